namespace Hivefall.Run;

/// <summary>Bobs over a node that the player may enter now, also while the game is paused.</summary>
public sealed class NodeArrow : Component, IFrameStep
{
    const float Swing = 10;

    float time;

    public required SceneObject arrowObj { get; init; }

    public void InitNodeArrow()
    {
        time = Dice.Looks.Float(0, MathF.Tau);
        Bob();
    }

    public void OnFrame()
    {
        Bob();
        time = (time + Clock.UnscaledDelta) % MathF.Tau;
    }

    void Bob() => arrowObj.LocalPosition = new Vector2(0, Swing * MathF.Sin(time));
}
