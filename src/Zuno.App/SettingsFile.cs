/*
 * Reads the settings from the data folder, first writing the embedded template if there is no
 * file, and turns mistakes and refused access into a LaunchException.
 */
using System.Text.Json;
using Zuno.Engine;
using Zuno.Foundation;

namespace Zuno.App;

/// <summary>The commented settings file in the data folder, put there at the first start.</summary>
internal static class SettingsFile
{
    private const string Name = "settings.jsonc";

    /// <summary>
    /// With nullable annotations respected, a null for a property that does not admit it fails here
    /// as a JsonException.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="LaunchException">The file cannot be used.</exception>
    public static GameSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        try
        {
            if (!File.Exists(path))
            {
                using var blank = new StreamReader(typeof(SettingsFile).Assembly.GetManifestResourceStream(Name)!);
                AtomicFile.Write(path, blank.ReadToEnd(), ownerOnly: true);
            }

            // A file that holds only the word null deserializes to null, and then the defaults
            // apply.
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options) ?? new GameSettings();
        }
        catch (JsonException error)
        {
            throw new LaunchException($"{path} has a mistake in line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            throw new LaunchException($"The data folder cannot be used: {error.Message}");
        }
    }
}
