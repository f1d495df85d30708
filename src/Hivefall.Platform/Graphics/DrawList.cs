using System.Runtime.InteropServices;

namespace Hivefall.Platform.Graphics;

/// <summary>Everything on the screen in one frame, back to front: first the world, then the controls.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];
    int worldCount;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<Quad> World => CollectionsMarshal.AsSpan(quads)[..worldCount];
    public ReadOnlySpan<Quad> Controls => CollectionsMarshal.AsSpan(quads)[worldCount..];

    /// <summary>While set, only what lies inside is added.</summary>
    public Rect? Clip { get; set; }

    public void Add(in Quad quad)
    {
        if (Clip is not { } window)
        {
            quads.Add(quad);
            return;
        }

        var clipped = quad;
        if (clipped.ClipTo(window)) quads.Add(clipped);
    }

    /// <summary>What is added from now on belongs to the controls.</summary>
    public void EndWorld() => worldCount = quads.Count;

    public void Clear()
    {
        quads.Clear();
        worldCount = 0;
        Clip = null;
    }
}
