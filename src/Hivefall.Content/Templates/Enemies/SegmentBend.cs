namespace Hivefall.Content.Templates.Enemies;

/// <summary>Eases a segment's picture round the corners of its track, where the segment itself turns at once.</summary>
sealed class SegmentBend : Component, ILateStep
{
    const float DegreesPerUnit = 45;
    const float LongestStep = 2;

    Vector2 lastPosition;
    Vector2 facing = Vector2.UnitY;

    public void OnLateFrame()
    {
        var heading = Owner.Parent!.Up;
        var travelled = Vector2.Distance(lastPosition, Position);
        var mostTurn = travelled > LongestStep ? 180 : travelled * DegreesPerUnit;
        facing = Planar.Direction(facing.Angle() + Math.Clamp(facing.AngleTo(heading), -mostTurn, mostTurn));
        (lastPosition, Owner.Rotation) = (Position, facing.Angle());
    }
}
