/*
 * Gathers the commands under one root, runs the one that the arguments name and returns its exit
 * code. Log messages go to the error stream, apart from the paths that commands print.
 */
using System.CommandLine;
using Zuno.Desktop;
using Zuno.Studio;
using Zuno.Studio.Shots;

Log.Written += (level, message) => Console.Error.Write(level == LogLevel.Info ? "" : $"{level}: {message}\n");
var studio = new RootCommand("Takes pictures of the game and its content.")
{
    LookCommand.Create(),
    AvatarCommand.Create(),
    ScreenCommand.Create(),
    MediaCommand.Create(),
    ShotsCommand.Create(),
};
try
{
    // The library's own handler is off so that exceptions reach the catch below, which shows just
    // the message of the expected kinds; others end the program with their details.
    return studio.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is DesktopException or FormatException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
