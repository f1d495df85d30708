namespace Hivefall.Platform.Graphics.Particles;

/// <summary>One live particle, in the space that its settings name.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;

    /// <summary>Seconds. Set to 0, the particle is gone by the end of the frame.</summary>
    public float RemainingLife;

    public float Lifetime;

    internal float Size;
    internal float Rotation;
    internal float Spin;

    /// <summary>The share of its life that has gone by.</summary>
    public readonly float Age => 1 - RemainingLife / Lifetime;
}
