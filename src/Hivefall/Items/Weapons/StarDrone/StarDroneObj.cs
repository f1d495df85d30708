/*
 * Each physics step first strikes enemies that have newly come within reach, then forgets those
 * that died or left, so that a returning enemy is struck again.
 */
namespace Hivefall.Items;

/// <summary>Throws an enemy back each time that it comes within reach.</summary>
public sealed class StarDroneObj : Component, IPhysicsStep
{
    readonly List<EnemyCharacter> hittedEnemies = [];

    public required Trail trail { get; init; }

    /// <summary>Its weapon, which is on its parent.</summary>
    public StarDrone sd => field ??= Owner.Parent!.Get<StarDrone>()!;

    public void OnPhysicsStep()
    {
        CheckEnemyEnter();
        CheckEnemyExit();
    }

    public void CheckEnemyEnter()
    {
        foreach (var enemy in EnemySearch.InRange(Position, sd.range))
        {
            // Entry uses the same distance test as exit. Otherwise an enemy found by the search
            // alone could be struck, forgotten in the same step and struck again in the next.
            if (hittedEnemies.Contains(enemy) || !Reaches(enemy)) continue;

            HitDrone(enemy);
            hittedEnemies.Add(enemy);
        }
    }

    public void CheckEnemyExit()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = hittedEnemies.Count - 1; i >= 0; i--)
            if (hittedEnemies[i].IsDead() || !Reaches(hittedEnemies[i])) hittedEnemies.RemoveAt(i);
    }

    public void HitDrone(EnemyCharacter enemy) => sd.Repel(enemy, sd.damage);

    bool Reaches(EnemyCharacter enemy) => Vector2.Distance(Position, enemy.col.ClosestPoint(Position)) <= sd.range;
}
