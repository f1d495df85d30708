namespace Hivefall.Platform.Physics;

/// <summary>A rectangular collider that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override Shape ShapeAround(Vector2 center, Vector2 scale) =>
        Shape.Box(center, Size * scale / 2, Owner.Right);
}
