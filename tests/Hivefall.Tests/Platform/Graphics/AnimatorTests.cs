/*
 * Runs animators frame by frame and reads the outcome from state names, normalized times and the
 * renderer they drive. Most tests share the Creature graph, whose layers run side by side. Setting
 * a bool or a trigger switches states at once, while the time within a state moves on only with
 * the engine's frames. The last two tests build small graphs of their own, for playing backwards
 * and for gliding.
 */
namespace Hivefall.Tests.Platform.Graphics;

public sealed class AnimatorTests : EngineTest
{
    static readonly Sprite[] Idle = Clip("idle");
    static readonly Sprite[] Walk = Clip("walk");
    static readonly Sprite[] Dead = Clip("dead");

    /// <summary>
    /// Layer 0 idles and walks, layer 1 shows passing effects, and layer 2, read below with
    /// StateName(2), holds life and death. Only Walk is paced by Speed. Dead has no way out, so a
    /// creature stays there until it is reset.
    /// </summary>
    static readonly AnimationGraph Creature = new(
        [
            Motion.Loop("Idle", 1, Idle).To("Walk", When.On("Move")),
            Motion.Loop("Walk", 1, Walk).PacedBy("Speed").To("Idle", When.Off("Move")),
        ],
        [
            Motion.Still("Calm"),
            Motion.Once("Hit", 0.2f).Drive(Channel.Flash, 1, 0).FromAny(When.Trigger("Hit")),
            Motion.Once("Burn", 0.2f).Drive(Channel.Overlay(Color.Black), 1, 0).FromAny(When.Trigger("Ignite")),
        ],
        [
            Motion.Still("Alive").To("Dead", When.Trigger("Dead")),
            Motion.Once("Dead", 0.5f, Dead).Drive(Channel.Alpha, 1, 0),
        ]);

    readonly SpriteRenderer picture = new();

    /// <summary>
    /// Four frames to a clip, so a loop of one second shows each for a quarter of a second.
    /// </summary>
    static Sprite[] Clip(string name) =>
        [.. Enumerable.Range(0, 4).Select(frame => new Sprite($"{name}{frame}", Vector2.One, Vector2.Zero))];

    /// <summary>
    /// The wait is rounded up to 18 frames, 0.3 s. Speed 1 is then at 0.3, in frame 1; speed -1
    /// wraps to 0.7, in frame 2; speed 4 reaches 1.2 and wraps to 0.2, in frame 0.
    /// </summary>
    [Theory]
    [InlineData(1, "walk1")]
    [InlineData(-1, "walk2")]
    [InlineData(4, "walk0")]
    public void Speed_paces_the_walk_either_way_but_never_the_death(float speed, string frame)
    {
        var animator = Spawn(new Animator(Creature), picture);
        animator.SetBool("Move", true);
        animator.SetFloat("Speed", speed);
        RunSeconds(0.29f);
        Assert.Equal(frame, picture.Sprite!.Name);

        animator.SetTrigger("Dead");
        RunFrames(60);
        Assert.Equal(("Dead", Dead[^1]), (animator.StateName(2), picture.Sprite));
        // One second of a death lasting half a second gives 2, whatever Speed says. The time
        // counts on past the end while the picture rests on the last frame.
        Assert.Equal(2, animator.NormalizedTime(2), 0.01f);
    }

    [Fact]
    public void A_state_left_and_entered_within_a_frame_starts_from_zero_at_once()
    {
        var animator = Spawn(new Animator(Creature), picture);
        animator.SetBool("Move", true);
        RunSeconds(1.5f);

        // No frame runs between the two calls, so both changes must happen inside them. If they
        // waited for a frame, Walk would carry on at its old time.
        animator.SetBool("Move", false);
        animator.SetBool("Move", true);

        Assert.Equal(("Walk", 0), (animator.StateName(), animator.NormalizedTime()));
    }

