namespace Hivefall.Battle;

/// <summary>Where to aim so as to meet a target that keeps its course.</summary>
public static class InterceptAim
{
    /// <summary>The first point at which the two can meet, or none unless the pursuer is the faster.</summary>
    public static Vector2? Point(Vector2 from, float speed, Vector2 target, Vector2 targetVelocity)
    {
        var advantage = (double)speed * speed - Dot(targetVelocity, targetVelocity);
        if (speed <= 0 || advantage <= 0) return null;

        // The positive root of |offset + velocity t| = speed t.
        var offset = target - from;
        var fleeing = Dot(offset, targetVelocity);
        var seconds = (fleeing + Math.Sqrt(fleeing * fleeing + advantage * Dot(offset, offset))) / advantage;
        return target + targetVelocity * (float)seconds;
    }

    // In doubles, since a target that is barely slower leaves a tiny difference of large numbers.
    static double Dot(Vector2 a, Vector2 b) => (double)a.X * b.X + (double)a.Y * b.Y;
}
