namespace Hivefall.Platform.Scenes;

/// <summary>A scene on its way in: requested, then built, then put in place of the old one.</summary>
public sealed class SceneLoad
{
    const float BuiltProgress = 0.9f;

    readonly Func<IEnumerable<SceneObject>> build;
    readonly bool spreadOverFrames;
    readonly int requestedInFrame = Clock.FrameCount;
    SceneObject[]? roots;

    internal SceneLoad(int index, Func<IEnumerable<SceneObject>> build, bool spreadOverFrames)
    {
        Index = index;
        this.build = build;
        this.spreadOverFrames = spreadOverFrames;
    }

    public int Index { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The new scene's creation and start steps have run.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Does this frame's share of the work, and gives the new roots once it is time to swap.</summary>
    internal SceneObject[]? Advance()
    {
        if (roots is not null) return roots;
        if (spreadOverFrames && Clock.FrameCount == requestedInFrame) return null;

        roots = [.. build()];
        Progress = BuiltProgress;
        return spreadOverFrames ? null : roots;
    }

    internal void Finish() => (Progress, IsDone) = (1, true);
}
