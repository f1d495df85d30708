namespace Hivefall.Battle;

// The rocket that ends a cleared campaign battle, and the landing ship.
public sealed partial class BattleManager
{
    public const float RocketSeconds = 2;

    const float BlastRange = 20;
    const float LandingDelay = 2;
    const float LandingSeconds = 0.3f;

    public required SpriteRenderer LandingShip { get; init; }
    public required SpriteRenderer nuclearRocket { get; init; }
    public required ParticleEmitter boom { get; init; }
    public required ParticleEmitter trail { get; init; }
    public required ITemplate<NuclearBomb> nuclearBomb { get; init; }

    /// <summary>The rocket has been called in. It stays set after the impact.</summary>
    public bool rocketFalling { get; private set; }

    // What a strike does to the player would be lost in a pause, so it waits for that to end.
    bool IsPaused => !isPlaying && !UIManager.instance.IsGameOver;

    public IEnumerable<Wait> ShipLanding()
    {
        yield return Wait.Seconds(LandingDelay);
        foreach (var wait in Descend(LandingShip, Vector2.Zero, LandingSeconds)) yield return wait;
    }

    static IEnumerable<Wait> Descend(SpriteRenderer craft, Vector2 target, float seconds)
    {
        var start = craft.Position;
        for (var t = 0f; t < seconds; t += Clock.Delta)
        {
            craft.Position = Vector2.Lerp(start, target, t / seconds);
            yield return Wait.NextFrame;
        }

        craft.Position = target;
        craft.Effects.Shakes = false;
    }

    IEnumerable<Wait> RocketFall()
    {
        rocketFalling = true;
        var target = PlayerCharacter.instance.Position;
        nuclearRocket.Position = target with { Y = View.AroundPlayer(1).Max.Y };
        nuclearRocket.Owner.IsActive = true;
        foreach (var wait in Descend(nuclearRocket, target, RocketSeconds)) yield return wait;
        while (IsPaused) yield return Wait.NextFrame;

        nuclearRocket.Enabled = false;
        boom.Play();
        trail.Stop();
        var fatal = StatusManager.instance.currentHp + NuclearBomb.Overkill;
        PlayerCharacter.instance.EventHit(StatisticsManager.RocketId, fatal);

        var blast = nuclearBomb.Clone();
        blast.Position = target;
        blast.Owner.IsActive = true;
        blast.InitBullet(BlastRange);
        isPlaying = false;
    }
}
