namespace Hivefall.Content.Templates;

/// <summary>The sheets of the battle's picture, from the back to the front.</summary>
public static class DrawLayers
{
    public static readonly DrawLayer Ground = new(0);

    /// <summary>Lying on the ground: holes, stains and warnings.</summary>
    public static readonly DrawLayer Marks = new(10);

    public static readonly DrawLayer Shadows = new(20);
    public static readonly DrawLayer Pickups = new(30);

    /// <summary>Fireballs, which are wide enough to hide a boss.</summary>
    public static readonly DrawLayer Blasts = new(35);

    public static readonly DrawLayer Creatures = new(40, LowerInFront: true);

    /// <summary>Creatures that pass over the crowd.</summary>
    public static readonly DrawLayer Air = new(50);

    public static readonly DrawLayer Projectiles = new(60);
    public static readonly DrawLayer Effects = new(70);

    /// <summary>What shows of the player through the crowd and every effect.</summary>
    public static readonly DrawLayer Player = new(75);

    /// <summary>Above every effect, so that nothing hides them.</summary>
    public static readonly DrawLayer EnemyBullets = new(80);

    public static readonly DrawLayer Strikes = new(90);
    public static readonly DrawLayer Indicators = new(100);
}
