namespace Hivefall.Items;

/// <summary>The steps that several families take when they fire or hit.</summary>
static class Shots
{
    const float StaggerSeconds = 0.1f;

    /// <summary>Where shots leave the character.</summary>
    public static Vector2 Muzzle => PlayerCharacter.instance.weaponCenter.Position;

    /// <summary>1 while the character faces right, -1 while it faces left.</summary>
    public static int Facing => PlayerCharacter.instance.GetFlipX() ? -1 : 1;

    /// <summary>Brings a pooled object into play. It is placed first, so that its trail and body begin there.</summary>
    public static T ActivateAt<T>(this T pooled, Vector2 position) where T : Component
    {
        pooled.Position = position;
        pooled.Owner.IsActive = true;
        return pooled;
    }

    public static void Stagger(this EnemyCharacter enemy) => enemy.StunKnockBack(Vector2.Zero, StaggerSeconds);

    /// <summary>Hurts an enemy and pushes it away from where the character stands.</summary>
    public static void Repel(this Weapon weapon, EnemyCharacter enemy, float damage) => enemy.KnockBack(
        (enemy.Position - PlayerCharacter.instance.Position).Normalized(), damage, weapon.id, weapon.itemType);
}
