/*
 * Spawns an enemy of one kind in the running test game, moves the game clock on and checks the
 * movement or state that sets that kind apart. Most tests wait for a state with RunUntil, disturb
 * the enemy, then measure time, distance or velocity from that moment, so the order of the waits
 * is part of each check. Stagger calls with a zero vector interrupt an enemy without pushing it.
 * The last theory needs no enemy and checks the arithmetic of InterceptAim alone.
 */
namespace Hivefall.Tests.Enemies;

/// <summary>What sets each regular kind apart.</summary>
public sealed class KindTests : EnemyTest
{
    [Fact]
    public void A_wing_swings_past_the_player_and_never_turns_back()
    {
        var wing = Spawn<Wing>();
        var (start, heights) = (wing.Position, new List<float>());
        for (var i = 0; i < 100; i++)
        {
            Game.Run(0.1f);
            heights.Add(wing.Position.Y);
        }

        // The 100 steps of 0.1 s make ten seconds, so a wing of speed 2 must end 20 units from its
        // start, on the side away from where it began. Turning back at any point would shorten
        // that distance.
        Assert.Equal(-MathF.Sign(start.X) * wing.speed * 10, wing.Position.X - start.X, tolerance: 0.3);
        Assert.Equal(1.5 * wing.speed, heights.Max() - heights.Min(), tolerance: 0.15);
    }

    [Theory]
    [InlineData(EnemyType.Walker)]
    [InlineData(EnemyType.BloodWalker)]
    [InlineData(EnemyType.Spider)]
    public void Every_leap_or_run_gains_ground_also_after_a_stagger_between_them(EnemyType kind)
    {
        // Four rounds of at most 6 units use up 24, so from 40 units out the enemy is still on its
        // way to the player in the last round.
        var enemy = Spawn(kind, new Vector2(40, 0));
        for (var round = 0; round < 4; round++)
        {
            var before = DistanceToPlayer(enemy);
            Game.RunUntil(() => enemy.rigidBody.Velocity != Vector2.Zero);
            // The angle is signed and in degrees, so a leap may stray to either side of the line
            // to the player but must still gain ground.
            Assert.InRange(enemy.rigidBody.Velocity.AngleTo(Player.Position - enemy.Position), -61, 61);
            Game.RunUntil(() => enemy.rigidBody.Velocity == Vector2.Zero);

            Assert.InRange(before - DistanceToPlayer(enemy), 1, 6);
            enemy.StunKnockBack(Vector2.Zero, 0.1f);
        }
    }

    [Theory]
    [InlineData(EnemyType.Walker)]
    [InlineData(EnemyType.BloodWalker)]
    [InlineData(EnemyType.Spider)]
    public void One_that_rests_with_its_back_to_the_player_turns_to_bite(EnemyType kind)
    {
        var enemy = Spawn(kind, new Vector2(0.3f, 0));
        // The enemy stands to the right of the player, so the unflipped sprite looks away, and the
        // bite has to set the flip.
        enemy.sprite.FlipX = false;

        Game.RunUntil(() => Hurts.Count > 0, seconds: 0.2f);

        Assert.True(enemy.sprite.FlipX);
    }

    [Fact]
    public void Any_stagger_shuts_a_siege_and_another_starts_the_time_again()
    {
        var siege = Spawn<Siege>();
        Game.Run(0.5f);
        siege.StunKnockBack(Vector2.Zero, 0.1f);
        Game.Run(2);
        Assert.Equal((Vector2.Zero, siege.siegeMass), (siege.rigidBody.Velocity, siege.rigidBody.Mass));

        siege.StunKnockBack(Vector2.Zero, 0.1f);

        // The wait is measured from the second stagger. Had the first one's time kept running
        // through the 2 s above, about 0.9 s would be left instead of 2.9.
        Assert.Equal(2.5 + 0.4, SecondsUntil(() => siege.rigidBody.Velocity != Vector2.Zero), tolerance: 0.12);
        Assert.Equal(siege.mass, siege.rigidBody.Mass);
    }

