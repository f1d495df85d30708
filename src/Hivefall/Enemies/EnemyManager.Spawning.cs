namespace Hivefall.Enemies;

// Where enemies come in, and how their number is kept in bounds.
public sealed partial class EnemyManager
{
    const int CullAbove = 300;
    const int RefuseCustomAbove = 400;
    const int IdleKeptByCulling = 10;
    const float SpawnMargin = 2;
    const float CullMargin = 1.1f;
    const float StingerInset = 4;
    const float SpawnDelayStep = 0.02f;

    /// <param name="mapSize">Zero spawns around the view, anything else around an arena of that size.</param>
    /// <param name="availElite">Each may be rolled an elite.</param>
    public void SpawnEnemy(EnemyType enemyType, int spawnQuantity, Vector2 mapSize, bool availElite)
    {
        if (regulars.Count > CullAbove) ClearEnemiesOutOfScreen(enemyType.Id());

        var field = mapSize == Vector2.Zero ? View.AroundPlayer() : Rect.Around(Vector2.Zero, mapSize);
        for (var i = 0; i < spawnQuantity && PullEnemy(enemyType.Id()) is { } enemy; i++)
        {
            ListOf(enemy).Add(enemy);
            var position = PointOn(field.Grown(SpawnMargin), enemyType);
            Release(enemy, position, availElite && RollsElite(enemyType), i * SpawnDelayStep);
        }
    }

    /// <summary>Spawns one at a point, unless the field is too full. It acts from the next physics step on.</summary>
    public void SpawnEnemyCustom(string enemyId, Vector2 pos)
    {
        if (regulars.Count > RefuseCustomAbove || PullEnemy(enemyId) is not { } enemy) return;

        enemyCustomCharacters.Add(enemy);
        Release(enemy, pos, isElite: false, delay: 0);
    }

    /// <summary>Takes back the regular enemies out of sight, and trims the pools of the other kinds.</summary>
    public void ClearEnemiesOutOfScreen(string currentEnemyId)
    {
        var kept = View.AroundPlayer(CullMargin);
        for (var i = regulars.Count - 1; i >= 0; i--)
            if (!kept.Contains(regulars[i].Position)) RemoveEnemy(regulars[i]);

        foreach (var (id, pool) in enemyStack)
            if (id != currentEnemyId) pool.Trim(IdleKeptByCulling);
    }

    static void Release(EnemyChild enemy, Vector2 position, bool isElite, float delay)
    {
        enemy.Position = position;
        enemy.Owner.IsActive = true;
        enemy.SetElite(isElite);
        enemy.InitEnemyStat(delay);
    }

    static bool RollsElite(EnemyType kind)
    {
        var roll = new EventEnemyEliteChance { enemyType = kind };
        EventManager.instance.OnEnemyEliteChanceCallbacks(ref roll);
        return roll.isElite;
    }

    static Vector2 PointOn(Rect ring, EnemyType kind)
    {
        var (min, max) = ring;
        if (kind == EnemyType.Stinger) return new Vector2(Heads() ? min.X + StingerInset : max.X - StingerInset, max.Y);

        return kind == EnemyType.Wing || Heads()
            ? new Vector2(Heads() ? min.X : max.X, Dice.Rules.Float(min.Y, max.Y))
            : new Vector2(Dice.Rules.Float(min.X, max.X), Heads() ? min.Y : max.Y);

        static bool Heads() => Dice.Rules.Int(0, 2) == 1;
    }
}
