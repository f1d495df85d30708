namespace Hivefall.Platform.Timing;

/// <summary>A seeded source of chance that gives the same numbers on every system.</summary>
public sealed class Dice(ulong seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = seed;

    /// <summary>For everything that can change how a game goes.</summary>
    public static Dice Rules { get; private set; } = new(0);

    /// <summary>For what is only seen or heard, so that it never disturbs the rules.</summary>
    public static Dice Looks { get; private set; } = new(0);

    /// <summary>From <paramref name="min"/> to below <paramref name="max"/>; min if there is no room.</summary>
    public int Int(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Float(float min = 0, float max = 1) => float.Lerp(min, max, (float)(Next() >> 40) / FloatSteps);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public Vector2 Direction() => Planar.Direction(Float(0, 360));

    internal static void Reset(ulong seed) => (Rules, Looks) = (new Dice(seed), new Dice(~seed));

    // SplitMix64.
    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
