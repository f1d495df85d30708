namespace Hivefall.Battle;

/// <summary>Shows the way to an enemy while it is outside the view.</summary>
public sealed class EnemyArrow : Component
{
    public required SpriteRenderer arrowImage { get; init; }

    public EnemyChild targetEnemy { get; private set; } = null!;

    public void InitEnemyArrow(EnemyChild enemy)
    {
        targetEnemy = enemy;
        CheckEnemyOutside(false);
    }

    public void CheckEnemyOutside(bool isOutside) => arrowImage.Enabled = isOutside;

    /// <summary>Goes to where the way to its target crosses an ellipse around the player, and points on.</summary>
    internal void Point(Vector2 semiAxes)
    {
        var (player, target) = (PlayerCharacter.instance.Position, targetEnemy.hitPos);
        Position = player + ((target - player) / semiAxes).Normalized() * semiAxes;
        Owner.Rotation = Vector2.UnitY.AngleTo(player - target);
        CheckEnemyOutside(!View.AroundPlayer().Contains(target));
    }
}
