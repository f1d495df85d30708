namespace Hivefall.Platform.Graphics;

/// <summary>Which baked form of a sprite is drawn.</summary>
public enum Look : byte
{
    Plain,

    /// <summary>The sprite's shape in white: for hit flashes, overlays and shine.</summary>
    Silhouette,

    /// <summary>The silhouette grown by a few pixels, which the host lets spill over the quad's edges.</summary>
    Outline,
}
