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

    protected override StereoSample[] Render()
    {
        using var mix = new Scratch<Vector2>(FrameCount);
        var frames = mix.Span;
        foreach (var layer in Layers) Synthesiser.Add(frames, layer, hertz: 1, held: 0);

        if (Room > 0) Reverberate(frames);
        Signal.RemoveRumble(frames);
        Signal.FadeOut(frames, Math.Max(EndFade, Room / 4));
        Signal.SetLoudness(frames, Loudness);
        new Limiter().Apply(frames);
        return StereoSample.Pack(frames);
    }

    void Reverberate(Span<Vector2> frames)
    {
        using var send = new Scratch<float>(frames.Length);
        for (var i = 0; i < frames.Length; i++) send.Span[i] = Signal.Mono(frames[i]) * ReverbShare;
        new Reverb(Room).Add(frames, send.Span);
    }
}
