/*
 * When CoolDown allows, Action calls Shot, which aims from the muzzle at the living enemy nearest
 * the character and sends out a fan of pooled pellets. With nobody inside the search radius it
 * still fires, in a random direction, so the charge is spent either way. Pellets come back through
 * PushBullet once their trail has faded.
 */
namespace Hivefall.Items;

/// <summary>Fans pellets at the nearest enemy. Its range is the fan's half-width per unit of flight.</summary>
public sealed class ShotGun : WeaponChild<ShotGun>
{
    const float SearchRadius = 20;
    const float SpeedScatter = 0.2f;

    public required ITemplate<ShotGunBullet> shotGunBullet { get; init; }
    public required SceneObject shotEffectRot { get; init; }
    public required ParticleEmitter shotEffect { get; init; }
    public required SoundClip shotSound { get; init; }

    public Pool<ShotGunBullet> bulletStack => field ??= new(() => shotGunBullet.Clone(), PoolOrder.Queue);

    public override void Action()
    {
        if (CoolDown()) Shot();
    }

    public void Shot()
    {
        shotTime = 0;
        var dice = Dice.Rules;
        var aim = DetectEnemy() is [var target]
            ? (target.hitPos - Shots.Muzzle).Normalized()
            : new Vector2(dice.Float(-1, 1), dice.Float(-1, 1)).Normalized();
        shotEffectRot.Rotation = aim.Angle();
        shotEffect.Play();
        weaponSound.PlayOnce(shotSound);

        var (side, spread) = (new Vector2(-aim.Y, aim.X), range);
        // The cast drops any fraction, so an amount of 3.7 throws 3 pellets.
        for (var left = (int)amount; left > 0; left--)
        {
            // The result is left unnormalised because its length scales the pellet's speed. The
            // forward part runs from 0.8 to 1.2, which at a pellet speed of 30 gives 24 to 36
            // units a second.
            var way = aim + side * dice.Float(-spread, spread) + aim * dice.Float(-SpeedScatter, SpeedScatter);
            PullBullet().ActivateAt(Shots.Muzzle).InitBullet(damage, way);
        }
    }

    public List<EnemyCharacter> DetectEnemy() =>
        GetNearEnemies(EnemySearch.InRange(PlayerCharacter.instance.Position, SearchRadius), 1);

    public List<EnemyCharacter> GetNearEnemies(List<EnemyCharacter> enemies, int amount) =>
        enemies.KeepNearest(PlayerCharacter.instance.Position, amount);

    public ShotGunBullet PullBullet() => bulletStack.Pull();

    public void PushBullet(ShotGunBullet bullet) => bulletStack.Push(bullet);

    public override void InitProjectiles() => bulletStack.PushAll();

    protected override void OnCreate()
    {
        base.OnCreate();
        bulletStack.Fill(2);
    }
}
