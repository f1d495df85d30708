namespace Hivefall.Platform.Graphics.Particles;

/// <summary>
/// Plays a particle effect on scaled time. The other emitters on its object and below it play, stop and clear along
/// with it. Switching it off stops and clears it.
/// </summary>
public sealed partial class ParticleEmitter(ParticleSettings settings) : Drawable, ILateStep
{
    Particle[] particles = [];
    int count;
    float playTime;
    float owed;
    bool burstIsDue;
    Vector2? lastPlace;

    public ParticleSettings Settings { get; } = settings;

    /// <summary>The live particles, to read or change in place. Take it again after <see cref="Emit"/>.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public bool IsEmitting { get; private set; }

    /// <summary>It, or an emitter that plays along, still emits or has particles alive.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var emitter in Family)
                if (emitter.IsRunning && (emitter.IsEmitting || emitter.count > 0)) return true;
            return false;
        }
    }

    public bool IsStopped => !IsPlaying;

    ParticleEmitter[] Family => field ??= [.. Owner.All<ParticleEmitter>()];

    /// <summary>
    /// Plays from the start; a loop that is emitting just goes on. The first particles come as the frame ends.
    /// </summary>
    public void Play()
    {
        foreach (var emitter in Family) emitter.Begin();
    }

    /// <summary>Emits no more. The live particles fly on.</summary>
    public void Stop()
    {
        foreach (var emitter in Family) emitter.IsEmitting = false;
    }

    /// <summary>Removes the live particles.</summary>
    public void Clear()
    {
        foreach (var emitter in Family) emitter.count = 0;
    }

    /// <summary>Adds particles at once, to this emitter alone, whether it plays or not.</summary>
    public void Emit(int amount = 1)
    {
        for (var i = 0; i < amount; i++) Spawn(Position);
    }

    public void OnLateFrame()
    {
        var seconds = Clock.Delta * Settings.SimulationSpeed;
        if (count > 0) Move(seconds);
        if (IsEmitting) EmitFor(seconds);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Settings.PlaysOnEnable) Begin();
    }

    protected override void OnDisable() => (IsEmitting, count) = (false, 0);

    void Begin()
    {
        if (IsEmitting && Settings.Loops) return;

        (IsEmitting, burstIsDue, playTime, owed, lastPlace) = (true, true, 0, 0, null);
    }

    void Move(float seconds)
    {
        var pull = Settings.Gravity * seconds;
        var slowing = MathF.Exp(-Settings.Drag * seconds);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLife -= seconds;
            if (particle.RemainingLife <= 0) continue;

            particle.Velocity = (particle.Velocity + pull) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particles[kept++] = particle;
        }

        count = kept;
    }

    void EmitFor(float seconds)
    {
        if (burstIsDue) Emit(Settings.Burst);
        burstIsDue = false;

        owed += Settings.Rate * (Settings.Loops ? seconds : MathF.Min(seconds, Settings.Duration - playTime));
        var due = (int)owed;
        owed -= due;

        // Spread along the way it came, so that a fast emitter leaves a line and not clumps.
        for (var i = 1; i <= due; i++) Spawn(Vector2.Lerp(lastPlace ?? Position, Position, (float)i / due));
        lastPlace = Position;

        playTime += seconds;
        if (playTime < Settings.Duration) return;

        (IsEmitting, burstIsDue, playTime) = (Settings.Loops, Settings.Duration > 0, playTime - Settings.Duration);
    }

    void Spawn(Vector2 origin)
    {
        if (count == Settings.MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(Settings.MaxParticles, count * 2 + 4));

        var dice = Settings.BelongsToRules ? Dice.Rules : Dice.Looks;
        var way = Planar.Direction(Settings.Direction + Settings.Spread * dice.Float(-0.5f, 0.5f));
        var inBox = Settings.Box * new Vector2(dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f));
        var lifetime = Settings.Lifetime.Draw(dice);
        var particle = new Particle
        {
            Position = inBox + way * Settings.Radius.Draw(dice),
            Velocity = way * Settings.Speed.Draw(dice),
            Lifetime = lifetime,
            RemainingLife = lifetime,
            Size = Settings.Size.Draw(dice),
            Rotation = Settings.Rotation.Draw(dice),
            Spin = Settings.Spin.Draw(dice),
        };
        particles[count++] = Settings.LocalSpace ? particle : InWorld(particle, origin);
    }

    Particle InWorld(in Particle particle, Vector2 origin)
    {
        var (scale, rotation) = (Owner.Scale, Owner.Rotation);
        return particle with
        {
            Position = origin + (particle.Position * scale).Rotated(rotation),
            Velocity = (particle.Velocity * scale).Rotated(rotation),
            Size = particle.Size * MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y)),
            Rotation = particle.Rotation + rotation,
        };
    }
}
