namespace Hivefall.Core;

/// <summary>Outlines a picture in one colour after another, blending from each to the next, until stopped.</summary>
public sealed class OutlineCycle
{
    const float SecondsPerColor = 1;

    readonly CancelSource running = new();
    SpriteEffects? outlined;

    /// <summary>Replaces the running cycle. With no colours there is no outline.</summary>
    /// <param name="lifetime">That of the picture's owner.</param>
    /// <param name="from">The colour to set out from, if not the first.</param>
    public void Start(SpriteEffects effects, IReadOnlyList<Color> colors, CancelToken lifetime, Color? from = null)
    {
        Stop();
        if (colors.Count == 0) return;

        outlined = effects;
        (effects.OutlineAlpha, effects.OutlineColor) = (1, from ?? colors[0]);
        _ = Cycle(effects, colors, lifetime);
    }

    /// <summary>Ends the cycle and switches the outline off.</summary>
    public void Stop()
    {
        running.Cancel();
        outlined?.OutlineAlpha = 0;
    }

    async GameTask Cycle(SpriteEffects effects, IReadOnlyList<Color> colors, CancelToken lifetime)
    {
        for (var next = 0; ; next = (next + 1) % colors.Count)
        {
            var start = effects.OutlineColor;
            for (var elapsed = 0f; elapsed < SecondsPerColor; elapsed += Clock.Delta)
            {
                effects.OutlineColor = Color.Lerp(start, colors[next], elapsed / SecondsPerColor);
                await Wait.NextFrame.Unless(running);
                if (lifetime.IsCancelled) return;
            }
            effects.OutlineColor = colors[next];
        }
    }
}
