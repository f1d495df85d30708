using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hivefall.Platform.Physics;

/// <summary>One solid collider's fixture, which is made anew only when its shape on the body has changed.</summary>
sealed class HullPart(Collider collider)
{
    // Far from the origin, rounding alone shifts a shape a little on its body.
    const float Tolerance = 0.005f;

    Fixture? fixture;
    Shape fitted;

    public Collider Collider { get; } = collider;

    public void Fit(SolverBody body, Vector2 bodyPosition)
    {
        var shape = Collider.Shape.Shifted(-bodyPosition);
        if (fixture is not null && IsFitted(shape)) return;

        Remove();
        fitted = shape;
        fixture = body.CreateFixture(shape.ToSolver());
        fixture.Friction = 0;
        fixture.CollisionCategories = (Category)Collider.Layer;
        fixture.CollidesWith = (Category)Collider.Meets;
    }

    public void Remove()
    {
        fixture?.Body.Remove(fixture);
        fixture = null;
    }

    bool IsFitted(in Shape shape) =>
        MathF.Abs(shape.Radius - fitted.Radius) < Tolerance
        && IsClose(shape.Center, fitted.Center)
        && IsClose(shape.HalfSize, fitted.HalfSize)
        && IsClose(shape.Right, fitted.Right);

    static bool IsClose(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tolerance * Tolerance;
}
