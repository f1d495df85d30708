/*
 * Checks weapons that choose their own targets: a homing rifle, chain lightning and turrets.
 * Dummies are placed so that the right rule and a plausible wrong one pick different enemies.
 * Bonus brings the number of shots or turrets to a known value first, and Hits together with
 * IsHurt shows who was struck.
 */
namespace Hivefall.Tests.Items;

public sealed class SeekingWeaponTests : WeaponTest
{
    [Fact]
    public void The_homing_rifle_tracks_its_nearest_enemies_and_moves_on_when_one_dies()
    {
        var rifle = Arm<HomingRifle>();
        Bonus(StatusType.Amount, 2 - rifle.amount);
        // The dummies stand 2, 3 and 4 units from the player, so two shots must take the first two
        // and leave the third until one of them dies.
        var (first, second, third) = (Dummy(2, 0), Dummy(0, 3), Dummy(-4, 0));
        Game.RunUntil(() => IsHurt(first) && IsHurt(second));
        Assert.False(IsHurt(third));

        Kill(first);
        Game.RunUntil(() => IsHurt(third), seconds: 2);
    }

    [Fact]
    public void The_homing_rifle_takes_up_the_same_enemy_again_after_a_recall()
    {
        var rifle = Arm<HomingRifle>();
        var dummy = Dummy(3, 0);
        Game.Step(3);

        rifle.InitProjectiles();

        Game.RunUntil(() => IsHurt(dummy), seconds: 2);
    }

    [Fact]
    public void Lightning_jumps_to_the_enemy_nearest_the_player_and_strikes_none_twice()
    {
        var gun = Arm<StunGun>();
        Bonus(StatusType.Amount, 2 - gun.amount);
        // From the first enemy the next is 1.3 units away and the other 3.5, but from the player
        // they are 2.8 and 2. The jump must go by the distance to the player.
        var (first, nearFirst, nearPlayer) = (Dummy(1.5f, 0), Dummy(2.8f, 0), Dummy(-2, 0));

        gun.Shot();
        Game.RunUntil(() => gun.bulletStack.Live.Count == 0);

        Assert.Equal([true, false, true], [IsHurt(first), IsHurt(nearFirst), IsHurt(nearPlayer)]);
        Assert.Equal(2, Hits.Count);
    }

    [Fact]
    public void Lightning_waits_for_an_enemy_and_jumps_on_from_one_that_dies_first()
    {
        var gun = Arm<StunGun>();
        // The cooldown runs out with nobody to shoot at, so the shot is ready and must leave
        // within one step of the dummies appearing.
        Game.Run(gun.coolTime + 0.5f);
        var (doomed, next) = (Dummy(3, 0), Dummy(6, 0));
        Game.Step();
        Assert.Single(gun.bulletStack.Live);

        // The first target dies while the bolt is still on its way, so the single hit must be on
        // the other enemy.
        Kill(doomed);
        Game.RunUntil(() => gun.bulletStack.Live.Count == 0);

        Assert.Single(Hits);
        Assert.True(IsHurt(next));
    }

    [Fact]
    public void Turrets_follow_the_amount_and_space_themselves_evenly()
    {
        var weapon = Arm<AutoTurret>();
        Bonus(StatusType.Amount, 3 - weapon.amount);
        Game.Run(0.7f);
        Bonus(StatusType.Amount, 1);
        Game.Run(2.5f);

        var places = weapon.turretStack.Live.Select(turret => turret.Position - Muzzle).ToList();
        Assert.Equal(4, places.Count);
        Assert.Equal(2.5f, places[0].Length(), 0.01f);
        // Four turrets are a quarter turn apart, so turning the first place by 90, 180 and 270
        // degrees must give the others in list order.
        Assert.All(places, (place, i) => Assert.True(Vector2.Distance(places[0].Rotated(90 * i), place) < 0.01f));

        Bonus(StatusType.Amount, -2);
        Game.Step();
        // The amount falls from four to two, yet one step later three turrets are still up, so
        // they leave one after the other.
        Assert.Equal(3, weapon.turretStack.Live.Count);
        Game.Run(1);
        Assert.Equal((2, 2), (weapon.turretStack.Live.Count, weapon.turretExplStack.Idle.Count));
    }

    /// <summary>
    /// The sine of the lead angle is enemy speed over bullet speed: 10 against 20 gives 30 degrees,
    /// and 19.9999 almost a right angle. At 25 the enemy can't be caught, and the head stays at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 30)]
    [InlineData(19.9999f, 89.8f)]
    [InlineData(25, 0)]
    public void A_turret_leads_an_enemy_that_its_bullets_can_catch(float enemySpeed, float degrees)
    {
        var weapon = Arm<AutoTurret>();
        Game.Run(0.7f);
        var (turret, dummy) = (weapon.turretStack.Live[0], Dummy(0, 0));
        // Shifts the dummy so that its hitPos, not its Position, lies exactly 3 units to the right
        // of the turret.
        dummy.Position += turret.Position + new Vector2(3, 0) - dummy.hitPos;
        dummy.rigidBody.Velocity = new Vector2(0, enemySpeed);

        // Calling the turret directly makes it aim before a game step can move the dummy off that
        // spot.
        turret.OnFrame();

        Assert.Equal(degrees, turret.turretHead.Rotation, 0.3f);
    }
}
