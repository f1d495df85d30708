/*
 * Checks how solid bodies block, push and crowd each other, and that bad numbers do no harm. Walk
 * and RunSteps drive the scenes, and the expected places follow from the unit shapes: a circle has
 * radius 0.5 and a box has side 1. PlayCrowd builds its scene from a seed, so that two runs can be
 * compared.
 */
namespace Hivefall.Tests.Platform.Physics;

public sealed class SolidTests : PhysicsTest
{
    const int Player = 1;
    const int Enemy = 2;
    const int Wall = 4;

    [Fact]
    public void A_row_of_walls_lets_the_player_slide_along_it_and_enemies_through()
    {
        var walls = new SceneObject("walls") { IsActive = false };
        // The boxes are one unit apart and touch, so the player slides across many seams on which
        // it could catch.
        for (var y = -3; y < 20; y++)
            walls.Add(new SceneObject("wall", new BoxCollider { Layer = Wall, Meets = Player })).Position = new(2, y);
        Scene.Add(walls);
        var feet = new SceneObject("feet", new CircleCollider { Layer = Player }) { LocalPosition = new(0.25f, 0) };
        var player = Place("player", 0, 0, new Body(), feet);
        var enemy = Place("enemy", 0, -2, new Body { Velocity = new(3, 0) }, new CircleCollider { Layer = Enemy });
        walls.IsActive = true;

        Walk(player, new Vector2(5, 5), steps: 100);

        // The wall's face is at x = 1.5. The feet sit 0.25 ahead of the player and have radius
        // 0.5, which stops it at 1.5 - 0.75 = 0.75. Upwards it goes on freely, 5 * 2 s = 10.
        Assert.Equal(0.75f, player.Position.X, 0.03f);
        Assert.Equal(10, player.Position.Y, 0.3f);
        Assert.Equal(6, enemy.Position.X, 0.1f);

        walls.IsActive = false;
        Walk(player, new Vector2(5, 0), steps: 50);
        Assert.True(player.Position.X > 5);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(99, 0.01f)]
    public void Bodies_push_each_other_by_their_present_mass(float mass, float sharedSpeed)
    {
        var pusher = Place("pusher", 0, 0, new Body(), new CircleCollider());
        var pushed = Place("pushed", 1.1f, 0, new Body(), new CircleCollider());
        RunSteps();

        // Changed after a step has run, so the new mass must reach a body that physics already
        // knows. The speed is then shared as 1 / (1 + mass): 0.5 for mass 1, 0.01 for mass 99.
        pushed.Mass = mass;
        pusher.Velocity = Vector2.UnitX;
        RunSteps(20);

        Assert.Equal(sharedSpeed, pushed.Velocity.X, 0.002f);
    }

    [Fact]
    public void A_pooled_body_comes_back_solid_with_its_new_place_size_and_mass()
    {
        var pooled = Place("pooled", 0, 0, new Body(), new CircleCollider());
        var walker = Place("walker", 6, 0, new Body(), new CircleCollider());
        RunSteps();
        (pooled.IsKinematic, pooled.DetectsCollisions, pooled.Owner.IsActive) = (true, false, false);
        RunSteps();

        (pooled.Position, pooled.Owner.LocalScale, pooled.Mass) = (new Vector2(10, 0), new Vector2(3), 10_000);
        (pooled.Owner.IsActive, pooled.IsKinematic, pooled.DetectsCollisions) = (true, false, true);
        Walk(walker, new Vector2(4, 0), steps: 50);

        // At scale 3 the pooled circle has radius 1.5, so the walker stops at 10 - 1.5 - 0.5 = 8.
        // Unhindered it would reach 10, and the large mass keeps it from shoving the other aside.
        Assert.Equal(8, walker.Position.X, 0.03f);
    }

    [Fact]
    public void A_pressing_crowd_keeps_its_room_and_plays_the_same_a_second_time()
    {
        var (places, heard) = PlayCrowd();
        var (placesAgain, heardAgain) = PlayCrowd();

        // Compared exactly, without tolerance: the same seed and the same calls must give the same
        // floats.
        Assert.Equal(places, placesAgain);
        Assert.Equal(heard, heardAgain);
        // Averages the distance from each body to its nearest neighbour. Circles that just touch
        // are 1 apart, and the lower bound allows for some squeezing.
        var spacing = places.Average(one => places.Where(other => other != one).Min(other => (other - one).Length()));
        Assert.InRange(spacing, 0.85f, 1.05f);
    }

    static (Vector2[] Places, string Heard) PlayCrowd()
    {
        Engine.Reset(seed: 7);
        var zone = Place("zone", 0, 0, new Listener(), Trigger(2));
        var crowd = Enumerable.Range(0, 200)
            .Select(i => Place($"{i}", 0, 0, new Body(), new CircleCollider())).ToArray();
        foreach (var body in crowd) body.Position = Within(12, Dice.Rules);

        for (var step = 0; step < 250; step++)
        {
            // One body leaves for a step and returns in each round, so contacts and trigger events
            // are made and dropped all the time.
            var resting = Dice.Rules.Pick(crowd).Owner;
            foreach (var body in crowd) body.Velocity = -body.Position.Normalized() * 2;
            resting.IsActive = false;
            RunSteps();
            resting.IsActive = true;
        }

        return ([.. crowd.Select(body => body.Position)], zone.Take());
    }

    static void Walk(Body body, Vector2 velocity, int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            // Set again before each step, since a contact takes away the part of the velocity that
            // points into the obstacle.
            body.Velocity = velocity;
            RunSteps();
        }
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(0, float.NaN)]
    public void A_speed_or_place_that_is_no_number_is_refused_and_spoils_no_neighbour(float speed, float shift)
    {
        var broken = Place("broken", 0, 0, new Body(), new CircleCollider());
        var neighbour = Place("neighbour", 0.9f, 0, new Body(), new CircleCollider());
        RunSteps();

        broken.Velocity = new Vector2(speed, 0);
        broken.Position += new Vector2(shift, 0);
        RunSteps(5);

        // The two start 0.1 too close, so being pushed apart may move each by up to that much. The
        // single error shows that five steps do not repeat it.
        Assert.InRange(neighbour.Position.X, 0.9f, 1);
        Assert.InRange(broken.Position.X, -0.1f, 0);
        Assert.StartsWith("broken", Assert.Single(Errors.Take()), StringComparison.Ordinal);
    }
}
