/*
 * Checks that each status on a piece of equipment reaches the right calculation and no other. An
 * OnStatusEvent takes sockets and feeds their values to the handlers of the EventManager in hub,
 * until DeassignEventMethod withdraws them. Readings raises the hub's events with fixed inputs and
 * lists the results by name, so comparing two lists shows what a socket changed. Routes holds the
 * change expected from a value of 50, and Dealt measures the damage of one weapon's hit.
 */
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Battle;

public sealed class ContributionTests : EngineTest
{
    readonly EventManager hub = Spawn(new EventManager());

    // What 50 of each status makes of the readings below. Every other status changes none of them.
    static readonly Dictionary<StatusType, (string Reading, float Value)> Routes = new()
    {
        [StatusType.Hp] = ("hp", 60),
        [StatusType.Heal] = ("heal", 5),
        [StatusType.Range] = ("range", 15),
        [StatusType.FireRate] = ("cool-down", 2),
        [StatusType.Amount] = ("amount", 50),
        [StatusType.Duration] = ("duration", 15),
        [StatusType.ProjectileSpeed] = ("shot speed", 15),
        [StatusType.MoveSpeed] = ("speed", 15),
        [StatusType.Talent] = ("exp", 15),
        [StatusType.Collector] = ("reach", 15),
        [StatusType.ReRoll] = ("rerolls", 50),
        [StatusType.Luck] = ("luck", 50),
        [StatusType.BaseArmor] = ("armour", 50),
        [StatusType.Defense] = ("armour bonus", 0.5f),
        [StatusType.Evasion] = ("evasion", 50),
        [StatusType.BaseDamage] = ("damage", 50),
        [StatusType.Power] = ("damage bonus", 0.5f),
        [StatusType.CriticalChance] = ("critical chance", 0.5f),
        [StatusType.CriticalDamage] = ("critical bonus", 0.5f),
        [StatusType.Accuracy] = ("accuracy", 50),
        [StatusType.Spread] = ("spread", 50),
    };

    /// <summary>
    /// A weapon's base sockets are left out here because they follow a rule of their own, tested
    /// below.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Weapon, false)]
    [InlineData(ItemType.Helmet, false)]
    [InlineData(ItemType.Helmet, true)]
    [InlineData(ItemType.Accessory, true)]
    public void Each_socket_feeds_its_own_value_until_its_owner_leaves(ItemType kind, bool isBase)
    {
        // Taken before anything is equipped, as the baseline both for what a socket changes and
        // for what its removal must restore.
        var before = Readings();
        foreach (var type in Enum.GetValues<StatusType>())
        {
            var owner = Owner(kind, new StatusSocket { type = type, value = 50 }, isBase);
            // Except leaves the readings whose value differs from the baseline. A type with no
            // route must leave none, and one with a route exactly that pair: for Range, 10 raised
            // by 50 percent is 15, and for FireRate a cool-down of 3 divided by 1.5 is 2.
            Assert.Equal(Routes.TryGetValue(type, out var route) ? [route] : [], Readings().Except(before));

            // The hub is shared by the whole loop, so a contribution left behind here would also
            // spoil the readings of the types that follow.
            owner.DeassignEventMethod();
            Assert.Equal(before, Readings());
        }
    }

    [Fact]
    public void A_weapon_s_base_sockets_add_only_damage_and_only_to_its_own_hits()
    {
        var damage = new StatusSocket { type = StatusType.BaseDamage, value = 5 };
        var owner = Owner(ItemType.Weapon, damage, isBase: true);
        // The same socket added again counts once: the hit below deals 10 + 5 = 15, not 20. The
        // Power socket adds nothing, as its 100 percent would otherwise show.
        owner.AddNewStatus(damage, isBase: true);
        owner.AddNewStatus(new StatusSocket { type = StatusType.Power, value = 100 }, isBase: true);

        Assert.Equal(15, Dealt(ItemType.Weapon, 1));
        // Both the kind and the id must match the owner's, so another weapon with id 2 and a
        // unique weapon with id 1 keep their plain 10.
        Assert.Equal([10, 10], [Dealt(ItemType.Weapon, 2), Dealt(ItemType.UniqueWeapon, 1)]);
        // The socket is read when the hit is dealt, not copied when it is added, so 5 + 3 gives 18
        // at once.
        damage.value += 3;
        Assert.Equal(18, Dealt(ItemType.Weapon, 1));
    }

    static OnStatusEvent Owner(ItemType kind, StatusSocket socket, bool isBase)
    {
        var owner = new OnStatusEvent();
        owner.InitEquipment(kind, 1);
        owner.AddNewStatus(socket, isBase);
        return owner;
    }

    /// <summary>
    /// The handler changes its argument by reference. Args is this method's own copy, so the
    /// caller's record stays as it was and the result comes back as the return value.
    /// </summary>
    static T Raise<T>(PipelineHandler<T> raise, T args = default) where T : struct
    {
        raise(ref args);
        return args;
    }

    float Dealt(ItemType kind, int id) =>
        Raise(hub.OnDamageCallbacks, new EventDamage { itemType = kind, itemId = id, playerDamage = 10 }).playerDamage;

    (string, float)[] Readings()
    {
        // These two start from all zeros, so percentages, criticals and spread have nothing to
        // multiply and show only in their own readings. With some damage to begin with, Power
        // would change the damage reading as well. Events that hand back only a scaled value start
        // from 10 or 3 instead, since a percentage of zero would not show.
        var (hit, damage) = (Raise<EventHit>(hub.OnHitCallbacks), Raise<EventDamage>(hub.OnDamageCallbacks));
        return
        [
            ("hp", Raise(hub.OnHpCallbacks, new EventHp { hp = 10 }).hp),
            ("heal", Raise<EventHeal>(hub.OnHealCallbacks).heal),
            ("range", Raise(hub.OnRangeCallbacks, new EventRange { range = 10 }).range),
            ("cool-down", Raise(hub.OnFireRateCallbacks, new EventFireRate { fireRate = 3 }).fireRate),
            ("amount", Raise<EventAmount>(hub.OnAmountCallbacks).amount),
            ("duration", Raise(hub.OnDurationCallbacks, new EventDuration { duration = 10 }).duration),
            ("shot speed", Raise(hub.OnProjectileSpeedCallbacks, new EventProjectileSpeed { projectileSpeed = 10 })
                .projectileSpeed),
            ("speed", Raise(hub.OnMovementSpeedCallbacks, new EventMovementSpeed { movementSpeed = 10 }).movementSpeed),
            ("exp", Raise(hub.OnTalentCallbacks, new EventTalent { exp = 10 }).exp),
            ("reach", Raise(hub.OnCollectorCallbacks, new EventCollector { collector = 10 }).collector),
            ("rerolls", Raise<EventReroll>(hub.OnRerollCallbacks).reroll),
            ("luck", Raise<EventLuck>(hub.OnLuckCallbacks).luck),
            ("armour", hit.playerArmor + hit.playerRangedArmor + hit.playerPoisonArmor),
            ("armour bonus", hit.percentArmor),
            ("evasion", hit.playerEvasion),
            ("damage", damage.playerDamage),
            ("damage bonus", damage.percentDamage),
            ("critical chance", damage.criticalChance),
            ("critical bonus", damage.criticalDamage),
            ("accuracy", damage.playerAccuracy),
            ("spread", damage.spread),
        ];
    }
}
