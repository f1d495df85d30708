/*
 * Checks weapons that strike an area: a ring, a spiralling cloud, drones circling the player and a
 * laser sweeping the screen. Dummies are placed just inside and outside the expected reach, and
 * the positions and lifetimes of the shots are compared with simple formulas. Where a test needs a
 * single controlled launch or drone, it empties the list of weapons in use after arming.
 */
namespace Hivefall.Tests.Items;

public sealed class AreaWeaponTests : WeaponTest
{
    [Fact]
    public void A_ring_throws_back_each_enemy_within_its_radius_once()
    {
        var wave = Arm<ShockWave>();
        var (inside, outside) = (Dummy(1, 0), Dummy(-wave.range - 0.6f, 0));
        var start = inside.Position;
        // The prediction turns true 0.48 s ahead of a launch and must be false again once the ring
        // is out.
        Game.RunUntil(() => wave.PredictedShotTime(0.48f));

        Assert.Equal(0.48f, SecondsUntil(() => wave.bulletStack.Live.Count > 0), 0.03f);
        Assert.False(wave.PredictedShotTime(0.48f));
        Game.RunUntil(() => wave.bulletStack.Live.Count == 0);

        Assert.Single(Hits);
        Assert.True(inside.Position.X > start.X + 0.2f);
        Assert.False(IsHurt(outside));
    }

    [Fact]
    public void Each_ring_of_a_volley_starts_half_a_second_later_where_the_character_then_stands()
    {
        var wave = Arm<ShockWave>();
        // Adding the difference brings the amount to three whatever the weapon starts with.
        Bonus(StatusType.Amount, 3 - wave.amount);

        List<float> starts = [];
        // The callback moves the character half a unit after each launch. Rings that start where
        // it then stands are therefore 0, 0.5 and 1 units along, while rings tied to the first
        // spot would fail the distance check.
        var rings = Launches(wave.bulletStack, 2 * wave.coolTime + 1.4f, ring =>
        {
            Assert.True(Vector2.Distance(Player, ring.Position) < 0.001f);
            starts.Add(ring.Position.X);
            PlayerCharacter.instance.Position += new Vector2(0.5f, 0);
        });

        Assert.Equal(3, rings.Count);
        Assert.Equal(0.5, rings[1].Time - rings[0].Time, 0.02);
        Assert.Equal(0.5, rings[2].Time - rings[1].Time, 0.02);
        Assert.Equal(1, starts[2] - starts[0], 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_cloud_spirals_out_from_the_side_faced_and_freezes_once_as_it_fades(int side)
    {
        var launcher = Arm<FreezingLauncher>();
        ItemManager.instance.usingWeapons.Clear();
        // The point lies on a spiral whose radius equals its angle in radians, here 6, at about
        // (5.76, -1.68). For the left side both coordinates change sign, which is a half turn and
        // not a mirror image.
        var onTheWay = side * 6 * new Vector2(MathF.Cos(6), MathF.Sin(6));
        var dummy = Dummy(onTheWay.X, onTheWay.Y);
        Range.AimAt(dummy.Position);
        Game.Step(2);

        launcher.LaunchObj();
        var life = SecondsUntil(() => launcher.freezingObjStack.Live.Count == 0);

        Assert.Equal(DamageType.Cold, Assert.Single(Hits).damageType);
        // The lifetime is a flight of 5/speed seconds and 4 more, so 6.5 s at a speed of 2.
        Assert.Equal(5 / launcher.speed + 4, life, 0.1f);
    }

    [Fact]
    public void A_star_drone_strikes_again_only_after_the_enemy_has_left_its_reach()
    {
        var stars = Arm<StarDrone>();
        Game.Step();
        ItemManager.instance.usingWeapons.Clear();
        var drone = Assert.Single(stars.starDroneObjs, drone => drone.IsRunning);
        var dummy = Dummy(0, 0);

        HoldAt(drone.Position);
        Assert.Single(Hits);
        HoldAt(drone.Position + new Vector2(3, 0));
        HoldAt(drone.Position);
        Assert.Equal(2, Hits.Count);

        void HoldAt(Vector2 place)
        {
            // Setting the place before each step undoes any movement from the step before. Twenty
            // frames within reach must still give a single hit.
            for (var frame = 0; frame < 20; frame++)
            {
                dummy.Position = place;
                Game.Step();
            }
        }
    }

    [Fact]
    public void Star_drones_fly_a_closed_star_between_one_and_three_units_out_and_reach_its_points_together()
    {
        var stars = Arm<StarDrone>(level: int.MaxValue);
        var drones = stars.starDroneObjs.Where(drone => drone.IsRunning).ToList();
        List<float> distances = [];

        // Covers 4π/speed seconds at 60 frames a second, which is 377 frames at a speed of 2.
        for (var frame = 0; frame < 4 * MathF.PI / stars.speed * 60; frame++)
        {
            Game.Step();
            var far = Vector2.Distance(drones[0].Position, Player);
            Assert.All(drones, drone => Assert.Equal(far, Vector2.Distance(drone.Position, Player), 0.001f));
            distances.Add(far);
        }

        // With a single drone the comparison of distances above would prove nothing.
        Assert.True(drones.Count > 1);
        Assert.Equal(1, distances.Min(), 0.02f);
        Assert.Equal(3, distances.Max(), 0.02f);
    }

    [Fact]
    public void The_laser_sweeps_the_whole_screen_as_far_out_as_its_end_pieces()
    {
        var laser = (VerticalLaser)Arm("Laser");
        Game.Step();
        var reach = laser.machineR.Position.X - Player.X;
        // Two dummies stand just inside the end pieces in opposite corners, and the third is 0.6
        // units beyond the right one.
        var (top, bottom, beside) = (Dummy(reach - 0.2f, 5.5f), Dummy(0.2f - reach, -5.5f), Dummy(reach + 0.6f, 2));

        Game.RunUntil(() => IsHurt(top));
        // The upper dummy is hurt while the lower is not, so the sweep runs from top to bottom.
        Assert.False(IsHurt(bottom));
        Game.RunUntil(() => IsHurt(bottom));

        Assert.False(IsHurt(beside));
        Assert.Equal(1, laser.machineR.Scale.X, 0.001f);
    }
}
