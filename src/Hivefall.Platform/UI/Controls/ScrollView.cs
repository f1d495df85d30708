namespace Hivefall.Platform.UI;

/// <summary>
/// A window on its first child, which is as long as it likes along one axis and is moved by dragging or the wheel.
/// To cut off what lies outside, set <see cref="Box.Clips"/>.
/// </summary>
public sealed class ScrollView(Axis axis) : Layout, IDragHandler, IFrameStep
{
    const float Friction = 6;
    const float WheelStep = 130;
    const float SlowestGlide = 10;
    const float SpeedSmoothing = 25;

    Box? content;
    Rect window;
    float length;
    float speed;
    float draggedThisFrame;
    bool isDragged;

    public Axis Axis => axis;

    /// <summary>How far it is scrolled from the left or the top, in virtual pixels.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            PlaceContent();
        }
    }

    /// <summary>The greatest offset; 0 when everything fits.</summary>
    public float Range => MathF.Max(0, length - Along(window.Size));

    /// <summary>From 0 at the left to 1 at the right; or, like y, from 0 at the bottom to 1 at the top.</summary>
    public float NormalizedPosition
    {
        get => FlippedIfVertical(Range > 0 ? Offset / Range : 0);
        set
        {
            Stop();
            Offset = FlippedIfVertical(value) * Range;
        }
    }

    public bool WantsDrag => Range >= 1;

    /// <summary>The share of the content that the window holds.</summary>
    internal float ShownShare => length > 0 ? 1 - Range / length : 1;

    bool IsHorizontal => axis == Axis.Horizontal;

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta)
    {
        isDragged = true;
        draggedThisFrame -= Forward(delta);
        Offset -= Forward(delta);
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    void IFrameStep.OnFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (seconds == 0) return;

        if (isDragged)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, 1 - MathF.Exp(-SpeedSmoothing * seconds));
        }
        else if (speed != 0)
        {
            var kept = MathF.Exp(-Friction * seconds);
            var target = Offset + speed * (1 - kept) / Friction;
            Offset = target;
            speed = Offset != target || MathF.Abs(speed) < SlowestGlide ? 0 : speed * kept;
        }

        draggedThisFrame = 0;
    }

    internal void Stop() => speed = 0;

    internal void Turn(float notches) => speed -= notches * WheelStep * Friction;

    /// <summary>A movement on the screen as a distance towards the content's end.</summary>
    internal float Forward(Vector2 delta) => IsHorizontal ? delta.X : -delta.Y;

    internal float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    protected override void OnDisable() => Stop();

    private protected override float ContentWidth(IReadOnlyList<Box> children) => IsHorizontal ? 0 : Widest(children);

    private protected override float ContentHeight(IReadOnlyList<Box> children, float width) =>
        IsHorizontal && children is [var first, ..] ? first.WantedHeight(first.WantedWidth()) : 0;

    private protected override void Arrange(IReadOnlyList<Box> children, Rect room)
    {
        (content, window) = (children.Count > 0 ? children[0] : null, room);
        var wanted = IsHorizontal ? content?.WantedWidth() : content?.WantedHeight(room.Size.X);
        length = MathF.Max(wanted ?? 0, Along(room.Size));
        Offset = MathF.Min(Offset, Range);
    }

    float FlippedIfVertical(float share) => IsHorizontal ? share : 1 - share;

    void PlaceContent()
    {
        var size = IsHorizontal ? window.Size with { X = length } : window.Size with { Y = length };
        var shift = Range / 2 - Offset;
        var center = window.Center + (IsHorizontal ? new Vector2(shift, 0) : new Vector2(0, -shift));
        content?.Resize(size);
        content?.Owner.LocalPosition = center;
    }
}
