namespace Hivefall.Battle;

// Two fingers, one on each stick.
public sealed partial class ControlManager
{
    readonly List<SceneObject> hits = [];

    /// <summary>The finger that holds a stick, while it is still on the screen.</summary>
    static Touch? FingerOn(Stick stick)
    {
        for (var i = 0; i < Touchscreen.Touches.Count; i++)
            if (Touchscreen.Touches[i] is var touch && touch.Id == stick.TouchId) return touch.IsPressed ? touch : null;
        return null;
    }

    void ReadTouches()
    {
        if (FingerOn(moveStick) is { } moving) ControlMove(moving.Position);
        else ControlEnd();

        if (FingerOn(aimStick) is { } aiming) AimingMove(aiming.Position);
        else AimingEnd();

        for (var i = 0; i < Touchscreen.Touches.Count; i++) TakeUpStick(Touchscreen.Touches[i]);
    }

    void TakeUpStick(Touch touch)
    {
        // A thumb that strays into the other zone must not take that stick as well.
        if (!touch.IsPressed || touch.Id == moveStick.TouchId || touch.Id == aimStick.TouchId) return;

        HitTest.All(touch.Position, hits);
        if (!moveStick.IsHeld && hits.Contains(moveStick.Zone)) ControlBegin(touch.Position, touch.Id);
        else if (!aimStick.IsHeld && hits.Contains(aimStick.Zone)) AimingBegin(touch.Position, touch.Id);
    }
}
