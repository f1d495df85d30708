namespace Hivefall.Platform.Physics;

/// <summary>A round collider. Scaled unevenly, it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape ShapeAround(Vector2 center, Vector2 scale) =>
        Shape.Circle(center, Radius * MathF.Max(scale.X, scale.Y));
}
