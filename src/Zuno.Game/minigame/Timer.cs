namespace Zuno.MiniGame;

/// <summary>Delayed calls that are dropped when their host is hidden or destroyed first.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>Never calls at once, even with no delay.</summary>
    public static void Schedule(Component host, float delay, Task task) => host.Run(CallAfter(delay, task));

    private static IEnumerator CallAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