    [Theory]
    [InlineData(false, "Alive", 1)]
    [InlineData(true, "Dead", 0)]
    public void A_pooled_creature_comes_back_fresh_unless_its_state_is_kept(bool keeps, string state, float alpha)
    {
        var animator = Spawn(new Animator(Creature) { KeepsStateWhileOff = keeps }, picture);
        animator.SetBool("Move", true);
        animator.SetTrigger("Dead");
        RunSeconds(1);

        // Turning the object off and on is how a pooled creature is reused. The death has faded it
        // to alpha 0 by now, so a fresh start has to restore the alpha along with the state and
        // the bools.
        animator.Owner.IsActive = false;
        animator.Owner.IsActive = true;

        Assert.Equal((state, alpha, keeps), (animator.StateName(2), picture.Color.A, animator.GetBool("Move")));
    }

    [Fact]
    public void The_latest_trigger_wins_and_its_overlay_is_not_undone_by_the_one_it_replaces()
    {
        var animator = Spawn(new Animator(Creature), picture);
        animator.SetTrigger("Ignite");
        RunFrames(3);

        // Burn is entered anew and replaced by Hit before a frame can run, so leaving Burn must
        // not wipe out what Hit has set.
        animator.SetTrigger("Ignite");
        animator.SetTrigger("Hit");
        RunFrames();

        Assert.Equal(Color.White, picture.Effects.OverlayColor);
        // One frame of a fade over 0.2 s leaves about 1 - 0.0167 / 0.2 = 0.92.
        Assert.InRange(picture.Effects.OverlayBlend, 0.9f, 1);
    }

    [Fact]
    public void One_state_plays_forwards_to_come_up_and_backwards_to_go_under()
    {
        // The order of Burrow's exits matters: the one to Under asks only for the end, so it would
        // also apply with Idle on if it came first.
        var animator = Spawn(
            new Animator(new AnimationGraph(
            [
                Motion.Still("Under").To("Burrow", When.On("Idle")),
                Motion.Once("Burrow", 0.5f, Walk).PacedBy("Speed")
                    .To("Up", When.Finished, When.On("Idle")).To("Under", When.Finished),
                Motion.Still("Up").To("Burrow", When.Off("Idle")),
            ])),
            picture);

        foreach (var (up, first, last, end) in new[] { (true, 0, 3, "Up"), (false, 3, 0, "Under") })
        {
            animator.SetBool("Idle", up);
            // Speed is set after SetBool has already entered Burrow, yet the first frame shown
            // must be that of the end it plays from: 0 forwards, 3 backwards.
            animator.SetFloat("Speed", up ? 1 : -1);
            RunFrames();
            Assert.Equal(("Burrow", Walk[first]), (animator.StateName(), picture.Sprite));
            RunSeconds(0.6f);
            Assert.Equal((end, Walk[last]), (animator.StateName(), picture.Sprite));
        }
    }

    [Fact]
    public void A_glide_turns_back_from_where_it_is_even_while_the_game_is_paused()
    {
        // The game's time stands still, so only the Unscaled setting lets the knob turn.
        Clock.TimeScale = 0;
        var knob = Spawn(new Animator(new AnimationGraph(
        [
            Motion.Once("Default", 1).Glide(Channel.Rotation, 0).FromAny(When.Trigger("Default")),
            Motion.Once("On", 1).Glide(Channel.Rotation, 100).FromAny(When.Trigger("On")),
        ]))
        { Unscaled = true });
        knob.SetTrigger("On");
        RunSeconds(0.2f);
        var reached = knob.Owner.Rotation;

        knob.SetTrigger("Default");
        RunFrames();

        Assert.InRange(reached, 20, 80);
        // A single frame may turn it back only a little. A glide that began at 100 or jumped
        // straight to 0 would fall outside this range.
        Assert.InRange(knob.Owner.Rotation, reached - 5, reached - 0.1f);
    }
}
