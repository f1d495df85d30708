/*
 * Plays the crowd's sounds and particles through one audio source and a few shared emitters, which
 * are moved to wherever something happens. Burst answers a death and Land a landing; both stay
 * silent for common enemies too far outside the view. Build must put each emitter into the scene
 * object along with the manager.
 */
using Hivefall.Content.Sound;
using Hivefall.Content.Templates.Feedback;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The sounds and particles that the whole crowd shares, so that no enemy need carry its own.</summary>
sealed class EnemyEffects : Manager<EnemyEffects>
{
    /// <summary>
    /// The product is cut to a whole number: a radius of 0.3 gives 6.6, so 6 particles.
    /// </summary>
    const int GorePerUnitOfRadius = 22;
    const float HeardBeyondView = 2;

    readonly AudioSource audio = new();
    readonly ParticleEmitter gore = Rig.Effect(DrawLayers.Effects, EnemyParticles.Gore);
    readonly ParticleEmitter carnage = Rig.Effect(DrawLayers.Effects, EnemyParticles.Carnage);
    readonly ParticleEmitter stains = Rig.Effect(DrawLayers.Marks, EnemyParticles.Stain);
    readonly ParticleEmitter dust = Rig.Effect(DrawLayers.Shadows, EnemyParticles.Dust);

    public static SceneObject Build()
    {
        var effects = new EnemyEffects();
        return new SceneObject(
            "Effects", effects, effects.audio, effects.gore, effects.carnage, effects.stains, effects.dust);
    }

    public void Play(string sound) => audio.PlayOnce(Sounds.Get(sound));

    public void PlayIfSeen(string sound, Vector2 position)
    {
        if (IsSeen(position)) Play(sound);
    }

    public void Burst(EnemyType kind, Vector2 position)
    {
        // The worm's segments have their own particles, and it has its own cry.
        if (kind == EnemyType.SandWorm) return;

        // A boss's death is heard and felt wherever it happens. There is no return here, so a boss
        // in view adds the common death sound, gore and stain as well.
        if (kind.IsBoss())
        {
            Play("BossDeath");
            ScreenShake.Jolt(0.5f);
            Emit(carnage, position, 2 * EnemyParticles.Carnage.Burst);
        }
        if (!IsSeen(position)) return;

        Play("EnemyDeath");
        Emit(gore, position, (int)(kind.Radius() * GorePerUnitOfRadius));
        Emit(stains, position + kind.Feet(), 1, SizeOf(kind));
    }

    public void Land(EnemyType kind, Vector2 feet)
    {
        if (!IsSeen(feet)) return;

        // Dust is scaled by the enemy's size relative to a Worm, whose own radius gives 1, then
        // taken down to 0.7 of that.
        Emit(dust, feet, kind.IsBoss() ? 12 : 2, SizeOf(kind) * 0.7f);
        if (!kind.IsBoss()) return;

        Play("TurretLanding");
        ScreenShake.Jolt(0.2f);
    }

    static float SizeOf(EnemyType kind) => kind.Radius() / EnemyType.Worm.Radius();

    static bool IsSeen(Vector2 position) => Camera.View.Grown(HeardBeyondView).Contains(position);

    /// <summary>
    /// The emitter still stands where its last use left it, so position and scale must be set
    /// before it emits.
    /// </summary>
    static void Emit(ParticleEmitter emitter, Vector2 position, int count, float scale = 1)
    {
        (emitter.Position, emitter.Owner.LocalScale) = (position, new Vector2(scale));
        emitter.Emit(count);
    }
}
