namespace Hivefall.Content.Templates.Feedback;

/// <summary>Shakes the screen each time an effect begins to play.</summary>
sealed class JoltOnPlay(ParticleEmitter effect, float strength) : Component, IFrameStep
{
    bool wasPlaying;

    public void OnFrame()
    {
        if (effect.IsPlaying && !wasPlaying) ScreenShake.Jolt(strength);
        wasPlaying = effect.IsPlaying;
    }
}
