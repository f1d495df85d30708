namespace Hivefall.Content.Templates.Characters;

/// <summary>Kicks up a puff at every step that a body walks.</summary>
sealed class Footfalls(Body body, ParticleEmitter dust) : Component, IFrameStep
{
    const float StepLength = 0.8f;

    float walked;

    public void OnFrame()
    {
        walked += body.Velocity.Length() * Clock.Delta;
        if (walked < StepLength) return;

        walked = 0;
        dust.Emit();
    }
}
