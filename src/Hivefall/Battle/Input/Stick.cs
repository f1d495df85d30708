namespace Hivefall.Battle;

/// <summary>An on-screen stick. Keys and pointer hold it too, but it is drawn only under a finger.</summary>
/// <param name="zone">Where a touch starts it.</param>
/// <param name="panel">Its base, centred where it started.</param>
public sealed class Stick(SceneObject zone, SceneObject panel, SceneObject knob)
{
    Vector2 center;

    public SceneObject Zone => zone;
    public bool IsHeld { get; private set; }

    /// <summary>The finger that holds it, if one does.</summary>
    public int? TouchId { get; private set; }

    /// <summary>From the base to the knob, in virtual pixels.</summary>
    public Vector2 Offset { get; private set; }

    internal void Begin(Vector2 point, int? touchId)
    {
        (center, Offset, IsHeld, TouchId) = (point, Vector2.Zero, true, touchId);
        Show();
    }

    internal void Move(Vector2 point, float radius)
    {
        Offset = (point - center).AtMost(radius);
        Show();
    }

    internal void End()
    {
        (Offset, IsHeld, TouchId) = (Vector2.Zero, false, null);
        Show();
    }

    void Show()
    {
        panel.IsActive = knob.IsActive = TouchId is not null;
        if (TouchId is null) return;

        panel.Position = center;
        knob.Position = center + Offset;
    }
}
