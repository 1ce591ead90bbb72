using System.CommandLine;
using System.Diagnostics;
using Zuno.Bench;
using Zuno.Bench.Game;
using Zuno.Bench.Server;

// Each group prints its figures and exits with 1 when one of them misses its budget.
var root = new RootCommand("Zuno's benchmarks. Without a group, all of them run.")
{
    Group("frames", "Frames in every scene and in a crowd, against a bare draw.", FrameBenchmarks.Run),
    Group("panels", "The longest frame when each panel first opens.", PanelBenchmarks.Run),
    Group("world", "The game without a window among a hundred players.", WorldBenchmarks.Run),
    Group("memory", "Memory over thirty changes of scene.", MemoryBenchmarks.Run),
    Group("console", "Searching and scrolling two thousand orders in the console.", ConsoleBenchmarks.Run),
    Group("start", "A second start of the game.", StartBenchmarks.SecondStart),
    Group("content", "A content build from nothing.", StartBenchmarks.BuildContent),
    Group("motion", "Animation and physics.", MotionBenchmarks.Run),
    Group("protocol", "The JSON codec and the record mapper.", ProtocolBenchmarks.Run),
    Group("server", "The game server under a full area, a stream of reads and floods.", ServerBenchmarks.Run),
};
root.SetAction(_ => root.Subcommands.Count(group => !PassesApart(group)) == 0 ? 0 : 1);
return root.Parse(args).Invoke();

static Command Group(string name, string description, Func<bool> run)
{
    var command = new Command(name, description);
    command.SetAction(_ => run() ? 0 : 1);
    return command;
}

// A process holds only one game, and no group may find the code warmed up by another.
static bool PassesApart(Command group)
{
    Console.WriteLine($"\n{group.Name}: {group.Description}");
    using var process = Process.Start("dotnet", [typeof(Measure).Assembly.Location, group.Name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
