namespace Hivefall.Items;

/// <summary>How weapons find living enemies. Nothing is allocated: a search refills the list of the last one.</summary>
public static class EnemySearch
{
    static readonly List<Collider> Colliders = [];
    static readonly List<EnemyCharacter> Found = [];

    /// <summary>The enemy that a collider belongs to, living or not.</summary>
    public static EnemyCharacter? Enemy(this Collider collider) =>
        collider.Owner.Tag == EnemyCharacter.Tag ? collider.Owner.Get<EnemyCharacter>() : null;

    /// <summary>The living enemies that touch a circle. The list is good until the next search.</summary>
    /// <param name="limit">The most colliders to look at.</param>
    public static List<EnemyCharacter> InRange(Vector2 center, float radius, int limit = int.MaxValue)
    {
        Overlap.Circle(center, radius, Colliders, EnemyCharacter.Tag);
        Found.Clear();
        for (var i = 0; i < Colliders.Count && i < limit; i++)
            if (Colliders[i].Enemy() is { } enemy && !enemy.IsDead()) Found.Add(enemy);
        return Found;
    }

    /// <summary>Of the living enemies that touch a circle, the one whose hit point is nearest its centre.</summary>
    public static EnemyCharacter? Nearest(Vector2 center, float radius) =>
        InRange(center, radius).KeepNearest(center, 1) is [var nearest] ? nearest : null;

    /// <summary>Cuts a list down to its nearest living enemies, nearest first, and to no fewer than one.</summary>
    /// <param name="pointOf">Where an enemy counts as standing; its hit point if not given.</param>
    public static List<EnemyCharacter> KeepNearest(
        this List<EnemyCharacter> enemies, Vector2 from, int amount, Func<EnemyCharacter, Vector2>? pointOf = null)
    {
        enemies.RemoveAll(static enemy => enemy.IsDead());
        var kept = Math.Min(enemies.Count, Math.Max(1, amount));
        for (var place = 0; place < kept; place++)
        {
            var (best, shortest) = (place, float.PositiveInfinity);
            for (var i = place; i < enemies.Count; i++)
            {
                var distance = Vector2.DistanceSquared(from, pointOf?.Invoke(enemies[i]) ?? enemies[i].hitPos);
                if (distance < shortest) (best, shortest) = (i, distance);
            }

            // Moved up and not swapped, so that enemies at the same distance keep their order.
            var nearest = enemies[best];
            enemies.RemoveAt(best);
            enemies.Insert(place, nearest);
        }

        enemies.RemoveRange(kept, enemies.Count - kept);
        return enemies;
    }
}
