/*
 * Times a ground-pounding attack to the live shock wave weapon. OnFrame asks it about a shot
 * WindUpLead ahead and starts Attacking, whose shooting flag keeps a second swing from starting
 * before the first has recovered.
 */
namespace Hivefall.Battle;

/// <summary>The character who pounds the ground, so that each shock wave seems to come from his fists.</summary>
public sealed class SpaceGorilla : PlayerCharacter
{
    const float WindUpLead = 0.48f;
    const float SwingSeconds = 0.44f;
    const float RecoverySeconds = 0.5f;
    const float Reach = 0.15f;

    bool shooting;

    public required SoundClip shotSound { get; init; }
    public required ITemplate<ParticleEmitter> impactParticle { get; init; }

    EffectPool impactParticleStack => field ??= new EffectPool(impactParticle);

    public override void OnFrame()
    {
        base.OnFrame();
        impactParticleStack.PushStopped();
        if (!shooting && ShockWave.Alive?.PredictedShotTime(WindUpLead) == true) _ = Attacking();
    }

    async GameTask Attacking()
    {
        AniTrigger("Attack");
        shooting = true;
        // The swing takes 0.44 s of the 0.48 s lead, so sound and particles come about 0.04 s
        // before the predicted shot.
        await Wait.Seconds(SwingSeconds).Unless(Lifetime);

        SoundManager.Alive?.PlaySound(shotSound);
        impactParticleStack.PlayAt(Position + new Vector2(GetFlipX() ? -Reach : Reach, 0));
        await Wait.Seconds(RecoverySeconds).Unless(Lifetime);
        shooting = false;
    }
}
