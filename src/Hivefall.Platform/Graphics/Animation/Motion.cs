namespace Hivefall.Platform.Graphics.Animation;

/// <summary>One state of an <see cref="AnimationGraph"/>, as it is authored. Each call gives a changed copy.</summary>
public sealed record Motion
{
    Motion(string name, float seconds, bool loops, IReadOnlyList<Sprite>? frames) =>
        (Name, Seconds, Loops, Frames) = (name, seconds, loops, frames);

    internal string Name { get; }
    internal float Seconds { get; }
    internal bool Loops { get; }
    internal IReadOnlyList<Sprite>? Frames { get; }
    internal string? Pace { get; private init; }
    internal Action<Animator>? Entered { get; private init; }
    internal (Channel Channel, Curve Curve, bool Glides)[] Drives { get; private init; } = [];
    internal (string Target, When[] Conditions)[] Exits { get; private init; } = [];
    internal When[][] Entries { get; private init; } = [];

    /// <summary>Plays round and round, each round taking so many seconds.</summary>
    public static Motion Loop(string name, float seconds, IReadOnlyList<Sprite>? frames = null) =>
        new(name, seconds, loops: true, frames);

    /// <summary>Plays once and stays at its end.</summary>
    public static Motion Once(string name, float seconds, IReadOnlyList<Sprite>? frames = null) =>
        new(name, seconds, loops: false, frames);

    /// <summary>Shows one sprite, or with none leaves the picture to the layers below.</summary>
    public static Motion Still(string name, Sprite? sprite = null) => Once(name, 1, sprite is null ? null : [sprite]);

    /// <summary>A float parameter, 1 until it is set, multiplies the speed. Below 0 it plays backwards.</summary>
    public Motion PacedBy(string parameter) => this with { Pace = parameter };

    /// <summary>Takes a channel through evenly spread keys in each play.</summary>
    public Motion Drive(Channel channel, params float[] keys) => Drive(channel, new Curve(keys));

    public Motion Drive(Channel channel, Curve curve) => this with { Drives = [.. Drives, (channel, curve, false)] };

    /// <summary>Eases a channel from wherever the last state left it to a value.</summary>
    public Motion Glide(Channel channel, float end) =>
        this with { Drives = [.. Drives, (channel, new Curve(end), true)] };

    /// <summary>
    /// Leaves for another state of the layer once all the conditions hold. Earlier exits are tried first.
    /// </summary>
    public Motion To(string state, params When[] conditions) => this with { Exits = [.. Exits, (state, conditions)] };

    /// <summary>
    /// Is entered from any state of the layer, ahead of that state's own exits. A trigger also restarts it.
    /// </summary>
    public Motion FromAny(params When[] conditions) => this with { Entries = [.. Entries, conditions] };

    /// <summary>Calls back whenever a transition leads here.</summary>
    public Motion OnEnter(Action<Animator> action) => this with { Entered = Entered + action };
}
