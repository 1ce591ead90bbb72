using System.Text.Json;

namespace Zuno.Playthrough;

/// <summary>Lets a game speak to the server's voice relay.</summary>
public static class VoiceSetUp
{
    /// <summary>Writes the relay's credentials into the settings of that device, as a player elsewhere would.</summary>
    /// <returns>The device's data folder.</returns>
    public static string GiveVoiceCredentials(this Play play, string device)
    {
        var (voiceAppId, voiceAppKey) = play.Server.VoiceCredentials;
        var folder = Directory.CreateDirectory(play.DataFolderOf(device)).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.jsonc"), JsonSerializer.Serialize(new { voiceAppId, voiceAppKey }));
        return folder;
    }
}
