using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Hivefall.Platform.Physics;

/// <summary>Converts between the engine's types and the solver's.</summary>
static class SolverTypes
{
    // The solver cannot work with a shape that has no area.
    const float Thinnest = 0.01f;

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The shape has no density: mass is the body's own.</summary>
    public static SolverShape ToSolver(this Shape shape)
    {
        var center = shape.Center.ToSolver();
        if (shape.IsCircle) return new CircleShape(MathF.Max(shape.Radius, Thinnest), density: 0) { Position = center };

        var half = Vector2.Max(shape.HalfSize, new Vector2(Thinnest));
        var angle = float.DegreesToRadians(shape.Right.Angle());
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, center, angle), density: 0);
    }
}
