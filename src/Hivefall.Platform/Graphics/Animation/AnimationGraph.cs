namespace Hivefall.Platform.Graphics.Animation;

/// <summary>
/// Layers of states, shared by every animator that plays them. Each layer begins in its first state, and the highest
/// one whose state has frames gives the picture. A parameter exists by being mentioned.
/// </summary>
/// <example><code>
/// new AnimationGraph(
///     [
///         Motion.Loop("Idle", 1, idle).To("Walk", When.On("Move")),
///         Motion.Loop("Walk", 0.8f, walk).PacedBy("Speed").To("Idle", When.Off("Move")),
///     ],
///     [Motion.Still("Calm"), Motion.Once("Hit", 0.15f).Drive(Channel.Flash, 1, 0).FromAny(When.Trigger("Hit"))],
///     [Motion.Still("Alive").To("Dead", When.Trigger("Dead")), Motion.Once("Dead", 0.5f, dead)]);
/// </code></example>
public sealed class AnimationGraph
{
    readonly List<string> parameters = [];
    readonly List<Channel> channels = [];

    public AnimationGraph(params Motion[][] layers)
    {
        Layers = [.. layers.Select(layer => layer.Select(motion => Link(motion, layer)).ToArray())];
        Defaults = new float[parameters.Count];
        foreach (var state in Layers.SelectMany(layer => layer).Where(state => state.Pace >= 0))
            Defaults[state.Pace] = 1;
    }

    internal State[][] Layers { get; }
    internal float[] Defaults { get; }
    internal IReadOnlyList<Channel> Channels => channels;

    /// <summary>A parameter's place, or -1. With so few names, comparing them is faster than hashing one.</summary>
    internal int SlotOf(string parameter)
    {
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i] == parameter) return i;
        return -1;
    }

    static int Enlist<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
        return list.IndexOf(item);
    }

    State Link(Motion motion, Motion[] layer)
    {
        var fromAny =
            from target in layer
            from conditions in target.Entries
            where target.Name != motion.Name || conditions.Any(when => when.Kind == When.Test.Trigger)
            select (Target: target.Name, Conditions: conditions);

        return new State(
            motion,
            motion.Pace is null ? -1 : Enlist(parameters, motion.Pace),
            [.. motion.Drives.Select(drive => new Drive(Enlist(channels, drive.Channel), drive.Curve, drive.Glides))],
            [.. fromAny.Concat(motion.Exits).Select(exit => LinkExit(exit.Target, exit.Conditions))]);

        Exit LinkExit(string target, When[] conditions) => new(Find(target), [.. conditions.Select(Link)]);

        int Find(string name) => Array.FindIndex(layer, other => other.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"The state \"{motion.Name}\" leads to \"{name}\", which its layer lacks.");
    }

    When Link(When when) => when.Parameter is null ? when : when with { Slot = Enlist(parameters, when.Parameter) };

    /// <summary>A motion with every name turned into an index.</summary>
    internal sealed record State(Motion Motion, int Pace, Drive[] Drives, Exit[] Exits);

    internal readonly record struct Drive(int Channel, Curve Curve, bool Glides);

    internal readonly record struct Exit(int Target, When[] Conditions);
}