    [Fact]
    public void A_crusher_winds_up_and_charges_at_full_speed_though_frozen_and_a_blow_only_bends_it()
    {
        var crusher = Spawn<Crusher>(new Vector2(7, 0));
        crusher.Freeze(0, 30, 0, ItemType.Weapon);
        Game.RunUntil(() => crusher.rushStarting);
        Assert.Equal(5.5, DistanceToPlayer(crusher), tolerance: 0.05);
        Assert.Equal(2.5, SecondsUntil(() => crusher.rushing), tolerance: 0.04);

        crusher.StunKnockBack(Vector2.Zero, 0.1f);
        Game.Run(0.2f);
        // The crusher came from the right, so a charge at the player has a negative X velocity.
        Assert.Equal(-crusher.rushSpeed, crusher.rigidBody.Velocity.X, tolerance: 0.01);

        crusher.KnockBack(new Vector2(0, 20), 0, 0, ItemType.Weapon);
        Game.Run(0.4f);
        Assert.Equal(crusher.rushSpeed, crusher.rigidBody.Velocity.Length(), tolerance: 0.01);
        // The blow turns the charge without changing its speed: X is about -0.74 and Y about 0.67
        // of rushSpeed.
        Assert.Equal(-0.9, crusher.rigidBody.Velocity.Y / crusher.rigidBody.Velocity.X, tolerance: 0.01);
        // With the 0.2 s and 0.4 s already run, the whole charge lasts about 2 s.
        Assert.Equal(1.4, SecondsUntil(() => !crusher.rushing), tolerance: 0.08);
    }

    [Fact]
    public void A_stinger_hits_a_player_who_keeps_running_and_shrugs_off_blows_as_it_dashes()
    {
        Game.Hold(Key.D);
        // The player is already moving when the stinger appears, so it meets a running target from
        // its first frame.
        Game.Step(3);
        var stinger = Spawn<Stinger>();
        Game.RunUntil(() => stinger.stingStart);
        var dash = stinger.rigidBody.Velocity;

        stinger.KnockBack(new Vector2(0, 20), 0, 0, ItemType.Weapon);
        Game.Run(4);

        Assert.Equal(0, Vector2.Distance(dash, stinger.rigidBody.Velocity), tolerance: 0.01);
        Assert.Contains((EnemyType.Stinger, EnemyDamageType.Melee), Hurts);
    }

    /// <summary>
    /// Both distances lie outside the 5 to 9 units in which the sandling must come up, one on each
    /// side.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    public void A_sandling_too_near_or_too_far_burrows_unhurt_and_comes_up_in_view(float distance)
    {
        var sandling = Spawn<Sandling>(new Vector2(distance, 0));
        Game.RunUntil(() => sandling.isBurrow, seconds: 2);
        Kill(sandling);
        Assert.Equal((sandling.maxHp, sandling.Position), (sandling.currentHp, sandling.GetDeadPos()));

        Assert.Equal(1.5, SecondsUntil(() => !sandling.isBurrow), tolerance: 0.08);

        Assert.InRange(DistanceToPlayer(sandling), 5, 9);
        Assert.True(View.AroundPlayer(-0.99f).Contains(sandling.Position));
    }

    [Fact]
    public void A_sandling_spits_once_a_cycle_unless_a_blow_interrupts_it()
    {
        var sandling = Spawn<Sandling>();
        Game.RunUntil(() => sandling.ani.GetBool("Shot"));
        sandling.StunKnockBack(Vector2.Zero, 0.1f);
        // A full cooldown passes without a bullet, which shows that the interrupted spit is
        // dropped. The next one falls within the 1.1 s that follow.
        Game.Run(sandling.shotCoolTime);
        Assert.Empty(Objects.enemyBulletList);

        Game.Run(1.1f);
        Assert.Single(Objects.enemyBulletList);
    }

    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(0, 3, 5)]
    [InlineData(-3, 0, 5)]
    [InlineData(2.9999f, 0, 3)]
    public void The_intercept_point_is_reached_by_both_at_once(float vx, float vy, float speed)
    {
        var (target, velocity) = (new Vector2(8, 1), new Vector2(vx, vy));

        var point = InterceptAim.Point(Vector2.Zero, speed, target, velocity)!.Value;

        var arrival = target + velocity * (point.Length() / speed);
        // The tolerance grows with the distance because the row with 2.9999 against 3 meets only
        // after some 80,000 s, about 240,000 units away.
        Assert.InRange(Vector2.Distance(point, arrival), 0, point.Length() * 1e-5f);
        // A shot exactly as fast as its target gets no point, even in the row where the target is
        // coming nearer.
        Assert.Null(InterceptAim.Point(Vector2.Zero, velocity.Length(), target, velocity));
    }
}
