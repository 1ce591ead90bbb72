using System.CommandLine;
using Zuno.Bench;

// Each group prints its figures and exits with 1 when one of them misses its budget.
var root = new RootCommand("Zuno's benchmarks.")
{
    Group("protocol", "The JSON codec and the record mapper.", ProtocolBenchmarks.Run),
};
return root.Parse(args).Invoke();

static Command Group(string name, string description, Func<bool> run)
{
    var command = new Command(name, description);
    command.SetAction(_ => run() ? 0 : 1);
    return command;
}
