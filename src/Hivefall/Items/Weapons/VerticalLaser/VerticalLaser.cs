namespace Hivefall.Items;

/// <summary>Sweeps a beam up and down the screen. Its range scales the beam; its speed is screens a second.</summary>
public sealed class VerticalLaser : WeaponChild
{
    float prevRange;
    int dir = 1;

    public required VerticalLaserObj verticalLaserObj { get; init; }

    /// <summary>The end pieces, which are children of the beam.</summary>
    public required SceneObject machineL { get; init; }

    public required SceneObject machineR { get; init; }

    public override void Action()
    {
        CheckRange();
        LaserObjMove();
    }

    public void CheckRange()
    {
        var length = range;
        if (length == prevRange) return;

        verticalLaserObj.Owner.LocalScale = new Vector2(length, 1);
        machineL.LocalScale = machineR.LocalScale = new Vector2(1 / length, 1);
        prevRange = length;
    }

    public void LaserObjMove()
    {
        var height = Camera.WorldToViewport(verticalLaserObj.Position).Y;
        if (height >= 1) dir = -1;
        if (height <= 0) dir = 1;
        verticalLaserObj.Position = Camera.ViewportToWorld(new Vector2(0.5f, height + speed * Clock.Delta * dir));
    }
}
