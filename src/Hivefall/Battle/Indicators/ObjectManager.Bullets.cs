namespace Hivefall.Battle;

// The enemies' bullets, which need no physics: they fly straight and can only hit the player.
public sealed partial class ObjectManager
{
    const int BulletsBeforeRefusing = 200;

    Pool<EnemyBullet> bullets = null!;
    EffectPool bulletEffects = null!;

    public IReadOnlyList<EnemyBullet> enemyBulletList => bullets.Live;

    public void SpawnEnemyBullet(Vector2 position, Vector2 velocity, EnemyCharacter shooter, float scale)
    {
        if (bullets.Live.Count > BulletsBeforeRefusing) return;

        Shown(PullEnemyBullet(), position).InitEnemyBullet(shooter, velocity, scale);
    }

    public void RemoveEnemyBullet(EnemyBullet bullet) => PushEnemyBullet(bullet);

    public EnemyBullet PullEnemyBullet() => bullets.Pull();
    public ParticleEmitter PullEnemyBulletEffect() => bulletEffects.Pull();

    public void PushEnemyBullet(EnemyBullet bullet) => bullets.Push(bullet);
    public void PushEnemyBulletEffect(ParticleEmitter effect) => bulletEffects.Push(effect);

    void UpdateEnemyBullet()
    {
        var player = PlayerCharacter.instance;
        for (var i = 0; i < bullets.Live.Count; i++)
        {
            var bullet = bullets.Live[i];
            bullet.MoveStraight();
            var hits = bullet.Touches(player.hitBox.col);
            if (!hits && !bullet.MaxDistance()) continue;

            bulletEffects.PlayAt(bullet.Position);
            if (hits) player.Hit(bullet.ec, EnemyDamageType.Ranged);
            RemoveEnemyBullet(bullet);
            i--;
        }

        bulletEffects.PushStopped();
    }
}
