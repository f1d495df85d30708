namespace Hivefall.Items;

/// <summary>Lobs grenades to the side that the character faces. Its range is the blast's radius.</summary>
public sealed class Grenade : VolleyWeapon<Grenade>
{
    const float LongestGap = 0.15f;
    const float LeastSideways = 0.1f;
    const int ScatterDegrees = 3;

    public required ITemplate<GrenadeObj> grenadeObj { get; init; }
    public required SoundClip explosionSound { get; init; }

    public Pool<GrenadeObj> grenadeStack => field ??= new(() => grenadeObj.Clone());

    /// <summary>Starts a burst, whatever the cool-down.</summary>
    public void Throw() => StartVolley();

    public void ExplosionSound() => weaponSound.PlayOnce(explosionSound);

    public GrenadeObj PullGrenade() => grenadeStack.Pull();

    public void PushGrenade(GrenadeObj grenade) => grenadeStack.Push(grenade);

    public override void InitProjectiles() => grenadeStack.PushAll();

    protected override float Fire(int index, int count)
    {
        var way = Lob().Rotated(Dice.Rules.Int(-ScatterDegrees * index, ScatterDegrees * index));
        PullGrenade().ActivateAt(Shots.Muzzle).InitGrenadeObj(damage, range, way.Normalized());
        return MathF.Min(LongestGap, 1f / count);
    }

    // Halfway between the move stick and straight up; a resting stick counts as down, which gives a level throw.
    static Vector2 Lob()
    {
        var move = ControlManager.instance.GetMoveInput();
        if (move == Vector2.Zero) move = -Vector2.UnitY;
        var halfway = move.Rotated(move.AngleTo(Vector2.UnitY) / 2);
        return halfway with { X = (MathF.Abs(halfway.X) + LeastSideways) * Shots.Facing };
    }
}
