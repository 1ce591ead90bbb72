using System.CommandLine;

namespace Zuno.App;

/// <summary>What every mode shares: where the user's data and the built content lie.</summary>
public static class CommonOptions
{
    public static Option<string> Data { get; } = new("--data")
    {
        Description = "The folder for saves, caches and the server's files.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zuno"),
    };

    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
}
