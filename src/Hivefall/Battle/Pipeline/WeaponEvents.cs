namespace Hivefall.Battle;

/// <summary>A weapon's range.</summary>
public struct EventRange
{
    public float range;
    public float percentage;

    internal void Resolve() => range = Formula.Scaled(range, percentage, atLeast: 0.1f);
}

/// <summary>A weapon's cool-down in seconds.</summary>
public struct EventFireRate
{
    public float fireRate;
    public float percentage;

    internal void Resolve() => fireRate /= MathF.Max(1 + percentage, 0.01f);
}

/// <summary>A weapon's number of projectiles or repeats.</summary>
public struct EventAmount
{
    public float amount;

    internal void Resolve() => amount = MathF.Max(0, amount);
}

/// <summary>How long a weapon's effect lasts, or how fast it aims.</summary>
public struct EventDuration
{
    public float duration;
    public float percentage;

    internal void Resolve() => duration = Formula.Scaled(duration, percentage, atLeast: 0.1f);
}

/// <summary>How fast a weapon's projectiles fly or turn.</summary>
public struct EventProjectileSpeed
{
    public float projectileSpeed;
    public float percentage;

    internal void Resolve() => projectileSpeed = Formula.Scaled(projectileSpeed, percentage, atLeast: 0.1f);
}
