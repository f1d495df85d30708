namespace Hivefall.Items;

/// <summary>Circles the player and fires volleys outward along its bearing. Its range is the blast's radius.</summary>
public sealed class MissileDrone : VolleyWeapon<MissileDrone>
{
    const float ReachInOrbits = 5.6f;

    bool currentLaunchDir;

    /// <summary>The drone that is seen, which lags behind the orbit point.</summary>
    public required SceneObject droneObj { get; init; }

    public required SceneObject centerPos { get; init; }

    /// <summary>The orbit point: a child of <see cref="centerPos"/>, whose x axis points outward.</summary>
    public required SceneObject rotatePos { get; init; }

    public required ITemplate<Missile> missileClone { get; init; }

    public Pool<Missile> missileStack => field ??= new(() => missileClone.Clone());

    /// <summary>Degrees a second, clockwise.</summary>
    public float rotateSpeed => speed;

    public override void Action()
    {
        RotateDrone();
        base.Action();
    }

    public void RotateDrone()
    {
        var turn = rotateSpeed * Clock.Delta;
        Position = PlayerCharacter.instance.Position;
        centerPos.Position = Position;
        centerPos.Rotation = (centerPos.Rotation - turn) % 360;
        var lag = Vector2.Distance(droneObj.Position, rotatePos.Position);
        droneObj.Position = Vector2.Lerp(droneObj.Position, rotatePos.Position, Math.Clamp(lag * turn, 0, 1));
    }

    /// <summary>Launches one missile, to the other side than the last.</summary>
    public void Shot()
    {
        var missile = PullMissile().ActivateAt(rotatePos.Position);
        missile.Owner.Rotation = rotatePos.Rotation;
        var scatter = new Vector2(Dice.Rules.Float(-1, 1), Dice.Rules.Float(-1, 1));
        var target = centerPos.Position + ReachInOrbits * (rotatePos.Position - centerPos.Position) + scatter;
        missile.InitMissile(target, damage, range, currentLaunchDir);
        currentLaunchDir = !currentLaunchDir;
    }

    public Missile PullMissile() => missileStack.Pull();

    public void PushMissile(Missile missile) => missileStack.Push(missile);

    public void RemoveMissile(Missile missile) => PushMissile(missile);

    public override void InitProjectiles() => missileStack.PushAll();

    protected override float Fire(int index, int count)
    {
        if (index == 0) currentLaunchDir = Dice.Rules.Int(0, 2) == 0;
        Shot();

        // The amount can fall during a volley.
        return 1 / MathF.Max(1, amount);
    }
}
