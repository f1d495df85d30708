namespace Hivefall.Platform.Graphics;

/// <summary>The one font of the game, set by the host before the first frame.</summary>
public static class Typeface
{
    public static ITypeface Current
    {
        get => field ?? throw new InvalidOperationException("The host has not set a typeface.");
        set;
    }
}
