namespace Hivefall.Battle;

/// <summary>One status row: an icon, the present value and the change on offer.</summary>
public sealed class StatusPanel : Component
{
    static readonly Color Gain = new(0, 1, 0);
    static readonly Color Loss = new(1, 0, 0);

    public required Image BG { get; init; }
    public required Image icon { get; init; }
    public required Text current { get; init; }
    public required Text next { get; init; }

    /// <param name="isFloat">Shows one decimal instead of a whole number.</param>
    /// <param name="isPrivate">Shows only which way the change goes.</param>
    public void InitStatusPanel(
        Sprite? icon, float current, float next, bool isFloat, Color? bgColor = null, bool isPrivate = false)
    {
        BG.Owner.IsActive = bgColor is not null;
        if (bgColor is { } color) BG.Color = color;
        AssignStatusPanel(icon, current, next, isFloat, isPrivate);
    }

    static float Shown(float value, bool isFloat) => isFloat ? MathF.Floor(value * 10) / 10 : (int)value;

    void AssignStatusPanel(Sprite? icon, float current, float next, bool isFloat, bool isPrivate)
    {
        if (icon is not null) this.icon.Sprite = icon;
        this.current.Value = Shown(current, isFloat).Text();

        var change = Shown(next, isFloat);
        this.next.Color = next > 0 ? Gain : Loss;
        this.next.Value = next switch
        {
            > 0 => isPrivate ? "+?" : "+" + (isFloat ? change : MathF.Max(1, change)).Text(),
            < 0 => isPrivate ? "-?" : change.Text(),
            _ => "",
        };
    }
}
