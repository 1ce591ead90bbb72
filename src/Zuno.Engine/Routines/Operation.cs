namespace Zuno.Engine;

/// <summary>Work that ends in a later frame, on the main thread. Poll it, listen to it, or yield it from a routine.</summary>
public abstract class Operation
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    protected void Complete(string? error = null)
    {
        (IsDone, Progress, Error) = (true, 1, error);
        Log.Guard(Completed);
    }
}

/// <summary>A function running on a worker thread, which must leave the live scene tree alone.</summary>
public sealed class Operation<T> : Operation where T : class
{
    public Operation(Func<T?> work) => GameLoop.Current.Background.Run(work, Succeed, Complete);

    /// <summary>Null until it is done, and after a failure.</summary>
    public T? Result { get; private set; }

    private void Succeed(T? result)
    {
        Result = result;
        Complete();
    }
}
