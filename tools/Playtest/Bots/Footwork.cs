namespace Hivefall.Playtest.Bots;

/// <summary>Chooses among the eight ways that the keys can walk, and standing still: from harm, to prizes.</summary>
public static class Footwork
{
    const float OwnRadius = 0.35f;
    const float ComfortableGap = 1.1f;
    const float HarmWeight = 9;
    const float WallWeight = 1.5f;
    const float WallShyness = 2.5f;
    const float Greed = 2;
    const float FightingDistance = 2.5f;
    const float Habit = 0.15f;

    static readonly Vector2[] Ways =
        [Vector2.Zero, .. Enumerable.Range(0, 8).Select(turn => Planar.Direction(45 * turn))];

    // The nearer future counts for more, because the further one is a guess.
    static readonly (float Seconds, float Weight)[] Moments = [(0.15f, 1), (0.35f, 0.7f), (0.6f, 0.4f), (0.9f, 0.2f)];

    /// <param name="firesSideways">It pays to stand level with enemies.</param>
    public static Vector2 Choose(Sighting seen, Vector2 from, float speed, Vector2 currentWay, bool firesSideways) =>
        Ways.MaxBy(way => Appeal(seen, from, way * speed, firesSideways) + (way == currentWay ? Habit : 0));

    static float Appeal(Sighting seen, Vector2 from, Vector2 velocity, bool firesSideways)
    {
        var appeal = 0f;
        var place = from;
        foreach (var (seconds, weight) in Moments)
        {
            var wallGap = WallGap(seen, place);
            var next = from + velocity * seconds;
            if (Vector2.Distance(place, next) < wallGap || IsClear(seen, place, next)) place = next;

            var cramped = MathF.Max(0, 1 - WallGap(seen, place) / WallShyness);
            var worry = HarmWeight * Harm(seen, place, seconds) + WallWeight * cramped;
            appeal += weight * (Greed * Pull(seen, place) + Vantage(seen, place, seconds, firesSideways) - worry);
        }

        return appeal;
    }

    static float Harm(Sighting seen, Vector2 place, float seconds)
    {
        var harm = 0f;
        foreach (var threat in seen.Threats)
        {
            var gap = Vector2.Distance(place, seen.Expect(threat, seconds)) - threat.Radius - OwnRadius;
            var closeness = Math.Clamp(1 - gap / ComfortableGap, 0, 1.3f);
            harm += closeness * closeness * closeness;
        }

        return harm;
    }

    // Running off for good leaves every gem behind, so it likes to have an enemy within its weapons' reach.
    static float Vantage(Sighting seen, Vector2 place, float seconds, bool firesSideways)
    {
        var best = 0f;
        foreach (var threat in seen.Threats)
        {
            if (!threat.IsEnemy) continue;

            var offset = seen.Expect(threat, seconds) - place;
            var inReach = 1 - MathF.Max(0, offset.Length() - threat.Radius - FightingDistance) / Camera.HalfExtent.X;
            best = MathF.Max(best, inReach * (firesSideways ? 1 + 1 / (1 + MathF.Abs(offset.Y)) : 2));
        }

        return best;
    }

    // Mostly the best prize, so that it goes for one instead of hovering between many.
    static float Pull(Sighting seen, Vector2 place)
    {
        var (best, all) = (0f, 0f);
        foreach (var prize in seen.Prizes)
        {
            var distance = Vector2.Distance(place, prize.Position);
            best = MathF.Max(best, MathF.Sqrt(prize.Worth) * (3 - MathF.Log(1 + distance)));
            all += prize.Worth / (2 + distance);
        }

        return best + MathF.Sqrt(all);
    }

    static bool IsClear(Sighting seen, Vector2 from, Vector2 to) =>
        WallGap(seen, to) > OwnRadius && WallGap(seen, (from + to) / 2) > OwnRadius;

    static float WallGap(Sighting seen, Vector2 place)
    {
        var gap = float.PositiveInfinity;
        foreach (var wall in seen.Walls) gap = MathF.Min(gap, Vector2.Distance(place, wall.ClosestPoint(place)));
        return gap;
    }
}
