/*
 * Builds the server command and its add-admin subcommand. Create hands the parsed values to
 * ServeAsync, which holds a server open until it is cancelled, whereas add-admin stores one
 * account and ends. Both run inside ReportFailureAsync, which decides the exit code.
 * DefaultOptions also serves LocalServer, so a server started by a client finds its content in the
 * same place. The data folder comes from the recursive option on the root command, so it is not
 * declared again here.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using System.Text;
using Zuno.Server;

namespace Zuno.App;

/// <summary>The commands "server" and "server add-admin".</summary>
internal static class ServerCommand
{
    public static Command Create()
    {
        var listen = new Option<IPAddress>("--listen")
        {
            Description = "The address to listen on; 0.0.0.0 admits other machines.",
            HelpName = "IP",
            DefaultValueFactory = _ => IPAddress.Loopback,
            CustomParser = ParseAddress,
        };
        var http = Port("--http-port", "the API and its files", ServerOptions.DefaultHttpPort);
        var udp = Port("--udp-port", "presence", ServerOptions.DefaultUdpPort);
        var voice = Port("--voice-port", "the voice relay", ServerOptions.DefaultVoicePort);

        var command = new Command("server", "Runs the game server alone.") { listen, http, udp, voice, AddAdmin() };
        command.SetAction((arguments, stop) =>
        {
            var options = DefaultOptions(arguments.GetRequiredValue(CommonOptions.Data)) with
            {
                ListenAddress = arguments.GetRequiredValue(listen),
                HttpPort = arguments.GetValue(http),
                UdpPort = arguments.GetValue(udp),
                VoicePort = arguments.GetValue(voice),
            };
            // ServeAsync is called inside the delegate, so a failure to start, such as an
            // IOException, is reported too.
            return ReportFailureAsync(() => ServeAsync(options, stop));
        });
        return command;
    }

    /// <summary>A server on loopback and the usual ports, with the content that was built beside this program.</summary>
    public static ServerOptions DefaultOptions(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        StaticDatabase = Path.Combine(CommonOptions.ContentFolder, "database_static.sqlite"),
        AdvertFolder = Path.Combine(CommonOptions.ContentFolder, "adverts"),
    };

    private static async Task ServeAsync(ServerOptions options, CancellationToken stop)
    {
        // Disposed when the method ends, which happens only after the wait below is cancelled.
        await using var server = await GameServer.StartAsync(options);
        var host = options.ListenAddress;
        // The ports are read from the server and not from the options, where 0 means any free port
        // and would tell the user nothing.
        Console.WriteLine(
            $"Zuno server listening: http://{new IPEndPoint(host, server.HttpPort)} udp {new IPEndPoint(host, server.UdpPort)} "
            + $"voice {new IPEndPoint(host, server.VoicePort)}");
        // Cancelling ends the wait without an exception, so a normal stop goes on to dispose the
        // server and gives exit code 0.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private static Command AddAdmin()
    {
        var name = new Argument<string>("NAME") { Description = "The new account's name." };
        var command = new Command("add-admin", "Adds an administrator, asking for the password on standard input.") { name };
        command.SetAction(arguments => ReportFailureAsync(async () =>
        {
            var account = arguments.GetRequiredValue(name);
            // The password is read in here so that two differing entries reach ReportFailureAsync
            // as a RefusedException.
            await GameServer.AddAdministratorAsync(arguments.GetRequiredValue(CommonOptions.Data), account, ReadPassword());
            Console.WriteLine($"Added the administrator {account}.");
        }).GetAwaiter().GetResult());
        return command;
    }

    /// <summary>
    /// Redirected input is read as a single line with no prompt or repetition, which lets a script
    /// supply the password; end of input counts as an empty string.
    /// </summary>
    private static string ReadPassword()
    {
        if (Console.IsInputRedirected)
        {
            return Console.ReadLine() ?? "";
        }

        var password = PromptUnseen("Password: ");
        return password == PromptUnseen("Once more: ") ? password : throw new RefusedException("The passwords differ.");
    }

    /// <summary>
    /// Reads keys without echo until Enter. The prompt goes to standard error, which keeps it out
    /// of redirected output.
    /// </summary>
    private static string PromptUnseen(string prompt)
    {
        Console.Error.Write(prompt);
        var typed = new StringBuilder();
        while (Console.ReadKey(intercept: true) is { Key: not ConsoleKey.Enter } key)
        {
            if (key.Key == ConsoleKey.Backspace)
            {
                // Backspace on an empty entry must leave the length at 0, since a negative length
                // throws.
                typed.Length = Math.Max(0, typed.Length - 1);
            }
            else if (!char.IsControl(key.KeyChar))
            {
                // Keys without a printable character, such as the arrows, arrive as control
                // characters and are left out.
                typed.Append(key.KeyChar);
            }
        }

        Console.Error.WriteLine();
        return typed.ToString();
    }

    /// <summary>
    /// Maps refusals and file or access errors to one line and exit code 1; other exceptions pass
    /// through.
    /// </summary>
    private static async Task<int> ReportFailureAsync(Func<Task> action)
    {
        try
        {
            await action();
            return 0;
        }
        catch (Exception error) when (error is RefusedException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static Option<int> Port(string name, string purpose, int usual)
    {
        var option = new Option<int>(name)
        {
            Description = $"The port of {purpose}; 0 takes any free one.",
            HelpName = "PORT",
            DefaultValueFactory = _ => usual,
        };
        option.Validators.Add(result =>
        {
            // The pattern matches only a value that was typed, as a default brings no token. The
            // range is that of ushort: 65535 passes, while 70000 and -1 are refused.
            if (result.Tokens is [var token] && !ushort.TryParse(token.Value, out _))
            {
                result.AddError($"{name} must be a number from 0 to {ushort.MaxValue}.");
            }
        });
        return option;
    }

    /// <summary>
    /// Takes IPv4 and IPv6 text. On bad text the result is null, but the added error keeps the
    /// command's action from running with it.
    /// </summary>
    private static IPAddress? ParseAddress(ArgumentResult result)
    {
        if (!IPAddress.TryParse(result.Tokens[0].Value, out var address))
        {
            result.AddError($"'{result.Tokens[0].Value}' is not an IP address.");
        }

        return address;
    }
}
