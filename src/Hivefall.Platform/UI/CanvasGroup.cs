namespace Hivefall.Platform.UI;

/// <summary>Fades everything on its object and below it, or lets the pointer through it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 the group is neither drawn nor hit.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the pointer passes through the group.</summary>
    public bool BlocksHits { get; set; } = true;

    public Tween FadeTo(float alpha, float duration) =>
        Tween.To(Owner, () => Alpha, value => Alpha = value, alpha, duration);
}
