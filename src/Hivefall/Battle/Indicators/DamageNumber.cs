/*
 * Animates a pooled damage number from its age alone. InitDamageNumber resets the state left by
 * the last use, OnFrame advances the age, and NumberAnimation derives alpha, scale and height from
 * it before the number returns to its pool.
 */
namespace Hivefall.Battle;

/// <summary>The number that rises from a hit. Hundreds start each second, so it does without tweens.</summary>
public sealed class DamageNumber : Component, IFrameStep
{
    const float RiseSeconds = 0.6f;
    const float RestSeconds = 0.1f;
    const float Rise = 0.3f;
    const float CriticalScale = 2;

    Vector2 start;
    float peakScale;
    float age;

    public required WorldText numberText { get; init; }

    public void InitDamageNumber(int number, Color color, bool isCritical, bool isMiss)
    {
        if (isMiss) numberText.Text = "MISS";
        else numberText.SetNumber(number);

        numberText.Color = color;
        (start, peakScale, age) = (Position, isCritical ? CriticalScale : 1, 0);
        NumberAnimation();
    }

    public void OnFrame()
    {
        age += Clock.Delta;
        NumberAnimation();
        if (age >= RiseSeconds + RestSeconds) ObjectManager.instance.PushDamageNumber(this);
    }

    void NumberAnimation()
    {
        var share = MathF.Min(age / RiseSeconds, 1);
        // Climbs from 0 to 1 at half the rise and falls back to 0. At 0.15 seconds the share is
        // 0.25 and the pulse 0.75, which makes a critical hit 1.75 times as large.
        var pulse = Ease.OutQuad(1 - MathF.Abs(2 * share - 1));
        numberText.Color = numberText.Color.WithAlpha(pulse);
        Owner.LocalScale = new Vector2(float.Lerp(1, peakScale, pulse));
        Position = start + new Vector2(0, Rise * Ease.OutQuad(share));
    }
}
