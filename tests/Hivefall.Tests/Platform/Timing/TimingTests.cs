/*
 * Checks the engine's kinds of timed work: physics steps, sequences, tasks and tweens. Each test
 * starts work on one shared Ticker, moves time on with Engine.Frame, RunFrames or RunSeconds, and
 * then reads what the Ticker counted or where its object stands. Clock.TimeScale separates scaled
 * from unscaled time, and Errors.Take collects what was logged. Nothing moves between those calls,
 * so the order of starting, pausing and stepping is what each test is about.
 */
namespace Hivefall.Tests.Platform.Timing;

public sealed class TimingTests : EngineTest
{
    readonly Ticker ticker;

    public TimingTests() => ticker = Spawn(new Ticker());

    sealed class Ticker : Component, IPhysicsStep
    {
        public int PhysicsSteps { get; private set; }
        public int Count { get; private set; }

        public void OnPhysicsStep() => PhysicsSteps++;

        public IEnumerable<Wait> CountFrames()
        {
            while (true)
            {
                Count++;
                yield return Wait.NextFrame;
            }
        }

        /// <summary>
        /// Once the token is cancelled the await never resumes, so neither the count nor the task's
        /// completion is reached.
        /// </summary>
        public async GameTask CountAfter(float seconds, CancelToken token)
        {
            await Wait.Seconds(seconds).Unless(token);
            Count++;
        }
    }

    /// <summary>
    /// A frame of 0.05 s gives 2 steps, yet one of 5 s, a hundred times as long, gives only 5. At
    /// scale 0 no time passes and no step is made.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 2)]
    [InlineData(5f, 1, 5)]
    [InlineData(0.05f, 0, 0)]
    public void Physics_steps_follow_scaled_time_with_a_cap_on_long_frames(float frame, float scale, int steps)
    {
        Clock.TimeScale = scale;
        Engine.Frame(frame);
        Assert.Equal(steps, ticker.PhysicsSteps);
    }

    [Fact]
    public void A_sequence_steps_at_once_and_stops_for_good_on_deactivation()
    {
        ticker.StartSequence(ticker.CountFrames());
        RunFrames(2);
        ticker.Owner.IsActive = false;
        ticker.StartSequence(ticker.CountFrames());
        ticker.Owner.IsActive = true;
        RunFrames(2);

        // One count comes at the start and two from the frames. The sequence started while
        // inactive adds none, and reactivation does not revive the first.
        Assert.Equal(3, ticker.Count);
    }

    [Fact]
    public void A_task_survives_deactivation_but_not_cancelling_and_the_source_can_be_used_again()
    {
        var source = new CancelSource();
        var cancelled = ticker.CountAfter(0.1f, source);
        source.Cancel();
        // The token is taken after Cancel, so this task belongs to the source's next round and is
        // the one that counts.
        var second = ticker.CountAfter(0.1f, source);
        ticker.Owner.IsActive = false;

        RunSeconds(0.2f);

        Assert.Equal((false, true, 1), (cancelled.IsCompleted, second.IsCompleted, ticker.Count));
    }

    [Fact]
    public void A_task_error_reaches_whoever_awaits_it_and_is_logged_once()
    {
        _ = Outer();
        RunFrames(2);

        Assert.StartsWith("broken", Assert.Single(Errors.Take()), StringComparison.Ordinal);

        static async GameTask Outer() => await Inner();

        static async GameTask Inner()
        {
            // Waiting a frame lets Outer begin its await first, so the error has to travel through
            // Outer before it is logged.
            await Wait.NextFrame.Unless(CancelToken.Never);
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_tween_starts_from_the_value_at_its_first_update_and_holds_while_paused()
    {
        ticker.Owner.MoveTo(new Vector2(20, 0), 0.2f).Eased(Ease.Linear);
        ticker.Position = new Vector2(10, 0);
        Engine.Frame(0.1f);
        Clock.TimeScale = 0;
        ticker.Owner.ScaleTo(new Vector2(3), 0.1f).Unscaled();
        RunSeconds(1);

        // The first update finds the object at 10, and half of the 0.2 s brings it midway to 20,
        // at 15. It stays there while paused, but the unscaled tween reaches 3.
        Assert.Equal((15, 3), (ticker.Position.X, ticker.Owner.LocalScale.X));
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_quietly_with_its_task()
    {
        var task = Slide();
        ticker.Owner.Destroy();
        RunSeconds(1);

        Assert.False(task.IsCompleted);

        async GameTask Slide() => await ticker.Owner.MoveTo(Vector2.One, 0.1f);
    }

    [Fact]
    public void A_reset_leaves_the_next_game_neither_the_frame_rate_nor_a_task_error_of_the_last()
    {
        Engine.TargetFrameRate = 30;
        _ = Fail();

        Engine.Reset(seed: 2);

        // No frame runs between the failure and this check, so the error must have been reported
        // by the time Reset returns.
        Assert.Equal((60, 1), (Engine.TargetFrameRate, Errors.Take().Length));

        static async GameTask Fail()
        {
            await GameTask.Completed;
            throw new InvalidOperationException("broken");
        }
    }
}
