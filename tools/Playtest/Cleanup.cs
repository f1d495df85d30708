using System.Runtime.ExceptionServices;

namespace Hivefall.Playtest;

/// <summary>
/// Cleanup that can fail: a check of the logged errors, say, or the removal of a folder. Thrown from the finally of a
/// using statement, such a failure would take the place of the one that was on its way out, so while a piece of work
/// is watched it is held, and told after the work's own.
/// </summary>
public static class Cleanup
{
    static List<Exception>? held;

    /// <summary>Cleans up now. A failure waits for the end of the watched work, or is thrown if none is watched.</summary>
    public static void Run(Action cleanup)
    {
        if (held is null)
        {
            cleanup();
            return;
        }

        try
        {
            cleanup();
        }
        catch (Exception failure)
        {
            held.Add(failure);
        }
    }

    /// <summary>Does the work, then throws its own failure, if any, ahead of those of its cleanups.</summary>
    public static void Watch(Action work)
    {
        var outer = held;
        Hold();
        try
        {
            work();
        }
        catch (Exception failure)
        {
            held!.Insert(0, failure);
        }

        var found = held!;
        held = outer;
        Throw(found);
    }

    /// <summary>Holds the failures of cleanups from now on, for a caller that learns of the work's failure itself.</summary>
    public static void Hold() => held = [];

    /// <summary>Stops holding, and throws what was held.</summary>
    public static void Release()
    {
        var found = held ?? [];
        held = null;
        Throw(found);
    }

    static void Throw(List<Exception> failures)
    {
        if (failures is [var only]) ExceptionDispatchInfo.Throw(only);
        if (failures.Count > 1) throw new AggregateException(failures);
    }
}
