using System.CommandLine;
using Zuno.Desktop;
using Zuno.Studio;

Log.Written += (level, message) => Console.Error.WriteLine($"{level}: {message}");
var studio = new RootCommand("Draws the game's content with no game around it.")
{
    LookCommand.Create(),
    ScreenCommand.Create(),
    MediaCommand.Create(),
};
try
{
    return studio.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is DesktopException or FormatException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
