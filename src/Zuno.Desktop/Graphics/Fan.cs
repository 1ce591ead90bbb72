namespace Zuno.Desktop.Graphics;

/// <summary>
/// Runs a batch of jobs on helper threads and the calling thread together, for the few heavy loops of a frame. The thread pool
/// wakes its threads one after another, which left the last of eight jobs starting a third of a millisecond late; these
/// helpers are all woken at once, and each thread takes the next job that nobody has begun.
/// </summary>
internal static class Fan
{
    private static readonly Lazy<Helper[]> Helpers = new(() =>
        [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, 15)).Select(number => new Helper(number))]);

    /// <summary>Runs <paramref name="job"/> for every number below <paramref name="jobs"/>, taken from the first up.</summary>
    /// <exception cref="AggregateException">With what the first failing job threw, once every job has ended.</exception>
    public static void Out(int jobs, Action<int> job)
    {
        var batch = new Batch(jobs, job);
        foreach (var helper in Helpers.Value.Take(jobs - 1))
        {
            helper.Join(batch);
        }

        batch.Finish();
    }

    private sealed class Helper
    {
        private readonly SemaphoreSlim called = new(0);
        private Batch? batch;

        public Helper(int number) => new Thread(Serve) { IsBackground = true, Name = $"Fan helper {number + 1}" }.Start();

        public void Join(Batch next)
        {
            Volatile.Write(ref batch, next);
            called.Release();
        }

        private void Serve()
        {
            while (true)
            {
                called.Wait();
                Volatile.Read(ref batch)?.Work();
            }
        }
    }

    /// <summary>Jobs under way. A helper that comes late finds nothing left to take, so batches never mix.</summary>
    private sealed class Batch(int count, Action<int> job)
    {
        private readonly ManualResetEventSlim done = new();
        private int next;
        private int finished;
        private Exception? failure;

        public void Work()
        {
            for (var index = Interlocked.Increment(ref next) - 1; index < count; index = Interlocked.Increment(ref next) - 1)
            {
                try
                {
                    job(index);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref failure, exception, null);
                }
                finally
                {
                    if (Interlocked.Increment(ref finished) == count)
                    {
                        done.Set();
                    }
                }
            }
        }

        /// <summary>Takes on what nobody has begun, then waits for the rest.</summary>
        public void Finish()
        {
            Work();
            if (count > 0)
            {
                done.Wait();
            }

            done.Dispose();
            if (failure is not null)
            {
                throw new AggregateException(failure);
            }
        }
    }
}
