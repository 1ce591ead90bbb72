/*
 * Turns a command into one that starts a client. RunningClient adds the shared options and sets an
 * action that subscribes the log, builds a Launch from the parsed line, checks the installation
 * and only then calls the caller's run delegate. The delegate holds the whole session, so the exit
 * code is 0 once it returns.
 */
using System.CommandLine;
using Zuno.Desktop;
using Zuno.Engine;

namespace Zuno.App;

/// <summary>The command line of everything that runs a client: the game, the console and the driver.</summary>
public static class ClientOptions
{
    private static readonly Option<string> Http = new("--http") { Description = "The server's API.", HelpName = "URL" };
    private static readonly Option<string> Udp = new("--udp") { Description = "The presence channel.", HelpName = "IP:PORT" };
    private static readonly Option<string> Voice = new("--voice") { Description = "The voice relay.", HelpName = "IP:PORT" };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Log everything, not only problems." };

    /// <summary>Makes a command run a client, with its log on standard error and a failure to start as one line.</summary>
    public static T RunningClient<T>(
        this T command, Func<ParseResult, ClientMode> mode, string contentFolder, Action<Launch, ParseResult> run)
        where T : Command
    {
        command.Options.Add(Http);
        command.Options.Add(Udp);
        command.Options.Add(Voice);
        command.Options.Add(Verbose);
        command.SetAction(line =>
        {
            // Subscribed first, so that messages written during the check and the start are
            // already filtered and shown.
            LogToStandardError(line.GetValue(Verbose) ? LogLevel.Info : LogLevel.Warning);
            // An address option that was not given yields null here, which makes
            // Launch.ReadSettings fall back to the settings file.
            var launch = new Launch(mode(line), line.GetRequiredValue(CommonOptions.Data), contentFolder)
            {
                Http = line.GetValue(Http),
                Udp = line.GetValue(Udp),
                Voice = line.GetValue(Voice),
            };
            // Only these two exception types become one line and exit code 1; others leave the
            // action with their stack trace intact.
            try
            {
                launch.CheckInstallation();
                run(launch, line);
                return 0;
            }
            catch (Exception error) when (error is LaunchException or DesktopException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    private static void LogToStandardError(LogLevel lowest) => Log.Written += (level, message) =>
    {
        if (level >= lowest)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    };
}
