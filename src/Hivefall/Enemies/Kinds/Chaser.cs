namespace Hivefall.Enemies;

/// <summary>Walks straight at the player.</summary>
public abstract class Chaser : SteadyMover
{
    protected override void Step() => Walk(ToPlayer.Normalized());
}

/// <summary>The hive's foot soldier.</summary>
public sealed class Worm : Chaser;

/// <summary>A winged chaser, also hatched from the FlyLord's eggs.</summary>
public sealed class FlyWorm : Chaser;

/// <summary>A slow, heavy chaser.</summary>
public sealed class Tanker : Chaser;
