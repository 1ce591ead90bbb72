using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace Zuno.Desktop;

/// <summary>
/// A program's output in blocks of one size, read a few blocks ahead on a thread of its own and taken without waiting.
/// </summary>
internal sealed class BlockPipe : IDisposable
{
    private readonly Channel<byte[]> full = Channel.CreateUnbounded<byte[]>();
    private readonly Channel<byte[]> empty = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource closing = new();
    private int takenOfBlock;

    public BlockPipe(string program, string[] arguments, int blockBytes, int blocksAhead)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
        new Thread(() => Pump(start, blockBytes, blocksAhead)) { Name = "Video pipe", IsBackground = true }.Start();
    }

    /// <summary>Whether the program has finished and everything has been taken.</summary>
    public bool HasEnded => full.Reader.Completion.IsCompleted;

    /// <summary>Takes from the oldest block as much as fits, and returns the number of bytes; 0 when none is ready.</summary>
    public int Read(Span<byte> target)
    {
        if (!full.Reader.TryPeek(out var block))
        {
            return 0;
        }

        var count = Math.Min(target.Length, block.Length - takenOfBlock);
        block.AsSpan(takenOfBlock, count).CopyTo(target);
        takenOfBlock = (takenOfBlock + count) % block.Length;
        if (takenOfBlock == 0 && full.Reader.TryRead(out _))
        {
            empty.Writer.TryWrite(block);
        }

        return count;
    }

    public void Dispose() => _ = closing.CancelAsync();

    private void Pump(ProcessStartInfo start, int blockBytes, int blocksAhead)
    {
        try
        {
            using var process = Process.Start(start)!;
            using var killer = closing.Token.Register(process.Kill);
            for (var made = 0; ; made++)
            {
                var block = made < blocksAhead ? new byte[blockBytes] : NextEmptyBlock();
                process.StandardOutput.BaseStream.ReadExactly(block);
                full.Writer.TryWrite(block);
            }
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            // The output ended, or nobody wants more of it.
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{start.FileName} cannot be started: {exception.Message}");
        }
        finally
        {
            full.Writer.Complete();
        }
    }

    private byte[] NextEmptyBlock() => empty.Reader.ReadAsync(closing.Token).AsTask().GetAwaiter().GetResult();
}
