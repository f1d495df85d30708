namespace Hivefall.Core;

/// <summary>Sets the share of the window's resolution at which the world is drawn.</summary>
public sealed class QualityWrapper : Manager<QualityWrapper>
{
    const float LowestScale = 0.2f;

    public float CurrentRenderScale => Screen.RenderScale;

    public int CurrentVSYNCCount => Screen.VSyncCount;

    /// <summary>Always one: edges are smoothed when the art is baked, not when it is drawn.</summary>
    public int CurrentMSAASampleCount => 1;

    public void SetInstance() => Register();

    public void SetRenderScale(float value) => Screen.RenderScale = Math.Clamp(value, LowestScale, 1);

    public void IncreaseRenderScale(float amount) => SetRenderScale(CurrentRenderScale + amount);

    public void DecreaseRenderScale(float amount) => SetRenderScale(CurrentRenderScale - amount);

    // The options holder registers it.
    protected override void OnCreate() { }
}
