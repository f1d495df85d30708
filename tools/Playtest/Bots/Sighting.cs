namespace Hivefall.Playtest.Bots;

/// <summary>Something dangerous, as it looked at one moment.</summary>
public readonly record struct Threat(Vector2 Position, Vector2 Velocity, float Radius, bool IsEnemy);

/// <summary>Something worth walking to.</summary>
public readonly record struct Prize(Vector2 Position, float Worth);

/// <summary>What was on the screen at one moment of a battle.</summary>
public sealed class Sighting
{
    public double Time { get; } = Clock.Time;
    public List<Threat> Threats { get; } = [];
    public List<Prize> Prizes { get; } = [];
    public List<Collider> Walls { get; } = [];

    /// <summary>Where a threat would be some seconds from now, had it kept the course on which it was seen.</summary>
    public Vector2 Expect(in Threat threat, float seconds = 0) =>
        threat.Position + threat.Velocity * ((float)(Clock.Time - Time) + seconds);
}
