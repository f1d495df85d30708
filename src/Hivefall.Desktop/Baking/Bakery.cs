using System.Collections.Concurrent;

namespace Hivefall.Desktop.Baking;

/// <summary>Fills orders on worker threads, the newest first, since the screen is waiting for it.</summary>
sealed class Bakery : IDisposable
{
    readonly BlockingCollection<BakeJob> waiting = new(new ConcurrentStack<BakeJob>());
    readonly ConcurrentQueue<BakeJob> done = new();
    readonly Dictionary<BakeOrder, BakeJob> open = [];
    readonly Thread[] workers = new Thread[Math.Clamp(Environment.ProcessorCount / 3, 1, 3)];

    public Bakery()
    {
        foreach (ref var worker in workers.AsSpan())
        {
            worker = new Thread(Work) { Name = "Bakery", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    public bool IsOpen(BakeOrder order) => open.ContainsKey(order);

    public void Order(BakeOrder order)
    {
        if (!IsOpen(order)) waiting.Add(open[order] = new BakeJob(order));
    }

    /// <summary>Hands over an open order that cannot wait its turn. What a worker has done on it is not lost.</summary>
    public BakeJob? Claim(BakeOrder order) => open.Remove(order, out var job) ? job : null;

    public bool TryCollect(out BakeResult result)
    {
        while (done.TryDequeue(out var job))
        {
            if (!Close(job)) continue;

            result = job.Finish();
            return true;
        }

        result = default;
        return false;
    }

    /// <summary>Drops the orders that no worker has begun.</summary>
    public void CancelWaiting()
    {
        while (waiting.TryTake(out var job)) Close(job);
    }

    public void Dispose()
    {
        CancelWaiting();
        waiting.CompleteAdding();
        foreach (var worker in workers) worker.Join();
        while (TryCollect(out var result)) result.Bitmap.Dispose();
        waiting.Dispose();
    }

    // False for one that has been claimed.
    bool Close(BakeJob job) => open.GetValueOrDefault(job.Order) == job && open.Remove(job.Order);

    void Work()
    {
        foreach (var job in waiting.GetConsumingEnumerable())
        {
            job.Finish();
            done.Enqueue(job);
        }
    }
}
