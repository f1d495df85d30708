using System.Collections.Concurrent;

namespace Hivefall.Desktop.Baking;

/// <summary>Fills orders on worker threads, the newest first, since the screen is waiting for it.</summary>
sealed class Bakery : IDisposable
{
    readonly BlockingCollection<BakeOrder> orders = new(new ConcurrentStack<BakeOrder>());
    readonly ConcurrentQueue<BakeResult> results = new();
    readonly HashSet<BakeOrder> open = [];
    readonly Thread[] workers = new Thread[Math.Clamp(Environment.ProcessorCount / 3, 1, 3)];

    public Bakery()
    {
        foreach (ref var worker in workers.AsSpan())
        {
            worker = new Thread(Work) { Name = "Bakery", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
    }

    public bool IsOpen(BakeOrder order) => open.Contains(order);

    public void Order(BakeOrder order)
    {
        if (open.Add(order)) orders.Add(order);
    }

    public bool TryCollect(out BakeResult result)
    {
        if (!results.TryDequeue(out result)) return false;

        open.Remove(result.Order);
        return true;
    }

    /// <summary>Drops the orders that no worker has begun.</summary>
    public void CancelWaiting()
    {
        while (orders.TryTake(out var order)) open.Remove(order);
    }

    public void Dispose()
    {
        CancelWaiting();
        orders.CompleteAdding();
        foreach (var worker in workers) worker.Join();
        while (TryCollect(out var result)) result.Bitmap.Dispose();
        orders.Dispose();
    }

    void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable()) results.Enqueue(order.Fill());
    }
}
