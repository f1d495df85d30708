namespace Hivefall.Content.Sound.Synthesis;

/// <summary>Repeats a sound from side to side, fainter and duller each time.</summary>
sealed class Echo(int delayFrames)
{
    const float Feedback = 0.5f;
    const float Brightness = 0.35f;

    /// <summary>Adds the echoes of what is sent to the frames.</summary>
    public void Add(Span<Vector2> frames, ReadOnlySpan<float> send)
    {
        var (left, right) = (new DelayLine(delayFrames), new DelayLine(delayFrames));
        var heard = Vector2.Zero;
        for (var i = 0; i < frames.Length; i++)
        {
            heard += (new Vector2(left.Out, right.Out) - heard) * Brightness;
            left.Push(send[i] + heard.Y * Feedback);
            right.Push(heard.X * MathF.Sqrt(Feedback));
            frames[i] += heard;
        }
    }
}
