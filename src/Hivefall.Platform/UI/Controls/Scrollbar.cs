namespace Hivefall.Platform.UI;

/// <summary>Shows how far a view is scrolled, and scrolls it when dragged. It vanishes while everything fits.</summary>
public sealed class Scrollbar : Component, IDragHandler, ILateStep
{
    const float ShortestThumb = 48;

    float travel;

    public required ScrollView View { get; init; }

    /// <summary>A child without an anchor, which the bar sizes and moves.</summary>
    public required Box Thumb { get; init; }

    CanvasGroup Group => field ??= Owner.Add(new CanvasGroup());
    Box Track => field ??= Box.Of(Owner);

    public void OnDrag(Vector2 point, Vector2 delta)
    {
        if (travel > 0) View.Offset += View.Forward(delta) / travel * View.Range;
    }

    public void OnLateFrame()
    {
        var track = View.Along(Track.Size);
        var thumb = MathF.Min(track, MathF.Max(ShortestThumb, track * View.ShownShare));
        travel = track - thumb;
        Group.Alpha = View.WantsDrag ? 1 : 0;

        var place = (View.NormalizedPosition - 0.5f) * travel;
        if (View.Axis == Axis.Horizontal) (Thumb.Width, Thumb.Owner.LocalPosition) = (thumb, new Vector2(place, 0));
        else (Thumb.Height, Thumb.Owner.LocalPosition) = (thumb, new Vector2(0, place));
    }
}
