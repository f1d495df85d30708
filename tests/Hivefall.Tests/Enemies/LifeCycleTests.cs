/*
 * Takes enemies through spawn, attack, death and reuse, and checks that nothing of the old life
 * clings to the new one. Enemies come from a pool, so the object that died is expected back from
 * the next spawn of its kind. Deaths come by a direct kill, a blast or the strike that closes a
 * wave, and the tests also cover what a death drops. ClearField empties the field between lives,
 * and WaitForAttack proves that an enemy still works by waiting until it hurts the player.
 */
namespace Hivefall.Tests.Enemies;

/// <summary>Every kind, from its spawn through each way of dying into its second life.</summary>
public sealed class LifeCycleTests : EnemyTest
{
    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Each_kind_attacks_again_after_every_kind_of_death(EnemyType kind)
    {
        // Each entry looks up its target when it is run, not when the array is built. The last one
        // ignores its argument, since the closing strike takes the whole field.
        Action<EnemyChild>[] deaths =
        [
            enemy => Kill(Target(enemy)),
            enemy => Blast(Target(enemy).Position),
            _ => Enemies.ChallengeWaveEnd(0, isLast: true),
        ];
        var first = Spawn(kind);
        WaitForAttack(first);

        foreach (var die in deaths)
        {
            WaitUntilInReach(first);
            // The afflictions go on just before the death, so the checks after the respawn would
            // find any that outlived it.
            Afflict(Target(first));
            Game.Step(2);
            die(first);
            Game.RunUntil(() => !first.Owner.IsActive, seconds: 3);
            Assert.DoesNotContain(first, Enemies.enemyCharacters.Concat(Enemies.bossCharacters));
            ClearField();

            // The rest of the round and the next death rely on this being the same object; a new
            // one would hide leftovers of the old life.
            Assert.Same(first, Spawn(kind));
            Assert.Equal((first.mass, first.speed), (first.rigidBody.Mass, first.currentSpeed));
            Assert.False(first.isDead || first.knockBacking);
            Assert.Empty(first.Owner.All<EnemyDebuff>());
            WaitForAttack(first);
            Assert.Equal((Color.White, 0), (first.sprite.Color, first.sprite.Effects.OverlayBlend));
            Assert.Equal(first.hp, first.currentHp);
        }
    }

    [Theory]
    [InlineData(EnemyType.Sandling)]
    [InlineData(EnemyType.SandWorm)]
    public void Under_ground_only_the_bombers_sweep_kills(EnemyType kind)
    {
        // A sandling burrows when the player is too near, so it is put 3 units away rather than at
        // its default place.
        var enemy = Spawn(kind, fromPlayer: kind == EnemyType.Sandling ? new Vector2(3, 0) : null);
        Game.RunUntil(() => enemy is Sandling { isBurrow: true } or SandWorm { isBurrow: true });

        Blast(enemy.Position);
        Game.Run(1);
        Assert.False(enemy.isDead);

        Enemies.ChallengeWaveEnd(0, isLast: true);
        Game.RunUntil(() => !enemy.Owner.IsActive, seconds: 2);
        ClearField();
        WaitForAttack(Spawn(kind));
    }

    [Theory]
    [InlineData(EnemyType.BloodWalker, false)]
    [InlineData(EnemyType.FlyLord, true)]
    [InlineData(EnemyType.SandWorm, false)]
    [InlineData(EnemyType.SandWorm, true)]
    public void A_boss_drops_its_coins_and_its_gem_once(EnemyType kind, bool byBlast)
    {
        Objects.Enabled = false;
        var boss = (BossCharacter)Spawn(kind);
        // Other bosses pass at once, while a SandWorm must first have at least three living
        // bodies.
        Game.RunUntil(() => boss is not SandWorm worm || worm.bodies.Count(body => !body.IsDead()) > 2);
        var (bar, target) = (boss.enemyHp!, Target(boss));
        target.Hit(boss.hp / 2, 0, ItemType.Weapon);
        Assert.Equal(boss.currentHp / boss.maxHp, bar.hpBar.Fill);

        if (byBlast) Blast(target.Position);
        else Kill(target);
        Game.RunUntil(() => boss.isDead);
        // The boss is already dead here, so this kill and the closing strike must add no coins and
        // no second gem.
        Kill(target);
        Enemies.ChallengeWaveEnd(0, isLast: true);
        Game.Run(3);

        Assert.InRange(Objects.coinList.Count, 8, 16);
        Assert.Equal(3, Assert.Single(Objects.expGemList).GetRare());
        Assert.False(bar.Owner.IsActive);
        Assert.Same(boss, Enemies.PullEnemy(kind.Id()));
        // The first pull hands back the dead boss itself. The second must still yield an enemy of
        // exactly the same class.
        Assert.IsType(boss.GetType(), Enemies.PullEnemy(kind.Id()));
    }

    [Fact]
    public void About_one_kill_in_25_leaves_a_better_gem_and_a_closing_strike_never_does()
    {
        Objects.Enabled = false;
        Enemies.SpawnEnemy(EnemyType.Worm, 200, Vector2.Zero, false);
        Enemies.ChallengeWaveEnd(0, isLast: true);
        // At one in 25, about 8 of these 200 would leave a better gem, so finding none is no
        // accident.
        Assert.All(Objects.expGemList, gem => Assert.Equal(0, gem.GetRare()));
        Game.Run(1);

        Enemies.SpawnEnemy(EnemyType.Worm, 250, Vector2.Zero, false);
        foreach (var enemy in Enemies.enemyCharacters) Kill(enemy);
        // From 250 kills about 10 better gems are expected, and the wide range allows for chance.
        // The gems of the first batch have rarity 0 and don't count.
        Assert.InRange(Objects.expGemList.Count(gem => gem.GetRare() == 1), 3, 20);
    }

    static void Afflict(EnemyCharacter enemy)
    {
        enemy.Ignite(0, 30, 0, ItemType.Weapon);
        enemy.Freeze(0, 30, 0, ItemType.Weapon);
        enemy.Stun(0, 30, 0, ItemType.Weapon);
        enemy.KnockBack(Vector2.One, 0, 0, ItemType.Weapon);
    }

    /// <summary>
    /// The lists are copied before the loops because each removal changes the collection being
    /// walked.
    /// </summary>
    void ClearField()
    {
        foreach (var blast in Scene.All<NuclearBomb>().ToList()) blast.Owner.Destroy();
        foreach (var bullet in Objects.enemyBulletList.ToList()) Objects.RemoveEnemyBullet(bullet);
        foreach (var enemy in Enemies.enemyCharacters.ToList()) Enemies.RemoveEnemy(enemy);
    }

    /// <summary>
    /// Waits up to 40 s for a hurt dealt by the enemy's kind. A Wing is first moved, on its own
    /// side, to π times its speed from the player, so one of speed 2 stands about 6.3 units away
    /// and arrives after π seconds.
    /// </summary>
    void WaitForAttack(EnemyChild enemy)
    {
        // A Wing hurts only those in its way, and a FlyLord through its brood.
        if (enemy is Wing)
            enemy.Position = Player.Position + new Vector2(MathF.Sign(enemy.Position.X) * MathF.PI * enemy.speed, 0);
        var attacker = enemy is FlyLord ? EnemyType.FlyWorm : enemy.enemyType;
        // Hurts from an earlier life would satisfy the wait at once, so they are dropped first.
        Hurts.Clear();
        Game.RunUntil(() => Hurts.Exists(hurt => hurt.Kind == attacker), seconds: 40);
    }
}
