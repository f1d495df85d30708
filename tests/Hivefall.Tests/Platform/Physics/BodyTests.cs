/*
 * Checks how a Body moves: by forces over whole physics steps, smoothly from frame to frame, and
 * by a jump to a new place. RunSteps is used where the number of steps matters, RunFrames where
 * the position shown in each frame does.
 */
namespace Hivefall.Tests.Platform.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gravity_drag_and_force_change_the_velocity_until_deactivation_clears_it(bool solid)
    {
        Body Add(float x, Body body) => Place("body", x, 0, body, new CircleCollider { IsTrigger = !solid });
        var coin = Add(0, new Body { GravityScale = 1, Spin = 90 });
        var dragged = Add(10, new Body { Drag = 1, Velocity = Vector2.UnitY });
        var pushed = Add(20, new Body { Mass = 2 });
        var pinned = Add(30, new Body { IsKinematic = true, GravityScale = 1, Velocity = Vector2.One });
        pushed.AddForce(new Vector2(100, 0));

        RunSteps(50);

        // Fifty steps make one second. The force acts for a single step, so the pushed body gains
        // 100 / 2 * 0.02 = 1. Drag 1 leaves 1/e of the speed, and the fall is near 9.81 / 2, with
        // room for stepwise summing.
        Assert.Equal(-9.81f, coin.Velocity.Y, 0.01f);
        Assert.Equal(-4.9f, coin.Position.Y, 0.15f);
        Assert.Equal(90, coin.Owner.Rotation, 0.1f);
        Assert.Equal(1 / MathF.E, dragged.Velocity.Y, 0.01f);
        Assert.Equal(1, pushed.Velocity.X, 0.001f);
        Assert.Equal(new Vector2(30, 0), pinned.Position);

        // Gravity is turned off as well, or the coin would start to fall again and hide whether
        // its old velocity was cleared.
        var left = coin.Position;
        (coin.Owner.IsActive, coin.GravityScale) = (false, 0);
        coin.Owner.IsActive = true;
        RunSteps(5);
        Assert.Equal(left, coin.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    public void A_body_covers_the_same_ground_in_every_frame_though_turned_scaled_and_nudged(float nudge)
    {
        var body = Place("body", 0, 0, new Body { Velocity = new Vector2(6, 0) }, new CircleCollider());
        RunFrames(3);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = body.Position.X;
            body.Owner.Rotation += 7;
            body.Owner.LocalScale *= new Vector2(-1, 1);
            body.Position += new Vector2(nudge, 0);
            RunFrames();
            // The position before was read ahead of the nudge, so the nudge counts in full on top
            // of the frame's own motion.
            Assert.Equal(6 * FrameTime + nudge, body.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_teleport_lands_exactly_and_touches_nothing_on_the_way()
    {
        var zone = Place("zone", 5, 0, new Listener(), Trigger());
        var body = Place("body", 0, 0, new Body { Velocity = new Vector2(6, 0) }, new CircleCollider());
        RunFrames(4);

        (body.Position, body.Velocity) = (new Vector2(10, 0), Vector2.Zero);

        // Several frames are checked, because a body smoothed between its old and new place would
        // show a point in between.
        for (var frame = 0; frame < 4; frame++)
        {
            RunFrames();
            Assert.Equal(new Vector2(10, 0), body.Position);
        }

        Assert.Equal("", zone.Take());
    }
}
