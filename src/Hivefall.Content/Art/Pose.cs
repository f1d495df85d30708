using System.Xml.Linq;

namespace Hivefall.Content.Art;

/// <summary>One entry of a poses file: how a drawing's parts move, and which colours are swapped.</summary>
sealed class Pose
{
    // A transform that cannot be inverted makes a rasteriser drop more than the part.
    const float SmallestScale = 1e-4f;

    public int Frames { get; init; } = 1;
    public bool Loop { get; init; }
    public Dictionary<string, Tracks> Parts { get; init; } = [];
    public Dictionary<string, string> Recolor { get; init; } = [];

    public void Move(XElement part, Tracks tracks, int frame)
    {
        var pivot = SvgText.Numbers(part.Text("data-pivot")) ?? [0, 0];
        part.SetAttributeValue("transform", string.Join(' ',
            part.Text("transform"),
            SvgText.Step("translate", pivot[0] + At(tracks.X, frame), pivot[1] + At(tracks.Y, frame)),
            SvgText.Step("rotate", At(tracks.Rotate, frame)),
            SvgText.Step("scale", Scale(tracks.ScaleX), Scale(tracks.ScaleY)),
            SvgText.Step("translate", -pivot[0], -pivot[1])).TrimStart());
        if (tracks.Opacity is not null) part.SetAttributeValue("opacity", At(tracks.Opacity, frame));

        float Scale(float[]? keys) =>
            At(keys, frame, rest: 1) is var scale && MathF.Abs(scale) > SmallestScale ? scale : SmallestScale;
    }

    float At(float[]? keys, int frame, float rest = 0)
    {
        if (keys is null or []) return rest;

        var place = Loop
            ? (float)frame * keys.Length / Frames
            : (float)frame * (keys.Length - 1) / Math.Max(1, Frames - 1);
        var key = (int)place;
        return float.Lerp(keys[key], keys[(key + 1) % keys.Length], place - key);
    }

    /// <summary>The keys of one part, spread evenly over the pose.</summary>
    public sealed record Tracks(
        float[]? X = null,
        float[]? Y = null,
        float[]? Rotate = null,
        float[]? ScaleX = null,
        float[]? ScaleY = null,
        float[]? Opacity = null);
}
