namespace Hivefall.Content.Templates.Feedback;

/// <summary>Rattles the camera after a blow. The rules put it back at the start of each frame.</summary>
public sealed class ScreenShake : Manager<ScreenShake>, ILateStep
{
    const float WidestSwing = 0.45f;
    const float CalmingPerSecond = 2.5f;

    // Radians a second; unrelated rates, so that the rattle shows no pattern.
    const double RateX = 61;
    const double RateY = 47;

    float strength;

    /// <param name="strength">From 0 to 1: a wound is about 0.15, and the rocket is 1.</param>
    public static void Jolt(float strength) => Alive?.strength = MathF.Max(instance.strength, strength);

    public void OnLateFrame()
    {
        strength *= MathF.Exp(-CalmingPerSecond * Clock.Delta / MathF.Max(strength, 0.25f));
        if (strength < 0.01f || Clock.Delta == 0) return;

        var swing = new Vector2((float)Math.Sin(Clock.Time * RateX), (float)Math.Sin(Clock.Time * RateY));
        Camera.Position += swing * strength * WidestSwing;
    }
}
