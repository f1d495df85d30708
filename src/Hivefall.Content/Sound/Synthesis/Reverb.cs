namespace Hivefall.Content.Sound.Synthesis;

/// <summary>A room: the sound is smeared, then circles through four linked delays and grows dull.</summary>
sealed class Reverb(float seconds)
{
    const float Smear = 0.62f;
    const float Brightness = 0.55f;

    // Primes, so that the reflections never line up into a ringing note.
    static readonly int[] SmearLengths = [149, 233, 389, 607];
    static readonly Vector4 WallLengths = new(1361, 1747, 2203, 2767);

    /// <summary>Adds the reverberation of what is sent to the frames.</summary>
    public void Add(Span<Vector2> frames, ReadOnlySpan<float> send)
    {
        DelayLine[] smears = [.. SmearLengths.Select(length => new DelayLine(length))];
        DelayLine[] walls = [.. Enumerable.Range(0, 4).Select(wall => new DelayLine((int)WallLengths[wall]))];
        var feedback = Vector4.Exp(WallLengths * (MathF.Log(0.001f) / Signal.Frames(seconds)));
        var lowCut = new Filter(resonance: 0.7f);
        lowCut.Tune(180);
        var heard = Vector4.Zero;

        for (var i = 0; i < frames.Length; i++)
        {
            var input = lowCut.Next(send[i]).High;
            foreach (var smear in smears)
            {
                var fed = input + smear.Out * Smear;
                input = smear.Out - fed * Smear;
                smear.Push(fed);
            }

            heard += (new Vector4(walls[0].Out, walls[1].Out, walls[2].Out, walls[3].Out) - heard) * Brightness;
            var back = heard * feedback;
            back += new Vector4(input - Vector4.Sum(back) / 2);
            for (var wall = 0; wall < walls.Length; wall++) walls[wall].Push(back[wall]);
            frames[i] += new Vector2(heard.X - heard.Z, heard.Y - heard.W) * 0.7f;
        }
    }
}
