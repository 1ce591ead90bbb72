/*
 * Runs one game in this process and plays it from standard input, with answers on standard output.
 * The command line chooses the mode and the driver options, and RunningClient hands the callback
 * the launch that the driver is built from.
 */
using System.CommandLine;
using Zuno.App;
using Zuno.Driver;

var window = new Option<bool>("--window") { Description = "Draw in a real window, with real sound and video." };
var media = new Option<bool>("--media") { Description = "Use the real speaker, microphone and video decoder without a window." };
var realtime = new Option<bool>("--realtime") { Description = "Run frames all the time, on the wall clock." };
var mode = new Option<ClientMode>("--mode") { Description = "What to start." };

var root = new RootCommand("Plays the game from JSON lines on standard input.")
{
    CommonOptions.Data, window, media, realtime, mode,
};
root.RunningClient(line => line.GetValue(mode), GameDriver.ContentFolder, (launch, line) =>
{
    var options = new DriverOptions(line.GetValue(window), line.GetValue(media), line.GetValue(realtime));
    // Disposed when the conversation returns or throws, before the callback ends.
    using var driver = new GameDriver(launch, options);
    Conversation.Hold(driver, Console.OpenStandardInput(), Console.OpenStandardOutput());
});
return root.Parse(args).Invoke();
