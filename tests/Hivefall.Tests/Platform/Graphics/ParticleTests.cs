/*
 * Steps emitters with engine frames, then counts their live particles, looks into them or reads
 * the quads they draw. Puff is the common base, a burst of three that live 0.2 s, and each test
 * changes only the settings it is about. An emitter stays stopped until Play is called or
 * PlaysOnEnable starts it, while Emit puts out particles directly.
 */
namespace Hivefall.Tests.Platform.Graphics;

public sealed class ParticleTests : EngineTest
{
    static readonly ParticleSettings Puff = new() { Frames = [Sprite.Solid], Burst = 3, Lifetime = 0.2f };

    [Fact]
    public void An_effect_waits_to_be_played_and_plays_until_its_child_is_done()
    {
        var smoke = new ParticleEmitter(Puff with { Lifetime = 1 });
        var blast = Spawn(new ParticleEmitter(Puff), new SceneObject("smoke", smoke));
        RunFrames();
        Assert.True(blast.IsStopped);

        blast.Play();
        Assert.True(blast.IsPlaying);
        RunSeconds(0.5f);
        // The parent's own particles died after 0.2 s, but the child's live for a second, and the
        // parent counts as playing until they are gone too.
        Assert.Equal((0, 3, true), (blast.Particles.Length, smoke.Particles.Length, blast.IsPlaying));

        RunSeconds(0.6f);
        Assert.True(blast.IsStopped);
    }

    [Theory]
    [InlineData(false, 200, 13)]
    [InlineData(true, 200, 32)]
    [InlineData(true, 20, 20)]
    public void Bursts_and_rate_add_up_within_the_duration_and_the_limit(bool loops, int limit, int expected)
    {
        var emitter = Spawn(new ParticleEmitter(Puff with
        {
            Rate = 21,
            Duration = 0.5f,
            Lifetime = 9,
            Loops = loops,
            MaxParticles = limit,
            PlaysOnEnable = true,
        }));

        // 67 frames are about 1.12 s, and no particle dies in that time. Without a loop the rate
        // gives 21 * 0.5, so 10, plus a burst of 3: 13. Looping bursts at 0, 0.5 and 1 s, which is
        // 9, and the rate adds 23: 32, unless the limit stops it at 20.
        RunFrames(67);

        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Fact]
    public void A_rule_can_steer_a_particle_and_end_it_even_while_the_game_is_paused()
    {
        var emitter = Spawn(new ParticleEmitter(Puff with { Lifetime = 5, SimulationSpeed = 2, LocalSpace = true }));
        emitter.Emit(2);
        emitter.Particles[1].Velocity = new Vector2(0, 3);
        // One second at double speed counts as two, so the particle climbs 3 * 2 = 6 and has 5 - 2
        // = 3 s left.
        RunFrames(60);

        Clock.TimeScale = 0;
        emitter.Particles[0].RemainingLife = 0;
        // This frame adds no time, but must still clear away the particle whose life was set to 0.
        RunFrames();

        var left = Assert.Single(emitter.Particles.ToArray());
        Assert.Equal(6, left.Position.Y, 0.01f);
        Assert.Equal(3, left.RemainingLife, 0.01f);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Only_local_particles_move_with_their_emitter_and_all_take_its_scale(bool local, float x)
    {
        var emitter = Spawn(new ParticleEmitter(Puff with { LocalSpace = local }));
        emitter.Owner.LocalScale = new Vector2(2);
        emitter.Emit();
        // Moved after emitting, so a particle in local space follows to x = 3 and one in world
        // space stays at 0. The size of 180 includes the emitter's scale of 2 in both cases.
        emitter.Position = new Vector2(3, 0);

        var list = new DrawList();
        Engine.Draw(list);

        Assert.Equal(Rect.Around(Camera.WorldToScreen(new Vector2(x, 0)), new Vector2(180)), list.World[0].Bounds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_particles_that_belong_to_the_rules_use_up_their_chance(bool belongs)
    {
        Spawn(new ParticleEmitter(Puff with { BelongsToRules = belongs })).Emit();

        // The engine was reset with seed 1, so new dice with that seed give the number the rules'
        // dice would give first. A different number means the emitter has drawn from them.
        Assert.Equal(belongs, Dice.Rules.Float() != new Dice(1).Float());
    }
}
