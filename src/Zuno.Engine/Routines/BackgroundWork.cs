using System.Collections.Concurrent;

namespace Zuno.Engine;

/// <summary>Runs work on the thread pool and hands each outcome back at the start of a frame.</summary>
internal sealed class BackgroundWork : IDisposable
{
    private readonly ConcurrentQueue<Action> finished = new();
    private readonly CancellationTokenSource shutdown = new();
    private int inFlight;

    public bool IsBusy => inFlight > 0;

    public void WaitForAll(TimeSpan longest) => SpinWait.SpinUntil(() => finished.Count >= inFlight, longest);

    public void Run<T>(Func<T> work, Action<T> succeeded, Action<string> failed) =>
        RunAsync(_ => Task.FromResult(work()), succeeded, failed);

    public void RunAsync<T>(Func<CancellationToken, Task<T>> work, Action<T> succeeded, Action<string> failed)
    {
        inFlight++;
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work(shutdown.Token);
                finished.Enqueue(() => succeeded(result));
            }
            catch (Exception exception)
            {
                finished.Enqueue(() => failed(exception.Message));
            }
        });
    }

    /// <summary>Work that a callback starts here is delivered in a later frame, however quick it is.</summary>
    public void DeliverFinished()
    {
        for (var due = finished.Count; due > 0 && finished.TryDequeue(out var deliver); due--)
        {
            inFlight--;
            Log.Guard(deliver);
        }
    }

    public void Dispose() => shutdown.Cancel();
}
