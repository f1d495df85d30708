namespace Hivefall.Enemies;

// What both attacks share: each segment follows the head out of one hole and into another.
public sealed partial class SandWorm
{
    const float Spacing = 2.3f;
    const float HeadDown = 180;

    /// <summary>The bottom of the hole that it leaves.</summary>
    public required SpriteMask startPos { get; init; }

    /// <summary>The bottom of the hole that it enters.</summary>
    public required SpriteMask endPos { get; init; }

    public required ParticleEmitter startDust { get; init; }
    public required ParticleEmitter endDust { get; init; }

    /// <summary>A child straight above the first hole, the apex, and a child straight above the second hole.</summary>
    public required SceneObject[] waypoints { get; init; }

    /// <summary>The running attack has put <see cref="endPos"/> where it will burrow.</summary>
    public bool HasChosenHole { get; private set; }

    float StartDistance => Vector2.Distance(startPos.Position, waypoints[0].Position);
    float EndDistance => Vector2.Distance(waypoints[2].Position, endPos.Position);

    /// <summary>How far the tail is behind the head.</summary>
    float Length => Spacing * (bodies.Length - 1);

    void HideAt(Vector2 point)
    {
        StopAttack();
        Position = Vector2.Zero;
        startPos.Position = point;
        (startPos.Enabled, endPos.Enabled) = (true, false);
        foreach (var body in bodies) body.Place(point, 0);
    }

    void Launch(Vector2 point)
    {
        HideAt(point);
        (isBurrow, burrowTime) = (false, 0);
        startDust.Play();
        audioSource.PlayOnce(launchSound);
    }

    void StopAttack()
    {
        attack.Cancel();
        IsDiving = HasChosenHole = false;
        startDust.Stop();
        endDust.Stop();
    }

    void EndAttack()
    {
        StopAttack();
        isBurrow = true;
    }

    /// <summary>Puts a segment so far above the bottom of the first hole.</summary>
    void Rise(SandWormBody body, float height)
    {
        body.Place(startPos.Position + Vector2.UnitY * MathF.Max(0, height), 0);
        if (height >= StartDistance) Surface(body);
    }

    void Surface(SandWormBody body)
    {
        body.SetBurrow(false, body.Position);
        if (body == bodies[^1]) startDust.Stop();
    }

    /// <summary>Puts a segment so far down its way into the second hole, which the first to come opens.</summary>
    void Sink(SandWormBody body, float depth)
    {
        if (!endPos.Enabled)
        {
            endPos.Enabled = true;
            endDust.Play();
            audioSource.PlayOnce(burrowSound);
        }
        body.Place(endPos.Position + Vector2.UnitY * MathF.Max(0, EndDistance - depth), HeadDown);
        body.SetBurrow(true, body.Position);
    }
}
