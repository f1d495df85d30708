namespace Hivefall.Core;

/// <summary>Which idle object a pool hands out next.</summary>
public enum PoolOrder { Stack, Queue }

/// <summary>Reuses objects of one kind, and knows which of them are out.</summary>
/// <param name="make">Makes a new one when none is idle.</param>
public sealed class Pool<T>(Func<T> make, PoolOrder order = PoolOrder.Stack) where T : Component
{
    readonly List<T> live = [];
    readonly List<T> idle = [];

    /// <summary>Those that are out, oldest first. Walk it by index: that allocates nothing.</summary>
    public IReadOnlyList<T> Live => live;

    public IReadOnlyList<T> Idle => idle;

    /// <summary>Takes an idle object or makes one. The caller places and activates it.</summary>
    public T Pull()
    {
        var item = idle.Count == 0 ? make() : TakeIdle();
        live.Add(item);
        return item;
    }

    public T PullActive()
    {
        var item = Pull();
        item.Owner.IsActive = true;
        return item;
    }

    /// <summary>Deactivates and stores an object that is out, so that none is stored twice.</summary>
    public void Push(T item)
    {
        var index = live.LastIndexOf(item);
        if (index < 0) return;

        live.RemoveAt(index);
        Store(item);
    }

    /// <summary>Takes every live object back, newest first.</summary>
    public void PushAll(Action<T>? beforePush = null)
    {
        while (live.Count > 0)
        {
            var item = live[^1];
            beforePush?.Invoke(item);
            Push(item);
        }
    }

    /// <summary>Makes idle objects ahead of their first use.</summary>
    public void Fill(int count)
    {
        while (idle.Count < count) Store(make());
    }

    /// <summary>Destroys the idle objects beyond a number.</summary>
    public void Trim(int keep)
    {
        while (idle.Count > keep) TakeIdle().Owner.Destroy();
    }

    void Store(T item)
    {
        item.Owner.IsActive = false;
        idle.Add(item);
    }

    T TakeIdle()
    {
        var index = order == PoolOrder.Stack ? idle.Count - 1 : 0;
        var item = idle[index];
        idle.RemoveAt(index);
        return item;
    }
}
