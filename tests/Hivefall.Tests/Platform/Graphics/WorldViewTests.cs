/*
 * Places sprites, masks and trails in the world and inspects the quads that Engine.Draw puts into
 * the list, which stand in drawing order from back to front. Put spawns a named sprite, and Draw
 * returns a copy of the quads, so tests can tell by name what was drawn and when. The last test
 * measures allocations, and so draws into the shared list without making that copy.
 */
namespace Hivefall.Tests.Platform.Graphics;

public sealed class WorldViewTests : EngineTest
{
    static readonly DrawLayer Ground = new(-1);
    static readonly DrawLayer Creatures = new(0, LowerInFront: true);

    readonly DrawList list = new();

    static SpriteRenderer Put(string name, float x, float y, DrawLayer layer = default)
    {
        var sprite = new Sprite(name, new Vector2(90), new Vector2(0.5f));
        var renderer = Spawn(new SpriteRenderer { Sprite = sprite, Layer = layer });
        renderer.Position = new Vector2(x, y);
        return renderer;
    }

    Quad[] Draw()
    {
        Engine.Draw(list);
        return list.World.ToArray();
    }

    [Fact]
    public void Layers_come_first_then_height_and_a_creature_sorts_as_one()
    {
        // Everything lies far below the origin, so the order must also hold for large coordinates.
        Camera.Position = new Vector2(0, -5000);
        Put("near", 0, -5001, Creatures);
        var hat = Put("hat", 0, -4997, Creatures);
        (hat.SortsWith, hat.Order) = (Put("body", 0, -5000, Creatures).Owner, 1);
        Put("far", 0, -4999, Creatures);
        Put("rock", 0, -5003, Ground);

        // The rock is lowest of all but its layer comes first. Among the creatures the higher ones
        // are drawn earlier. The hat at -4997 would come before "far" on its own; sorting with the
        // body gives it the body's height, and its Order puts it just in front.
        Assert.Equal(["rock", "far", "body", "hat", "near"], Draw().Select(quad => quad.Sprite.Name));
    }

    [Fact]
    public void What_reaches_into_the_view_is_drawn_and_the_rest_is_not()
    {
        Put("edge", 11, 0);
        Put("outside", 13, 0);
        // Its centre is out of view, but at a width of 50 it reaches from x = 5 to 55.
        Put("beam", 30, 0).Size = new Vector2(50, 1);
        Put("off", 0, 0).Enabled = false;
        // The two pieces lie at x = 1 and x = 26, so only one of them is drawn. Pieces are judged
        // one by one and not by the whole scatter.
        Spawn(new SpriteScatter([new(Sprite.Solid, new Vector2(-25, 0)), new(Sprite.Solid, Vector2.Zero)]))
            .Position = new Vector2(26, 0);

        Assert.Equal(["edge", "beam", "Solid"], Draw().Select(quad => quad.Sprite.Name));
    }

    [Fact]
    public void A_mask_cuts_a_mirrored_sprite_at_the_right_side_of_its_picture()
    {
        var worm = Put("worm", 0, 0);
        (worm.FlipX, worm.HiddenByMasks) = (true, true);
        var mask = Spawn(new SpriteMask { Area = new Rect(new Vector2(0, -2), new Vector2(2, 2)) });

        var half = Assert.Single(Draw());
        // The mask covers the right half on screen, so the bounds end at the centre. As the sprite
        // is mirrored, the half that remains shows the right side of its picture, from 0.5 to 1.
        Assert.Equal((Screen.Center.X, 0.5f, 1f), (half.Bounds.Max.X, half.Area.Min.X, half.Area.Max.X));

        mask.Enabled = false;
        Assert.Equal(Rect.Unit, Assert.Single(Draw()).Area);
    }

    [Fact]
    public void A_mask_leaves_the_host_to_cut_a_turned_sprite_and_hides_one_wholly_inside_it()
    {
        var worm = Put("worm", 0, 0);
        (worm.Owner.Rotation, worm.HiddenByMasks) = (30, true);
        Spawn(new SpriteMask { Area = new Rect(new Vector2(-2, -4), new Vector2(2, 0)) });
        // Trimming the picture's area can't cut a turned sprite along a level line, so the quad
        // carries a clip instead, beginning at the mask's upper edge at y = 0.
        Assert.Equal(Screen.Center.Y, Assert.Single(Draw()).Clip!.Value.Min.Y);

        worm.Position = new Vector2(0, -2);
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_trail_follows_runs_out_and_leaves_no_streak_when_reused()
    {
        var trail = Spawn(new Trail { Seconds = 0.2f, Width = 0.2f });
        trail.Owner.MoveTo(new Vector2(5, 0), 0.5f).Eased(Ease.Linear);
        RunFrames(30);
        // The object moves 10 units a second and the trail lasts 0.2 s, so with its head at 5 the
        // tail lies at 3.
        Assert.InRange(Camera.ScreenToWorld(Draw()[0].BottomLeft).X, 2.8f, 3.2f);

        trail.Owner.IsActive = false;
        trail.Owner.IsActive = true;
        RunFrames(2);
        // Old points must be forgotten on reuse, and an object that rests leaves no new ones.
        Assert.Empty(Draw());

        trail.Position = Vector2.Zero;
        // Longer than the trail lasts, so whatever the move to the origin left behind has run out.
        RunSeconds(0.3f);
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        var graph = new AnimationGraph([Motion.Loop("Idle", 0.1f, [Sprite.Solid]).Drive(Channel.Flash, 0, 1)]);
        // The enemies share seven heights, which gives the sorting both different and equal keys
        // to handle.
        for (var i = 0; i < 50; i++) Put("enemy", 0, i % 7, Creatures).Owner.Add(new Animator(graph));
        Spawn(new ParticleEmitter(new ParticleSettings { Frames = [Sprite.Solid], Rate = 90, Loops = true })).Play();
        var number = Spawn(new WorldText { FontSize = 30 });

        // Lets buffers grow to their full size first, so that the ten measured frames show only
        // what every frame costs.
        Run(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                number.SetNumber(i);
                RunFrames();
                Engine.Draw(list);
            }
        }
    }
}
