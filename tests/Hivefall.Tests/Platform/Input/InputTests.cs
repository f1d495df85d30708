/*
 * Feeds raw events into InputQueue and checks what Keyboard and Touchscreen report once a frame
 * has run. Each test goes through Send, so one call stands for one frame of input and the
 * assertions after it see the state which that frame left behind.
 */
namespace Hivefall.Tests.Platform.Input;

public sealed class InputTests : EngineTest
{
    /// <summary>
    /// Without events it just runs a frame, which lets the last frame's presses expire.
    /// </summary>
    static void Send(params InputEvent[] events)
    {
        foreach (var input in events) InputQueue.Send(input);
        RunFrames();
    }

    [Fact]
    public void A_key_tapped_between_two_frames_counts_once()
    {
        Send(new(InputKind.KeyDown, Key: Key.Escape), new(InputKind.KeyUp, Key: Key.Escape));
        Assert.True(Keyboard.WasPressed(Key.Escape));

        Send();
        Assert.False(Keyboard.WasPressed(Key.Escape) || Keyboard.IsHeld(Key.Escape));
    }

    [Fact]
    public void The_touch_screen_is_present_only_while_a_finger_was_used_last()
    {
        Send(new InputEvent(InputKind.TouchDown, Finger: 4));
        Assert.Equal((true, TouchPhase.Began), (Touchscreen.IsPresent, Assert.Single(Touchscreen.Touches).Phase));

        Send(new InputEvent(InputKind.TouchUp, Finger: 4));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Touchscreen.Touches).Phase);

        Send(new InputEvent(InputKind.MouseMove));
        Assert.Equal((false, 0), (Touchscreen.IsPresent, Touchscreen.Touches.Count));
    }

    [Fact]
    public void Going_to_the_background_lets_go_of_held_keys_also_one_that_no_frame_has_seen()
    {
        Send(new InputEvent(InputKind.KeyDown, Key: Key.W));
        // Queued without Send, so that no frame runs between this press and the pause. W has
        // already been seen as held, A has not.
        InputQueue.Send(new InputEvent(InputKind.KeyDown, Key: Key.A));
        Engine.NotifyPause(true);
        Send();

        Assert.False(Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.A));
    }

    [Fact]
    public void Only_the_card_drawn_in_front_hears_a_key_even_if_one_behind_took_the_keys_later()
    {
        var front = Card(order: 2);
        var behind = Card(order: 1);
        Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape));

        // The card behind was added later, so its Hold came last, yet order 2 beats order 1. While
        // a card holds the keys, a plain WasPressed stays false, but IsHeld still answers.
        Assert.Equal((false, true, false), (Keyboard.WasPressed(Key.Escape), Keyboard.WasPressedOn(front, Key.Escape),
            Keyboard.AnyPressedOn(behind)));
        Assert.True(Keyboard.IsHeld(Key.Escape));
    }

    /// <summary>A component that holds the keys while it is on, on a canvas of its own.</summary>
    static Component Card(int order)
    {
        var card = new KeyHolder();
        Scene.Add(new SceneObject("Card", new Box(), new Canvas { Order = order }, card));
        return card;
    }

    sealed class KeyHolder : Component
    {
        protected override void OnEnable() => Keyboard.Hold(this);
    }
}
