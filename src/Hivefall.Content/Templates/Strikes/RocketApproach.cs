/*
 * Runs beside the rocket from the moment it is enabled: OnFrame advances the share of the flight
 * and feeds ScreenShake, and OnLateFrame draws the marker from that share. It switches itself off
 * once the rocket's renderer is disabled.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Templates.Feedback;

namespace Hivefall.Content.Templates.Strikes;

/// <summary>Closes a marker in on the rocket's landing point as the ground rumbles, and kicks at the impact.</summary>
sealed class RocketApproach(SpriteRenderer rocket, SpriteRenderer marker) : Component, IFrameStep, ILateStep
{
    const float LoudestRumble = 0.2f;

    static readonly Curve MarkerSize = new(5, 1.4f) { Easing = Ease.OutCubic };

    Vector2 target;
    float share;

    public void OnFrame()
    {
        share = MathF.Min(1, share + Clock.Delta / BattleManager.RocketSeconds);
        // Halfway through, the rumble is 0.5 * 0.2 = 0.1. The full jolt comes once, as the next
        // line then disables this component.
        ScreenShake.Jolt(rocket.Enabled ? share * LoudestRumble : 1);
        Enabled = marker.Enabled = rocket.Enabled;
    }

    public void OnLateFrame()
    {
        marker.Position = target;
        marker.Owner.LocalScale = new Vector2(MarkerSize.At(share));
        marker.Owner.LocalRotation = 180 * Ease.OutCubic(share);
        // The marker is fully opaque after a quarter of the flight.
        marker.Color = Palette.Cyan[2].WithAlpha(MathF.Min(1, 4 * share));
    }

    /// <summary>
    /// Taken once, so the marker stays put when the player walks on.
    /// </summary>
    protected override void OnEnable() => target = PlayerCharacter.instance.Position;
}
