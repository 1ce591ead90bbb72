using System.CommandLine;
using Zuno.App;

var root = new RootCommand("Zuno, a social 3-D world.") { CommonOptions.Data, ServerCommand.Create() };

// Leaves the server time to finish the requests under way after Ctrl+C.
return await root.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });
