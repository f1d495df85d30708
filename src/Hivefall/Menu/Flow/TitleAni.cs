namespace Hivefall.Menu;

/// <summary>Makes the overlay of the title's image swell and fade.</summary>
public sealed class TitleAni : Component, IFrameStep
{
    SpriteEffects mat = null!;
    float time;

    public void OnFrame()
    {
        mat.OverlayBlend = MathF.Sin(time) * 0.45f + 0.55f;
        time += Clock.Delta;
    }

    protected override void OnStart() => mat = Owner.Get<Image>()!.Effects;
}
