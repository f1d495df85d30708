namespace Hivefall.Battle;

// The keys and the pointer.
public sealed partial class ControlManager
{
    // On the character itself the least twitch of the pointer would swing the aim right round.
    const float DeadZonePixels = 18;

    static readonly (Key Letter, Key Arrow, Vector2 Way)[] MoveKeys =
    [
        (Key.W, Key.Up, Vector2.UnitY), (Key.A, Key.Left, -Vector2.UnitX),
        (Key.S, Key.Down, -Vector2.UnitY), (Key.D, Key.Right, Vector2.UnitX),
    ];

    /// <summary>Pushes the movement stick all the way in a direction.</summary>
    public void KeyboardMove(Vector2 way)
    {
        if (!BattleManager.instance.isPlaying) return;

        ControlBegin(Vector2.Zero);
        ControlMove(way.Normalized() * Radius);
    }

    /// <summary>Holds the movement stick as the keys say, or lets it go.</summary>
    public void KeyboardMove()
    {
        if (!BattleManager.instance.isPlaying) return;

        var (way, anyKey) = (Vector2.Zero, false);
        foreach (var (letter, arrow, keyWay) in MoveKeys)
        {
            var isHeld = Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow);
            anyKey |= isHeld || Keyboard.WasPressed(letter) || Keyboard.WasPressed(arrow);
            if (isHeld) way += keyWay;
        }

        if (anyKey) KeyboardMove(way);
        else ControlEnd();
    }

    /// <summary>Points the aim stick from the middle of the screen, where the character is, to a point.</summary>
    public void MouseAim(Vector2 point)
    {
        if (!BattleManager.instance.isPlaying) return;

        AimingBegin(Screen.Center);
        AimingMove(point);
    }

    void ReadKeysAndPointer()
    {
        KeyboardMove();

        // With the stick's gain undone, the crosshair lies under the pointer.
        var offset = Mouse.Position - Screen.Center;
        MouseAim(Screen.Center + (offset.Length() > DeadZonePixels ? offset / AimGain : Vector2.Zero));
    }
}
