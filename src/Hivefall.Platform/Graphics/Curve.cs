namespace Hivefall.Platform.Graphics;

/// <summary>A value over a share of time from 0 to 1: keys spread evenly and joined by straight lines.</summary>
public sealed class Curve(params float[] keys)
{
    public static readonly Curve One = new(1);

    /// <summary>Bends time before the keys are read.</summary>
    public Easing? Easing { get; init; }

    /// <summary>Beyond either end it is exactly the key at that end.</summary>
    public float At(float share)
    {
        if (share >= 1 || keys.Length == 1) return keys[^1];
        if (share <= 0) return keys[0];

        var (key, blend) = Locate(Easing?.Invoke(share) ?? share, keys.Length);
        return float.Lerp(keys[key], keys[key + 1], blend);
    }

    /// <summary>The same reading of evenly spread colours.</summary>
    internal static Color At(Color[] colors, float share)
    {
        if (colors.Length == 1) return colors[0];

        var (key, blend) = Locate(Math.Clamp(share, 0, 1), colors.Length);
        return Color.Lerp(colors[key], colors[key + 1], blend);
    }

    /// <summary>The frame that shows at a share of one play.</summary>
    internal static Sprite At(IReadOnlyList<Sprite> frames, float share) =>
        frames[Math.Clamp((int)(share * frames.Count), 0, frames.Count - 1)];

    // An easing that overshoots carries on along the first or the last line.
    static (int Key, float Blend) Locate(float share, int count)
    {
        var place = share * (count - 1);
        var key = Math.Clamp((int)place, 0, count - 2);
        return (key, place - key);
    }
}
