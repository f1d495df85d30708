/*
 * Spawns, moves and retires enemy bullets through a pool. SpawnEnemyBullet takes one and aims it,
 * and UpdateEnemyBullet moves the live ones, hurts the player on a touch and returns those that
 * are spent. Their impact effects have a pool of their own and go back once they have stopped.
 */
namespace Hivefall.Battle;

// The enemies' bullets, which need no physics: they fly straight and can only hit the player.
public sealed partial class ObjectManager
{
    const int BulletsBeforeRefusing = 200;

    Pool<EnemyBullet> enemyBulletStack = null!;
    EffectPool bulletEffectStack = null!;

    public IReadOnlyList<EnemyBullet> enemyBulletList => enemyBulletStack.Live;

    public void SpawnEnemyBullet(Vector2 position, Vector2 velocity, EnemyCharacter shooter, float scale)
    {
        // The shot is dropped silently. The test comes before the pull, so up to 201 bullets can
        // be live.
        if (enemyBulletStack.Live.Count > BulletsBeforeRefusing) return;

        Shown(PullEnemyBullet(), position).InitEnemyBullet(shooter, velocity, scale);
    }

    public void RemoveEnemyBullet(EnemyBullet bullet) => PushEnemyBullet(bullet);

    public EnemyBullet PullEnemyBullet() => enemyBulletStack.Pull();
    public ParticleEmitter PullEnemyBulletEffect() => bulletEffectStack.Pull();

    public void PushEnemyBullet(EnemyBullet bullet) => enemyBulletStack.Push(bullet);
    public void PushEnemyBulletEffect(ParticleEmitter effect) => bulletEffectStack.Push(effect);

    void UpdateEnemyBullet()
    {
        var player = PlayerCharacter.instance;
        for (var i = 0; i < enemyBulletStack.Live.Count; i++)
        {
            var bullet = enemyBulletStack.Live[i];
            bullet.MoveStraight();
            var hits = bullet.Touches(player.hitBox.col);
            if (!hits && !bullet.MaxDistance()) continue;

            // Plays for a bullet that ran out of range as well as for a hit.
            bulletEffectStack.PlayAt(bullet.Position);
            if (hits) player.Hit(bullet.ec, EnemyDamageType.Ranged);
            RemoveEnemyBullet(bullet);
            // The push takes the bullet out of Live, so this index must be looked at again or a
            // bullet would miss its move this frame.
            i--;
        }

        bulletEffectStack.PushStopped();
    }
}
