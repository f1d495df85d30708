namespace Hivefall.Battle;

// Damage numbers, the bosses' bars, and arrows to enemies outside the view.
public sealed partial class ObjectManager
{
    Pool<EnemyHp> enemyHpStack = null!;
    Pool<DamageNumber> damageNumberStack = null!;
    Pool<EnemyArrow> enemyArrowStack = null!;

    /// <summary>The parent of the indicators.</summary>
    public required SceneObject worldUITransform { get; init; }

    /// <summary>A point of the screen as far to the side as arrows go.</summary>
    public required Vector2 arrowX { get; init; }

    /// <summary>A point of the screen as far up as arrows go.</summary>
    public required Vector2 arrowY { get; init; }

    public Color GetDamageColor(DamageType type) => type switch
    {
        DamageType.Explosion => new(1, 0.55f, 0),
        DamageType.Fire => new(1, 0, 0),
        DamageType.Cold => new(0, 0.34f, 1),
        DamageType.Lightning => new(1, 1, 0),
        DamageType.Piercing => new(1, 0, 1),
        DamageType.Melee => new(0.5f, 0.5f, 0.5f),
        _ => Color.White,
    };

    public void SpawnDamageNumber(int damage, Vector2 position, DamageType damageType, bool isCritical, bool isMiss)
    {
        position += new Vector2(Dice.Looks.Float(-0.2f, 0.2f), Dice.Looks.Float(0, 0.3f));
        Shown(PullDamageNumber(), position).InitDamageNumber(damage, GetDamageColor(damageType), isCritical, isMiss);
    }

    /// <summary>Points at an enemy whenever it is outside the view, until it dies.</summary>
    public void SpawnEnemyArrow(EnemyChild enemy) => Shown(PullEnemyArrow(), enemy.Position).InitEnemyArrow(enemy);

    public EnemyHp PullEnemyHp() => enemyHpStack.Pull();
    public DamageNumber PullDamageNumber() => damageNumberStack.Pull();
    public EnemyArrow PullEnemyArrow() => enemyArrowStack.Pull();
    public void PushEnemyHp(EnemyHp bar) => enemyHpStack.Push(bar);
    public void PushDamageNumber(DamageNumber number) => damageNumberStack.Push(number);
    public void PushEnemyArrow(EnemyArrow arrow) => enemyArrowStack.Push(arrow);

    void UpdateEnemyArrow()
    {
        var ellipse = Vector2.Abs(new Vector2(arrowX.X, arrowY.Y) - Screen.Center) / Screen.PixelsPerUnit;
        for (var i = enemyArrowStack.Live.Count - 1; i >= 0; i--)
        {
            var arrow = enemyArrowStack.Live[i];
            if (arrow.targetEnemy.IsDead()) PushEnemyArrow(arrow);
            else arrow.Point(ellipse);
        }
    }
}
