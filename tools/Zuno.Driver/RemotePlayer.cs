/*
 * Starts this assembly as a child dotnet process and plays it over its redirected standard
 * streams. Send writes one order line and blocks until one answer line arrives, so calls must not
 * overlap or the answers would go to the wrong orders. Dispose ends the child by closing its
 * input, with Kill as the last resort.
 */
using System.Diagnostics;
using System.Text;
using Zuno.App;

namespace Zuno.Driver;

/// <summary>A game under a driver in a process of its own, since one process holds only one game.</summary>
public sealed class RemotePlayer : Player
{
    private readonly Process process;

    public RemotePlayer(Launch launch, DriverOptions? options = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        string?[] arguments =
        [
            typeof(RemotePlayer).Assembly.Location, $"--mode={launch.Mode}", $"--data={launch.DataFolder}",
            Optional("http", launch.Http), Optional("udp", launch.Udp), Optional("voice", launch.Voice),
            Optional("window", options?.HasWindow), Optional("media", options?.HasMedia),
            Optional("realtime", options?.IsRealtime),
        ];
        // OfType drops the nulls of options that were not given. The input encoding leaves out the
        // byte order mark, which would otherwise precede the first JSON line.
        var start = new ProcessStartInfo("dotnet", arguments.OfType<string>())
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
    }

    public override Answer Send(Order order)
    {
        process.StandardInput.WriteLine(JsonLine.Write(order));
        // A null line means that the child has closed its output.
        var answer = JsonLine.Read<Answer>(process.StandardOutput.ReadLine() ?? throw new DriverException("The game has ended."));
        return answer.Ok ? answer : throw new DriverException(answer.Error!);
    }

    /// <summary>Ends the game without warning, as a power cut would.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public override void Dispose()
    {
        if (!process.HasExited)
        {
            process.StandardInput.Close();
        }

        // A game still running ten seconds after its input closed is killed with its child
        // processes.
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            Kill();
        }
    }

    /// <summary>
    /// Only null omits the option; false is passed on as "--window=False".
    /// </summary>
    private static string? Optional(string option, object? value) => value is null ? null : $"--{option}={value}";
}
