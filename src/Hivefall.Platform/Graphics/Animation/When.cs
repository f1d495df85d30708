namespace Hivefall.Platform.Graphics.Animation;

/// <summary>One condition of a transition.</summary>
public readonly record struct When
{
    When(Test kind, string? parameter = null, float time = 0) => (Kind, Parameter, Time) = (kind, parameter, time);

    internal enum Test { On, Off, Trigger, Played }

    /// <summary>The state has played once.</summary>
    public static When Finished => Played(1);

    internal Test Kind { get; }
    internal string? Parameter { get; }
    internal float Time { get; }

    /// <summary>The parameter's place in its graph.</summary>
    internal int Slot { get; init; }

    public static When On(string flag) => new(Test.On, flag);

    public static When Off(string flag) => new(Test.Off, flag);

    public static When Trigger(string trigger) => new(Test.Trigger, trigger);

    /// <summary>The state's normalized time has come this far.</summary>
    public static When Played(float normalizedTime) => new(Test.Played, time: normalizedTime);
}
