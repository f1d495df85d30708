/*
 * Once charged, Action tries Shot, which launches one pooled bolt from the character at the
 * nearest enemy in range. The bolt then makes its further hops by itself.
 */
namespace Hivefall.Items;

/// <summary>Sends a chain of lightning at the nearest enemy, and holds its charge until there is one.</summary>
public sealed class StunGun : WeaponChild<StunGun>
{
    public required ITemplate<StunGunBullet> bulletClone { get; init; }
    public required SoundClip shotSound { get; init; }

    public Pool<StunGunBullet> bulletStack => field ??= new(() => bulletClone.Clone());

    public override void Action()
    {
        if (CoolDown()) Shot();
    }

    public void Shot()
    {
        var origin = PlayerCharacter.instance.Position;
        // Leaving before shotTime is reset is what keeps the charge.
        if (NearestToPlayer(EnemySearch.InRange(origin, range)) is not { } target) return;

        PullBullet().ActivateAt(origin).InitBullet(damage, duration, range, amount, target);
        weaponSound.PlayOnce(shotSound);
        shotTime = 0;
    }

    public StunGunBullet PullBullet() => bulletStack.Pull();

    public void PushBullet(StunGunBullet bullet) => bulletStack.Push(bullet);

    public override void InitProjectiles() => bulletStack.PushAll();

    /// <summary>
    /// The bolt shares this choice for its hops. It measures to Position, not to the hit point, and
    /// cuts down the list it is given.
    /// </summary>
    internal static EnemyCharacter? NearestToPlayer(List<EnemyCharacter> enemies) =>
        enemies.KeepNearest(PlayerCharacter.instance.Position, 1, static enemy => enemy.Position) is [var nearest]
            ? nearest
            : null;
}
