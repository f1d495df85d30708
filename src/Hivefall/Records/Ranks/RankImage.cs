namespace Hivefall.Records;

/// <summary>The shine that crosses the menu's rank emblem now and then, from gold upwards.</summary>
public sealed class RankImage : Component, IFrameStep
{
    const float ShineSeconds = 0.5f;

    float time;

    public required Image image { get; init; }

    /// <summary>Seconds between two shines.</summary>
    public required float coolTime { get; init; }

    public bool higherGold { get; set; }

    public void OnFrame()
    {
        if (!higherGold) return;

        if (time > coolTime) time = 0;
        image.Effects.ShineLocation = MathF.Max(0, 1 - time / ShineSeconds);
        time += Clock.Delta;
    }

    protected override void OnStart() => time = coolTime;
}
