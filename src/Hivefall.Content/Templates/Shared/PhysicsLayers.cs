namespace Hivefall.Content.Templates;

/// <summary>The physics layers, and what each meets. Two colliders touch only if both masks agree.</summary>
public static class PhysicsLayers
{
    public const int PlayerBody = 1 << 0;
    public const int HitBox = 1 << 1;
    public const int Enemy = 1 << 2;
    public const int Wall = 1 << 3;

    /// <summary>Whatever looks for enemies to hurt: bullets, beams, blasts and the crosshair.</summary>
    public const int Projectile = 1 << 4;

    // The crowd hurts the player through the hit box, but never pins the player.
    public const int PlayerBodyMeets = Wall;
    public const int HitBoxMeets = Enemy;
    public const int EnemyMeets = Enemy | HitBox | Projectile;
    public const int WallMeets = PlayerBody | Projectile;
    public const int ProjectileMeets = Enemy | Wall;
}
