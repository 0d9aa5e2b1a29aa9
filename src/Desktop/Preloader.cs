namespace Fivefold.Desktop;

/// <summary>Does ahead of time, on other threads, work that a frame would otherwise have to wait for. Nothing may depend on it.</summary>
internal sealed class Preloader : IDisposable
{
    private readonly List<Thread> _workers = [];
    private volatile bool _isClosing;

    /// <summary>Runs the jobs in their order, on a thread of their own.</summary>
    public void Start(IEnumerable<Action> jobs)
    {
        List<Action> list = [.. jobs];
        _workers.Add(new Thread(() => Work(list)) { Name = "Preloader", IsBackground = true, Priority = ThreadPriority.BelowNormal });
        _workers[^1].Start();
    }

    public void Dispose()
    {
        _isClosing = true;
        _workers.ForEach(worker => worker.Join());
    }

    private void Work(List<Action> jobs)
    {
        foreach (var job in jobs.TakeWhile(_ => !_isClosing))
        {
            try
            {
                job();
            }
            catch (Exception)
            {
                // The frame that needs the result meets the same failure, and reports it.
            }
        }
    }
}
