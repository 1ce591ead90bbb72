using System.Collections.Concurrent;
using System.Text.Json;

namespace Zuno.Driver;

/// <summary>Answers each line of one stream with a line on another, until the game or the input ends.</summary>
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
                answers.WriteLine(AnswerTo(line, driver));
            }
            else if (driver.Options.IsRealtime)
            {
                driver.Frame();
            }
        }
    }

    /// <summary>Whatever goes wrong, a line gets its answer: the script at the other end is waiting for it.</summary>
    private static string AnswerTo(string line, GameDriver driver)
    {
        try
        {
            return JsonLine.Write(driver.Send(JsonLine.Read<Order>(line)));
        }
        catch (Exception error)
        {
            if (error is not (DriverException or JsonException or ArgumentException) && !AtomicFile.IsRefusal(error))
            {
                Log.Exception(error, line);
            }

            return JsonLine.Write(new Answer(Ok: false) { Error = error.Message });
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
