using System.Runtime.InteropServices;

namespace Hivefall.Platform.Graphics.World;

/// <summary>Puts what the camera sees into the draw list, back to front.</summary>
static class WorldView
{
    // Room for outlines and shaking.
    const float Margin = 0.25f;

    // From the top, a sort key holds the layer (8 bits), the depth (24), the order (8) and the place in the list (24).
    const int Mask24 = (1 << 24) - 1;
    const float DepthStepsPerUnit = 4096;

    static readonly RunningList<Drawable> Drawables = new();
    static readonly List<Drawable> Seen = [];
    static readonly List<long> Keys = [];
    static Rect view;

    public static void Add(Drawable drawable) => Drawables.Add(drawable);

    public static void Draw(DrawList list)
    {
        list.Background = Camera.Background;
        view = Camera.View.Grown(Margin);
        Drawables.ForEach(static drawable =>
        {
            if (!drawable.MayShowIn(view)) return;

            Keys.Add(SortKey(drawable) | (long)Seen.Count);
            Seen.Add(drawable);
        });

        CollectionsMarshal.AsSpan(Keys).Sort();
        foreach (var key in Keys)
            Log.Guard((Drawable: Seen[(int)(key & Mask24)], List: list), static each => each.Drawable.Draw(each.List));

        Keys.Clear();
        Seen.Clear();
    }

    public static void Reset() => Drawables.Clear();

    static long SortKey(Drawable drawable)
    {
        long depth = 0;
        if (drawable.Layer.LowerInFront)
        {
            // Whole steps of the world, not of the view, so that near neighbours do not swap as the camera moves.
            var height = (long)((drawable.SortsWith ?? drawable.Owner).Position.Y * DepthStepsPerUnit);
            depth = Math.Clamp((long)(Camera.Position.Y * DepthStepsPerUnit) - height + Mask24 / 2, 0, Mask24);
        }

        return (long)drawable.Layer.Level << 56 | depth << 32 | (long)(drawable.Order - sbyte.MinValue) << 24;
    }
}
