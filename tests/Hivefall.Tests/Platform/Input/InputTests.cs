namespace Hivefall.Tests.Platform.Input;

public sealed class InputTests : EngineTest
{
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
        InputQueue.Send(new InputEvent(InputKind.KeyDown, Key: Key.A));
        Engine.NotifyPause(true);
        Send();

        Assert.False(Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.A));
    }
}
