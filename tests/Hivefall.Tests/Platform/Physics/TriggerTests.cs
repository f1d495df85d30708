/*
 * Checks which trigger events are heard, in what order and by whom. Most tests place a Listener
 * beside a trigger, run steps and compare the text from Take, so a missing, doubled or misplaced
 * event fails. Colliders are changed between steps or from within a callback, and the distances
 * are chosen so that overlaps follow from simple sums of radii.
 */
namespace Hivefall.Tests.Platform.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void Both_sides_hear_enter_stay_and_exit_without_any_body()
    {
        var zone = Place("zone", 0, 0, new Listener(), Trigger());
        var rock = Place("rock", 0.9f, 0, new Listener(), new CircleCollider());

        RunSteps(3);
        // Both radii are 0.5, so they touch at 0.9 and part at 1.1. Three steps give one enter and
        // two stays; of the next two, the first gives the exit and the second nothing.
        rock.Position = new Vector2(1.1f, 0);
        RunSteps(2);

        Assert.Equal("enter rock, stay rock, stay rock, exit rock", zone.Take());
        Assert.Equal("enter zone, stay zone, stay zone, exit zone", rock.Take());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Switching_off_gives_an_exit_and_on_again_a_new_enter(bool ownSide, bool wholeObject)
    {
        var own = Trigger();
        var zone = Place("zone", 0, 0, new Listener(), own);
        var other = Place("enemy", 0, 0, new CircleCollider(), new Body());
        var switched = ownSide ? own : other;
        Action<bool> turn = wholeObject ? on => switched.Owner.IsActive = on : on => switched.Enabled = on;
        RunSteps();

        turn(false);
        RunSteps(2);
        Assert.Equal("enter enemy, exit enemy", zone.Take());

        turn(true);
        RunSteps();
        // Off and on again with no step between must still count as a parting, so the listener
        // hears an exit and a new enter, not a stay.
        turn(false);
        turn(true);
        RunSteps();
        Assert.Equal("enter enemy, exit enemy, enter enemy", zone.Take());
    }

    /// <summary>
    /// At speed 30 a step covers 0.6, so the second one sweeps over both near and far; at 400 the
    /// first step does. The negative speed mirrors the scene.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    [InlineData(400)]
    public void A_fast_bullet_hits_only_the_first_thing_in_its_path(float speed)
    {
        var way = MathF.Sign(speed);
        Place("far", 0.9f * way, 0, new CircleCollider { Radius = 0.05f });
        Place("near", 0.75f * way, 0, new BoxCollider { Size = new Vector2(0.05f, 1) });
        // Its lower edge is at 0.1 and the tip reaches up to 0.05, so the bullet passes without
        // touching.
        Place("beside", 0.3f * way, 0.2f, new CircleCollider { Radius = 0.1f });
        var tip = Trigger(0.05f);
        // Switching the tip off inside the callback must take effect within the same step, or far
        // would be heard as well. It also causes the exit from near.
        var bullet = new Listener { Entered = _ => tip.Enabled = false };
        Place("bullet", 0, 0, bullet, tip, new Body { Velocity = new Vector2(speed, 0) });

        RunSteps(5);

        Assert.Equal("enter near, exit near", bullet.Take());
    }

    [Fact]
    public void Something_fast_cannot_slip_through_a_resting_trigger()
    {
        var zone = Place("zone", 0, 0, new Listener(), Trigger(0.1f));
        // A step covers 300 * 0.02 = 6, from -3 straight to 3, so at no step's end do the two
        // overlap.
        Place("dart", -3, 0, new Body { Velocity = new Vector2(300, 0) }, Trigger(0.1f));

        RunSteps(3);

        Assert.Equal("enter dart, exit dart", zone.Take());
    }

    [Fact]
    public void A_listener_may_remove_what_it_hit_and_spawn_more_and_a_failure_stops_nobody()
    {
        Place("egg", 0, 0, new CircleCollider(), new Body());
        Place("faulty", 0, 0.9f, new Listener { Entered = _ => throw new InvalidOperationException() }, Trigger());
        Place("first", -0.9f, 0, new Listener { Entered = Hatch }, Trigger());
        var second = Place("second", 0.9f, 0, new Listener(), Trigger());

        RunSteps(2);

        // The first listener destroys the egg before the second is told of it, so the second hears
        // just the chick, which lies 0.6 away from it and out of reach of the others. The faulty
        // listener throws once, and the rest still hear their events.
        Assert.Equal("enter chick", second.Take());
        Assert.Single(Errors.Take());

        static void Hatch(Collider egg)
        {
            egg.Owner.Destroy();
            Place("chick", 1.5f, 0, new CircleCollider(), new Body());
        }
    }

    [Fact]
    public void A_trigger_follows_its_radius_and_its_parents_scale_and_rotation()
    {
        var ring = Trigger(0.1f);
        var blast = Place("blast", 50, 0, new Listener(), ring);
        // Centred 0.5 ahead of the laser, the beam begins at its origin and grows away from it: at
        // scale 5 it covers 0 to 5. The listener on the parent hears for this child's collider.
        var beam = new SceneObject("beam", new BoxCollider { IsTrigger = true }) { Position = new(0.5f, 0) };
        var laser = Place("laser", 0, 0, new Listener(), new Body(), beam);
        Place("round", 0, 8, new CircleCollider());
        Place("square", 0, 4, new BoxCollider());
        Place("behind", 0, -2, new BoxCollider());
        Place("distant", 69, 0, new CircleCollider());
        laser.Owner.LocalScale = new Vector2(5, 1);
        RunSteps();
        Assert.Equal("", laser.Take() + blast.Take());

        laser.Owner.Rotation = 90;
        RunSteps();
        laser.Owner.LocalScale = new Vector2(10, 1);
        ring.Radius = 20;
        RunSteps();

        // Turned upwards, the beam first reaches 5 and meets the square at 4, then 10 and meets
        // the round at 8. The new enter is told before the stay. The blast's ring reaches 70, past
        // the thing at 69.
        Assert.Equal("enter square, enter round, stay square", laser.Take());
        Assert.Equal("enter distant", blast.Take());
    }

    [Fact]
    public void Only_colliders_that_meet_each_others_layer_and_detect_collisions_touch()
    {
        // Both sides must agree. The other bullet is on a layer this one does not meet, and the
        // aloof circle would be met but does not itself meet layer 2.
        var tip = new CircleCollider { IsTrigger = true, Layer = 2, Meets = 1 };
        var bullet = Place("bullet", 0, 0, new Listener(), tip);
        Place("other bullet", 0, 0, new CircleCollider { IsTrigger = true, Layer = 2 });
        Place("aloof", 0, 0, new CircleCollider { Meets = 1 });
        Place("ghost", 0, 0, new CircleCollider(), new Body { DetectsCollisions = false });
        Place("enemy", 0, 0, new CircleCollider());

        RunSteps();

        Assert.Equal("enter enemy", bullet.Take());
    }
}
