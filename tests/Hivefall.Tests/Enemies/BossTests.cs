namespace Hivefall.Tests.Enemies;

/// <summary>The FlyLord and the SandWorm.</summary>
public sealed class BossTests : EnemyTest
{
    [Fact]
    public void A_fly_lord_hovers_in_view_and_lays_an_egg_a_second()
    {
        var lord = Spawn<FlyLord>();
        Game.RunUntil(() => lord.summonStart);
        Assert.True(View.AroundPlayer(-0.9f).Contains(lord.Position));

        Game.Run(4.6f);

        Assert.Single(lord.flyEggList);
        Assert.Equal(3, Enemies.enemyCharacters.OfType<FlyWorm>().Count());
    }

    [Fact]
    public void A_fly_lord_flees_from_a_near_player_and_from_600_damage_even_while_staggered()
    {
        var lord = Spawn<FlyLord>(new Vector2(4, 0));
        Game.RunUntil(() => lord.runAwayStart, seconds: 0.2f);
        Game.RunUntil(() => lord.summonStart);

        lord.Hit(300, 0, ItemType.Weapon);
        lord.StunKnockBack(Vector2.Zero, 0.1f);
        Assert.False(lord.runAwayStart);
        lord.Explosion(300, 0, ItemType.Weapon);
        Game.Run(0.15f);

        Assert.Equal(2 * lord.speed, lord.rigidBody.Velocity.X, tolerance: 0.01);
    }

    [Fact]
    public void A_fly_lord_killed_by_a_closing_strike_takes_its_eggs_with_it()
    {
        var lord = Spawn<FlyLord>();
        Game.RunUntil(() => lord.flyEggList.Count > 0);
        Game.Run(0.5f);

        Enemies.ChallengeWaveEnd(0, isLast: true);
        Game.Run(2);

        Assert.DoesNotContain(Scene.All<FlyEgg>(), egg => egg.Owner.IsActive);
        Assert.Empty(Enemies.enemyCharacters);
    }

    [Fact]
    public void A_fly_lord_that_died_fleeing_comes_back_chasing()
    {
        var lord = Spawn<FlyLord>();
        Kill(lord);
        Game.RunUntil(() => !lord.Owner.IsActive);

        Assert.Same(lord, Spawn<FlyLord>(new Vector2(7, 0)));

        Game.RunUntil(() => lord.summonStart, seconds: 0.2f);
    }

    [Fact]
    public void The_worm_makes_all_three_attacks_from_hole_to_hole_in_one_piece()
    {
        var worm = Spawn<SandWorm>();
        var seen = new HashSet<string>();
        for (var attack = 0; attack < 20 && seen.Count < 3; attack++)
        {
            Assert.True(worm.hitPos.Y < Player.Position.Y - 900);
            Assert.Equal(worm.burrowCoolTime, SecondsUntil(() => !worm.isBurrow), tolerance: 0.08);
            var (dived, fired) = (false, false);
            Game.RunUntil(() =>
            {
                dived |= worm.IsDiving;
                fired |= Objects.enemyBulletList.Count > 0;
                foreach (var (ahead, behind) in worm.bodies.Zip(worm.bodies[1..]))
                    Assert.InRange(Vector2.Distance(ahead.Position, behind.Position), 0, 2.31f);
                return worm.isBurrow;
            }, seconds: 15);

            seen.Add(!dived ? "arc" : fired ? "side dive" : "dive");
            Assert.All(worm.bodies, body => Assert.Equal(0, Vector2.Distance(worm.endPos.Position, body.Position), 3));
            Assert.All(worm.bodies, body => Assert.True(body.sprite.HiddenByMasks && !body.col.Enabled));
            foreach (var bullet in Objects.enemyBulletList.ToList()) Objects.RemoveEnemyBullet(bullet);
        }

        Assert.Equal(3, seen.Count);
        Assert.Contains((EnemyType.SandWorm, EnemyDamageType.Melee), Hurts);
    }

    [Fact]
    public void The_worms_ice_rides_on_its_head_and_goes_under_with_it()
    {
        var worm = Spawn<SandWorm>();
        var head = worm.bodies[0];
        Game.RunUntil(() => !head.IsDead());

        head.Freeze(0, duration: 60, 0, ItemType.Weapon);
        Game.Step(2);

        var ice = worm.Owner.All<Freeze>().Single().Owner.Get<SpriteRenderer>()!;
        Assert.Equal(0, Vector2.Distance(head.Position, ice.Position), 3);
        Assert.True(ice.Enabled);
        Game.RunUntil(head.IsDead, seconds: 30);
        Assert.False(ice.Enabled);
    }

    [Fact]
    public void A_closing_strike_on_a_segment_kills_the_worm_and_ends_its_attack()
    {
        var worm = Spawn<SandWorm>();
        Game.RunUntil(() => !worm.bodies[2].IsDead());
        var (segment, place) = (worm.bodies[2], worm.bodies[2].Position);

        segment.CustomDamage(segment.currentHp + 1000);
        Game.Run(0.5f);

        Assert.True(worm.isDead && segment.deadPs.IsPlaying);
        Assert.Equal(place, segment.Position);
        Game.RunUntil(() => Enemies.bossCharacters.Count == 0, seconds: 1);
        Assert.All(worm.bodies, body => Assert.True(body.Owner.IsActive && !body.isDead));
    }
}
