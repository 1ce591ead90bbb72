using System.CommandLine;
using Zuno.App;

var root = new RootCommand("Zuno, a social 3-D world. Starts a local server unless one answers, and opens the game.")
{
    CommonOptions.Data,
    new Command("offline", "Opens the world without a server.").Playing(ClientMode.Offline),
    new Command("console", "Opens the operator console.").Playing(ClientMode.Console),
    ServerCommand.Create(),
}.Playing(ClientMode.Game);

// The window must stay on the thread that the program began on. The time-out lets a server finish its requests after Ctrl+C.
var patience = new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) };
return root.Parse(args).InvokeAsync(patience).GetAwaiter().GetResult();
