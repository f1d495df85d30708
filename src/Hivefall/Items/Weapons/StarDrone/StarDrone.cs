namespace Hivefall.Items;

/// <summary>Flies drones around the character on a five-pointed star. Its range is each drone's reach.</summary>
public sealed class StarDrone : WeaponChild
{
    const float RadiansApart = 0.8f * MathF.PI;
    const float WholeOrbit = 4 * MathF.PI;

    float time;

    /// <summary>All the drones that can ever fly, switched off.</summary>
    public required IReadOnlyList<StarDroneObj> starDroneObjs { get; init; }

    /// <summary>Drones come with levels alone, so no bonus counts.</summary>
    public override float amount => _amount;

    public override void Action()
    {
        time += Clock.Delta * speed;
        PlaceDrones();
        if (time >= WholeOrbit) time = 0;
    }

    /// <summary>Sets one more drone flying, if any is left.</summary>
    public void AddAmount()
    {
        var waiting = starDroneObjs.Where(drone => !drone.Owner.IsActive).ToList();
        if (waiting.Count == 0) return;

        PlaceDrones();
        Dice.Rules.Pick(waiting).Owner.IsActive = true;
    }

    public override void InitProjectiles()
    {
        foreach (var drone in starDroneObjs) drone.trail.Clear();
    }

    protected override void Gain(ItemStatus status)
    {
        base.Gain(status);
        if (status.type == StatusType.Amount) AddAmount();
    }

    static Vector2 Orbit(float angle) =>
        new(2 * MathF.Sin(angle) - MathF.Sin(1.5f * angle), 2 * MathF.Cos(angle) + MathF.Cos(1.5f * angle));

    void PlaceDrones()
    {
        for (var i = 0; i < starDroneObjs.Count; i++)
            starDroneObjs[i].Position = PlayerCharacter.instance.Position + Orbit(i * RadiansApart + time);
    }
}
