namespace Hivefall.Platform.UI;

/// <summary>A value from 0 to 1 along a track. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler, ILateStep
{
    /// <summary>Filled as far as the value. Its box is the track.</summary>
    public required Image Fill { get; init; }

    /// <summary>Kept at the end of the filled part.</summary>
    public SceneObject? Knob { get; init; }

    /// <summary>The handler hears of every change, also one made by code, and of nothing else.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set
        {
            var before = Fill.FillAmount;
            Fill.FillAmount = value;
            if (Fill.FillAmount != before) Handler?.Invoke();
        }
    }

    bool IDragHandler.WantsDrag => IsUsable;

    void IDragHandler.OnDrag(Vector2 point, Vector2 delta) => OnPress(point);

    void ILateStep.OnLateFrame() =>
        Knob?.Position = Fill.Owner.ToWorld(new Vector2((Value - 0.5f) * Fill.Box.Size.X, 0));

    private protected override void OnPress(Vector2 point)
    {
        if (IsUsable) Value = Fill.Owner.ToLocal(point).X / Fill.Box.Size.X + 0.5f;
    }
}
