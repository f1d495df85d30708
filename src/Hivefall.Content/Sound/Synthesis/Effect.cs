namespace Hivefall.Content.Sound.Synthesis;

/// <summary>A sound effect: a few layers, heard in a room.</summary>
public sealed class Effect : Recipe
{
    const float ReverbShare = 0.3f;
    const float EndFade = 0.008f;

    public required Layer[] Layers { get; init; }

    // The second half of a reverberation is too faint to hold a voice for.
    protected override int FrameCount => Signal.Frames(Layers.Max(layer => layer.End(held: 0)) + Room / 2);

    protected override void Check() => Layer.Check(Layers);

    protected override Vector2[] Render()
    {
        var frames = new Vector2[FrameCount];
        foreach (var layer in Layers) Synthesiser.Add(frames, layer, hertz: 1, held: 0);

        if (Room > 0) new Reverb(Room).Add(frames, [.. frames.Select(frame => Signal.Mono(frame) * ReverbShare)]);
        Signal.RemoveRumble(frames);
        Signal.FadeOut(frames, Math.Max(EndFade, Room / 4));
        Signal.SetLoudness(frames, Loudness);
        new Limiter().Apply(frames);
        return frames;
    }
}
