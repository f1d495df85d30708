/*
 * Runs the attack from below as one loop over the distance that the head has travelled.
 * LowerAttack places the first hole and starts the loop; each segment then rises, follows the arc
 * and sinks, according to its own distance behind the head. The arc is null until the head is out,
 * and choosing it also places the second hole.
 */
namespace Hivefall.Enemies;

// Out of the ground below the player, one ring of bullets, and in an arc over the player back into the ground.
public sealed partial class SandWorm
{
    const float NearestLowerHole = 4;
    const float LowerHoleDepth = 0.5f;
    const float HighestApex = 4;
    const float LandingDepth = 2.5f;

    // The stretch of path that gives a segment its heading.
    const float LookAhead = 0.15f;

    public PathEndRule pathEndRule { get; init; } = PathEndRule.Stop;

    public void LowerAttack()
    {
        var x = Dice.Rules.Float(NearestLowerHole, View.HalfExtent.X - HoleInsetX) * (OneIn(2) ? 1 : -1);
        Launch(PlayerCharacter.instance.Position + new Vector2(x, -View.HalfExtent.Y - LowerHoleDepth));
        _ = LowerAttacking();
    }

    async GameTask LowerAttacking()
    {
        BezierPath? arc = null;
        var rise = StartDistance;
        for (var travelled = 0f; ; travelled += speed * Clock.Delta)
        {
            // Aimed only as the head clears the hole.
            if (arc is null && travelled >= rise)
            {
                Shot(RingBullets);
                arc = ArcOverPlayer();
            }
            for (var i = 0; i < bodies.Length; i++)
            {
                var distance = travelled - Spacing * i;
                if (arc is null || distance < rise) Rise(bodies[i], distance);
                else Follow(bodies[i], arc, distance - rise);
            }
            // While arc is null the sum is null and the comparison false, so the loop cannot end
            // before the arc is chosen. After that it ends once the tail is at the bottom of the
            // second hole.
            if (travelled >= rise + arc?.Length + EndDistance + Length) break;

            await Wait.NextFrame.Unless(attack);
        }
        EndAttack();
    }

    BezierPath ArcOverPlayer()
    {
        var player = PlayerCharacter.instance.Position;
        var toPlayer = player - waypoints[0].Position;
        var height = toPlayer.Y is > 0 and < HighestApex ? toPlayer.Y : HighestApex;
        // With the player 6 to the right of the exit and 3 above it, height is 3 and overshoot 6 *
        // 3 * 2 / 3 / 6 = 2: the middle point lies 2 short of the player, the second hole 2
        // beyond.
        var overshoot = toPlayer.X * height * 2 / 3 / (toPlayer.Y + height);
        waypoints[1].Position = player + new Vector2(-overshoot, height);
        // Must come before the path is built, since waypoints[2] is a child of endPos and moves
        // with it.
        endPos.Position = player + new Vector2(overshoot, -height - LandingDepth);
        HasChosenHole = true;
        return new BezierPath(waypoints[0].Position, waypoints[1].Position, waypoints[2].Position);
    }

    void Follow(SandWormBody body, BezierPath arc, float distance)
    {
        if (distance >= arc.Length)
        {
            Sink(body, distance - arc.Length);
            return;
        }
        var point = arc.PointAt(distance, pathEndRule);
        var heading = distance + LookAhead >= arc.Length
            ? HeadDown
            : Vector2.UnitY.AngleTo(arc.PointAt(distance + LookAhead, pathEndRule) - point);
        body.Place(point, heading);
        Surface(body);
    }
}
