namespace Hivefall.Platform.Graphics.Particles;

/// <summary>
/// One kind of particle effect, shared by all its emitters. Lengths are world units, times seconds and angles degrees.
/// An emitter's scale stretches places and speeds along its axes, and sizes by the smaller of the two.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>One sprite, or frames that play over each particle's life.</summary>
    public required IReadOnlyList<Sprite> Frames { get; init; }

    /// <summary>How many times the frames play in a life.</summary>
    public int FramePlays { get; init; } = 1;

    /// <summary>Particles at the start of each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long one play emits. It counts as playing at least this long, even if it only bursts.</summary>
    public float Duration { get; init; }

    /// <summary>Emits until it is stopped, with a burst every <see cref="Duration"/> if that is set.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; init; }
    public int MaxParticles { get; init; } = 200;
    public float SimulationSpeed { get; init; } = 1;

    /// <summary>
    /// Particles move with the emitter and are placed relative to it, instead of staying in the world.
    /// </summary>
    public bool LocalSpace { get; init; }

    /// <summary>The rules read these particles, so their chance is drawn from <see cref="Dice.Rules"/>.</summary>
    public bool BelongsToRules { get; init; }

    /// <summary>The middle of the fan in which they fly, from the emitter's x axis.</summary>
    public float Direction { get; init; }

    /// <summary>The whole width of the fan.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How far out along its way a particle is born: one number makes a ring, and (0, r) a disc.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of a box around the emitter, anywhere in which a particle's way may begin.</summary>
    public Vector2 Box { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>The sprite's width.</summary>
    public Between Size { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>An acceleration: down for blood, up for smoke.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How fast they slow down: at 1, to about a third in a second.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.One;
    public Curve AlphaOverLife { get; init; } = Curve.One;

    /// <summary>Tints, spread evenly over the life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>The sprite's x axis follows the way it flies.</summary>
    public bool FacesVelocity { get; init; }

    /// <summary>Lengthens the sprite by the way that it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Frames stretched from the emitter to each particle, as the bolt behind a ball of lightning.</summary>
    public IReadOnlyList<Sprite>? Tether { get; init; }
}
