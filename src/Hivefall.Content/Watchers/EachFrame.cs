namespace Hivefall.Content.Watchers;

/// <summary>Keeps a piece of decoration in step with the rules, once everything in the frame has moved.</summary>
sealed class EachFrame(Action step) : Component, ILateStep
{
    public void OnLateFrame() => step();
}
