namespace Hivefall.Platform.Graphics.Animation;

/// <summary>Where one layer of one animator stands.</summary>
struct Playhead(AnimationGraph.State state, float time)
{
    // Unlike the time, this runs back as well as forth.
    float phase = time % 1;
    bool backwards;

    public AnimationGraph.State State { get; } = state;

    /// <summary>Plays so far, in either direction.</summary>
    public float Time { get; private set; } = time;

    /// <summary>The point of the motion that shows, from 0 to 1.</summary>
    public readonly float Share => State.Motion.Loops ? phase : backwards ? 1 - MathF.Min(Time, 1) : MathF.Min(Time, 1);

    public void Advance(float seconds, float[] parameters)
    {
        var pace = State.Pace < 0 ? 1 : parameters[State.Pace];
        var step = seconds * pace / State.Motion.Seconds;
        Time += MathF.Abs(step);
        phase += step - MathF.Floor(phase + step);
        backwards = pace < 0;
    }

    /// <summary>The first state that it may leave for, or -1.</summary>
    public readonly int NextState(float[] parameters, int trigger)
    {
        foreach (ref readonly var exit in State.Exits.AsSpan())
            if (AllHold(exit.Conditions, parameters, trigger)) return exit.Target;
        return -1;
    }

    readonly bool AllHold(When[] conditions, float[] parameters, int trigger)
    {
        foreach (ref readonly var when in conditions.AsSpan())
        {
            var holds = when.Kind switch
            {
                When.Test.On => parameters[when.Slot] != 0,
                When.Test.Off => parameters[when.Slot] == 0,
                When.Test.Trigger => when.Slot == trigger,
                _ => Time >= when.Time,
            };
            if (!holds) return false;
        }

        return true;
    }
}
