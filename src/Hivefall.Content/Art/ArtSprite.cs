namespace Hivefall.Content.Art;

/// <summary>A sprite from the art library: a drawing as it stands, or one frame of one of its poses.</summary>
public sealed class ArtSprite : Sprite
{
    internal ArtSprite(string name, Drawing drawing, Pose? pose = null, int frame = 0)
        : base(name, drawing.Size, drawing.Pivot, drawing.Border) => (Drawing, Pose, Frame) = (drawing, pose, frame);

    internal Drawing Drawing { get; }
    internal Pose? Pose { get; }
    internal int Frame { get; }
}
