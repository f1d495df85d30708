using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bots;

/// <summary>Plays as a person could: by sight, a little late, and through the keys and the pointer alone.</summary>
public sealed class FairBot(GameDriver game) : IdleBot(game)
{
    const int FramesALook = 3;
    const int FramesADecision = 6;
    const float FlameReach = 4.5f;
    const float Hungry = 0.5f;

    static readonly (Key Key, Vector2 Way)[] Keys =
        [(Key.W, Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX)];

    readonly Eyes eyes = new();
    Vector2 way;
    float pace = 3;
    int frames;

    /// <summary>Food when hurt; otherwise the weapon of the lowest level, which is a new one if there is one.</summary>
    protected override RewardPanel Choose(IReadOnlyList<RewardPanel> cards)
    {
        var isHurt = StatusManager.instance.currentHp < Hungry * StatusManager.instance.maxHp;
        return cards.MinBy(card => card.item is Weapon weapon ? weapon.level : isHurt ? -1 : int.MaxValue)!;
    }

    protected override void Fight()
    {
        frames++;
        if (frames % FramesALook == 0) eyes.Look();
        if (eyes.Known is not { } seen) return;

        if (frames % FramesADecision == 0) Walk(seen);
        Aim(seen);
    }

    void Walk(Sighting seen)
    {
        var player = PlayerCharacter.instance;
        if (player.rigidBody.Velocity.Length() is > 1 and var speed) pace = speed;

        var firesSideways = ItemManager.instance.usingWeapons.Exists(weapon => weapon is GaussRifle or ShotGun);
        way = Footwork.Choose(seen, player.Position, pace, way, firesSideways);
        foreach (var (key, keyWay) in Keys)
            if (Vector2.Dot(way, keyWay) > 0.5f is var down && down != Keyboard.IsHeld(key)) Game.Hold(key, down);
    }

    // At the nearest enemy, which also turns the guns that fire where the character faces. With none in reach the
    // pointer rests on the character, which lets a flame thrower refill.
    void Aim(Sighting seen)
    {
        var weapon = ItemManager.instance.usingUniqueWeapon;
        var from = PlayerCharacter.instance.Position;
        var (target, nearest) = (from, weapon is FlameThrower ? FlameReach : float.PositiveInfinity);
        foreach (var threat in seen.Threats)
        {
            var place = seen.Expect(threat);
            var distance = Vector2.Distance(from, place) - threat.Radius;
            if (threat.IsEnemy && distance < nearest) (target, nearest) = (place, distance);
        }

        Game.PointAt(Vector2.Clamp(Camera.WorldToScreen(target), Vector2.Zero, Screen.Size));
    }
}
