namespace Hivefall.Core.DevTools;

/// <summary>A debug stand-in for a bullet, which holds a course and never flies it.</summary>
public sealed class TestBullet : Component
{
    public Vector2 dir { get; set; }
    public float speed { get; set; }
}
