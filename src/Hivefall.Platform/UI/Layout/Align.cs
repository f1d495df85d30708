namespace Hivefall.Platform.UI;

/// <summary>Where something sits in the room that it has. The start is the left, or the top.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
static class AlignShares
{
    extension(Align align)
    {
        /// <summary>The share of the spare room that goes before the thing.</summary>
        public float Share => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
    }
}
