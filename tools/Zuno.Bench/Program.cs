using System.CommandLine;
using Zuno.Bench;
using Zuno.Bench.Server;

// Each group prints its figures and exits with 1 when one of them misses its budget.
var root = new RootCommand("Zuno's benchmarks.")
{
    Group("motion", "Animation and physics.", MotionBenchmarks.Run),
    Group("protocol", "The JSON codec and the record mapper.", ProtocolBenchmarks.Run),
    Group("server", "The game server under a full area and a stream of reads.", ServerBenchmarks.Run),
    Group("world", "The game among a hundred players.", WorldBenchmarks.Run),
};
return root.Parse(args).Invoke();

static Command Group(string name, string description, Func<bool> run)
{
    var command = new Command(name, description);
    command.SetAction(_ => run() ? 0 : 1);
    return command;
}
