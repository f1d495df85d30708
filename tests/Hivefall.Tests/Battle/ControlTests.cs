/*
 * Drives the touch sticks, the pointer and the keys, and reads back the move and aim vectors that
 * ControlManager makes of them. Finger sends one touch event and steps a frame, so the assertions
 * after it see the event taken in. KnobsShown counts the stick knobs on screen, which tells touch
 * control from pointer and key control, where none is drawn.
 */
namespace Hivefall.Tests.Battle;

public sealed class ControlTests
{
    static readonly Vector2 Left = new(400, 400);
    static readonly Vector2 Right = new(1500, 400);

    static ControlManager Controls => ControlManager.instance;

    [Fact]
    public void Two_fingers_hold_a_stick_each_and_let_go_of_their_own()
    {
        using var game = TestGame.OnEmptyField();
        Finger(game, InputKind.TouchDown, 1, Left);
        Finger(game, InputKind.TouchDown, 2, Right);
        Finger(game, InputKind.TouchMove, 1, Left + new Vector2(0, Controls.Radius / 2));
        Finger(game, InputKind.TouchMove, 2, Right + new Vector2(3 * Controls.Radius, 0));
        // Half a radius of travel gives half a move. Three radii are cut to 8, the same limit that
        // the pointer meets.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(8, 0)), (Controls.GetMoveInput(), Controls.GetAimInput()));
        Assert.Equal(2, KnobsShown());

        Finger(game, InputKind.TouchUp, 2, Right);
        Assert.True(PlayerCharacter.instance is { moving: true, aiming: false });
        Assert.Equal(1, KnobsShown());

        // The finger is now 1100 pixels from where it went down, at the point where the aim stick
        // was held, yet it still drives the move stick, whose vector stops at length 1.
        Finger(game, InputKind.TouchMove, 1, Right);
        Assert.Equal((Vector2.UnitX, false), (Controls.GetMoveInput(), Controls.aimStick.IsHeld));

        UIManager.instance.PauseButton();
        Finger(game, InputKind.TouchDown, 3, Left);
        Assert.Equal(0, KnobsShown());
    }

    [Theory]
    [InlineData(270, 3)]
    [InlineData(900, 8)]
    [InlineData(10, 0)]
    public void The_aim_lies_under_the_pointer_as_far_as_it_reaches(float pixels, float units)
    {
        // The cases fit 90 pixels to a unit: 270 gives 3, 900 would give 10 but stops at 8, and
        // 10, about 0.11 of a unit, counts as no aim.
        using var game = TestGame.OnEmptyField();
        game.PointAt(Screen.Center + new Vector2(pixels, 0));
        game.Step();

        Assert.Equal(units, Controls.GetAimInput().X, tolerance: 1e-3f);
        Assert.Equal(0, KnobsShown());
    }

    [Fact]
    public void A_key_held_through_a_pause_walks_on_until_a_finger_takes_over()
    {
        using var game = TestGame.OnEmptyField();
        game.Hold(Key.Left);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Step();
        Assert.Equal(-Vector2.UnitX, Controls.GetMoveInput());

        Finger(game, InputKind.TouchDown, 1, Left);
        Assert.Equal((Vector2.Zero, 1), (Controls.GetMoveInput(), KnobsShown()));
    }

    static int KnobsShown() =>
        Scene.All<Image>().Count(image => image is { IsRunning: true, Sprite.Name: "Theme/StickKnob" });

    static void Finger(TestGame game, InputKind kind, int finger, Vector2 point)
    {
        InputQueue.Send(new InputEvent(kind, point, Finger: finger));
        game.Step();
    }
}
