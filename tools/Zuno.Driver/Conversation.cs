using System.Collections.Concurrent;
using System.Text.Json;

namespace Zuno.Driver;

/// <summary>Answers each line of one stream with a line on another, until "quit" or the end of the input.</summary>
internal static class Conversation
{
    public static void Hold(GameDriver driver, Stream input, Stream output)
    {
        var lines = ReadAside(input);
        using var answers = new StreamWriter(output) { AutoFlush = true };
        while (!lines.IsCompleted && !driver.IsOver)
        {
            if (lines.TryTake(out var line, driver.Options.IsRealtime ? 0 : Timeout.Infinite))
            {
                answers.WriteLine(JsonLine.Write(AnswerTo(line, driver)));
            }
            else if (driver.Options.IsRealtime)
            {
                driver.Frame();
            }
        }
    }

    private static Answer AnswerTo(string line, GameDriver driver)
    {
        try
        {
            return driver.Send(JsonLine.Read<Order>(line));
        }
        catch (Exception error) when (error is DriverException or JsonException || AtomicFile.IsRefusal(error))
        {
            return new Answer(Ok: false) { Error = error.Message };
        }
    }

    /// <summary>Reading blocks, and the game's thread must stay free to run frames.</summary>
    private static BlockingCollection<string> ReadAside(Stream input)
    {
        var lines = new BlockingCollection<string>();
        new Thread(() =>
        {
            using var reader = new StreamReader(input);
            while (reader.ReadLine() is { } line)
            {
                if (!string.IsNullOrWhiteSpace(line))
                {
                    lines.Add(line);
                }
            }

            lines.CompleteAdding();
        })
        { IsBackground = true }.Start();
        return lines;
    }
}
