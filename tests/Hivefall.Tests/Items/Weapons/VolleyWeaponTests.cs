/*
 * Checks how weapons that fire bullets, grenades, pellets and missiles aim, pace and end their
 * shots. A test arms a weapon, places dummies as offsets from the muzzle, steps the game and then
 * reads the hit list, the dummies' health or the weapon's projectile pool. Where timing matters
 * the weapon fires by itself as the game runs; where a single shot is wanted, the test calls Throw
 * or Shot directly.
 */
using Hivefall.Content.Templates;

namespace Hivefall.Tests.Items;

public sealed class VolleyWeaponTests : WeaponTest
{
    [Fact]
    public void A_gauss_burst_lasts_a_second_and_the_cool_down_counts_from_its_end()
    {
        var rifle = Arm<GaussRifle>();
        var (near, far) = (Dummy(1.5f, 0), Dummy(3, 0));
        Game.RunUntil(() => Hits.Count == 1);

        // Timing from first hit to first hit cancels the bullet's flight. One burst gives repeat
        // hits, so hit number 1 + repeat opens the next burst, one second of firing plus coolTime
        // later.
        var period = SecondsUntil(() => Hits.Count == 1 + (int)rifle.repeat);

        Assert.Equal(1 + rifle.coolTime, period, 0.12f);
        Assert.True(IsHurt(near));
        Assert.False(IsHurt(far));
    }

    [Fact]
    public void The_gauss_rifle_fires_to_the_side_faced_and_a_wall_stops_its_bullets()
    {
        var (behindWall, behindPlayer) = (Dummy(-4, 0), Dummy(3, 0));
        var face = new BoxCollider { Layer = PhysicsLayers.Wall };
        var wall = Scene.Add(new SceneObject("Wall", face) { Tag = Bullet.WallTag });
        wall.Position = Muzzle + new Vector2(-2, 0);
        // The player starts facing right, so it has to be turned towards the dummy on the left
        // before the rifle is armed.
        Range.AimAt(behindWall.Position);
        Game.Step(2);
        Arm<GaussRifle>();
        Game.Run(2);
        Assert.Empty(Hits);

        // Hitting the same dummy once the wall is gone proves that the wall kept the list empty,
        // not poor aim or short range.
        wall.Destroy();
        Game.RunUntil(() => IsHurt(behindWall));
        Assert.False(IsHurt(behindPlayer));
    }

    /// <summary>
    /// With no key held the throw is level, to the side faced. D and A mirror each other in X and
    /// share the same Y.
    /// </summary>
    [Theory]
    [InlineData(null, 6.6f, 0)]
    [InlineData(Key.W, 0.657f, 10.945f)]
    [InlineData(Key.D, 4.964f, 7.249f)]
    [InlineData(Key.A, -4.964f, 7.249f)]
    public void A_grenade_leaves_halfway_between_the_walk_and_straight_up(Key? held, float x, float y)
    {
        var launcher = Arm<Grenade>();
        if (held is { } key) Game.Hold(key);
        Game.Step(3);

        launcher.Throw();

        var velocity = launcher.grenadeStack.Live[0].rigidBody.Velocity;
        Assert.Equal(x, velocity.X, 0.01f);
        Assert.Equal(y, velocity.Y, 0.01f);
    }

    [Fact]
    public void A_falling_grenade_bounces_off_an_enemy_and_bursts_on_time()
    {
        var launcher = Arm<Grenade>();
        Dummy(1.5f, -0.5f);
        launcher.Throw();
        var grenade = launcher.grenadeStack.Live[0];

        // The first hit is the bounce, which does no damage and sends the grenade upwards. Adding
        // the time from there to its end gives the whole fuse, so the 0.68 seconds count from the
        // throw and the bounce does not restart them.
        var fuse = SecondsUntil(() => Hits.Count > 0);
        Assert.Equal(0, Hits[0].playerDamage);
        Assert.True(grenade.rigidBody.Velocity.Y > 0);

        fuse += SecondsUntil(() => !grenade.isActive);
        Assert.Equal(0.68f, fuse, 0.04f);
        Assert.Equal(DamageType.Explosion, Hits[^1].damageType);
    }

    [Fact]
    public void The_shotgun_fans_its_pellets_at_the_nearest_enemy()
    {
        var gun = Arm<ShotGun>();
        var (near, far) = (Dummy(-1.2f, 0), Dummy(3, 0));

        gun.Shot();
        Assert.Equal((int)gun.amount, gun.bulletStack.Live.Count);
        Game.Run(0.5f);

        Assert.True(IsHurt(near));
        Assert.False(IsHurt(far));
        Assert.Empty(gun.bulletStack.Live);
    }

    /// <summary>
    /// The fraction of an amount adds no missile but does set the pace: 3.5 gives 3 missiles, 1 /
    /// 3.5 = 0.286 seconds apart, and 0.5 gives none.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 3)]
    [InlineData(0.5f, 0)]
    public void A_volley_leaves_the_orbit_point_one_side_then_the_other_at_the_pace_of_its_amount(
        float amount, int missiles)
    {
        var drone = Arm<MissileDrone>();
        Bonus(StatusType.Amount, amount - drone.amount);
        List<int> sides = [];
        // The window closes 0.1 seconds short of two cool-downs plus one volley, so it holds one
        // whole volley and not the start of a second.
        var launches = Launches(drone.missileStack, 2 * drone.coolTime + missiles / amount - 0.1f, missile =>
        {
            Assert.True(Vector2.Distance(missile.Position, drone.rotatePos.Position) < 0.05f);
            sides.Add(Math.Sign(missile.missileObj.Owner.LocalRotation));
        });

        Assert.Equal(missiles, launches.Count);
        for (var i = 1; i < launches.Count; i++)
        {
            Assert.Equal(1 / amount, launches[i].Time - launches[i - 1].Time, 0.02f);
            Assert.Equal(-sides[i - 1], sides[i]);
        }
    }

    [Fact]
    public void A_missile_bursts_at_its_mark_but_not_once_it_is_recalled()
    {
        var drone = Arm<MissileDrone>();
        // Taken off the list of weapons in use, so that the missiles in the air come from the
        // calls to Shot below.
        ItemManager.instance.usingWeapons.Clear();
        drone.Shot();
        var dummy = Dummy(0, 3);
        dummy.Position = drone.missileStack.Live[0].targetObj.Position;
        Game.Run(0.6f);
        drone.InitProjectiles();
        Game.Run(3);
        Assert.Empty(Hits);

        drone.Shot();
        dummy.Position = drone.missileStack.Live[0].targetObj.Position;
        Game.Run(3);
        Assert.Equal(DamageType.Explosion, Assert.Single(Hits).damageType);
        // One idle missile after two shots shows that the recalled one went back to the pool and
        // was used again.
        Assert.Single(drone.missileStack.Idle);
    }
}
