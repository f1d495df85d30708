namespace Hivefall.Battle;

/// <summary>Turns fingers, or keys and pointer, into a movement stick and an aim stick.</summary>
public sealed partial class ControlManager : Manager<ControlManager>, IFrameStep
{
    const float AimGain = 6;
    const float ShortestInput = 0.01f;

    float WTSMagnitude;

    public required Stick moveStick { get; init; }
    public required Stick aimStick { get; init; }

    /// <summary>How far a knob can leave its base, in virtual pixels.</summary>
    public float Radius => WTSMagnitude * 4 / 3;

    /// <summary>The length of a world unit on the screen.</summary>
    public static float WorldToScreenMag() =>
        Vector2.Distance(Camera.WorldToScreen(Vector2.Zero), Camera.WorldToScreen(Vector2.UnitX));

    /// <summary>At most 1 long.</summary>
    public Vector2 GetMoveInput() => Steadied(moveStick.Offset / Radius);

    /// <summary>In world units, at most 8 long.</summary>
    public Vector2 GetAimInput() => Steadied(aimStick.Offset / WTSMagnitude * AimGain);

    public void OnFrame()
    {
        if (!BattleManager.instance.isPlaying) return;

        // The device used last owns both sticks: each would end what the other holds.
        if (Touchscreen.IsPresent) ReadTouches();
        else ReadKeysAndPointer();
    }

    public void ControlBegin(Vector2 point, int? touchId = null) => moveStick.Begin(point, touchId);

    public void ControlMove(Vector2 point)
    {
        moveStick.Move(point, Radius);
        Move();
    }

    public void ControlEnd()
    {
        moveStick.End();
        EndMove();
    }

    public void AimingBegin(Vector2 point, int? touchId = null) => aimStick.Begin(point, touchId);

    public void AimingMove(Vector2 point)
    {
        aimStick.Move(point, Radius);
        Aim();
    }

    public void AimingEnd()
    {
        aimStick.End();
        EndAim();
    }

    protected override void OnStart() => WTSMagnitude = WorldToScreenMag();

    static Vector2 Steadied(Vector2 input) => input.Length() >= ShortestInput ? input : Vector2.Zero;

    static void Move() => PlayerCharacter.instance.MoveStart();
    static void EndMove() => PlayerCharacter.instance.MoveEnd();
    static void Aim() => PlayerCharacter.instance.AimStart();
    static void EndAim() => PlayerCharacter.instance.AimEnd();
}
