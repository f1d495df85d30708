namespace Hivefall.Battle;

/// <summary>The player's own status values in one battle, without what items and traits add.</summary>
public sealed partial class StatusManager : Manager<StatusManager>
{
    static readonly StatusType[] AlwaysListed =
    [
        StatusType.Hp, StatusType.Power, StatusType.Defense, StatusType.Heal, StatusType.BaseArmor,
        StatusType.FireRate, StatusType.Duration, StatusType.ProjectileSpeed, StatusType.Amount, StatusType.Range,
        StatusType.MoveSpeed, StatusType.Talent, StatusType.Collector, StatusType.ReRoll, StatusType.CriticalDamage,
        StatusType.CriticalChance, StatusType.Accuracy, StatusType.Evasion, StatusType.Luck, StatusType.Revival,
    ];

    static readonly StatusType[] ListedWhenHeld =
        [StatusType.RangedBaseArmor, StatusType.PoisonBaseArmor, StatusType.PoisonResistance];

    readonly float[] values = new float[Enum.GetValues<StatusType>().Length];
    readonly StatusSource source;

    public StatusManager() => source = new StatusSource(type => this[type]);

    /// <summary>The levels of all the upgrades bought for this battle.</summary>
    public int upgradeCount { get; private set; }

    public float this[StatusType type] => values[(int)type];

    /// <summary>What one bought level of an upgrade adds to its status.</summary>
    public static int UpgradeStep(StatusType type) => type switch
    {
        StatusType.Collector => 50,
        StatusType.CriticalDamage => 20,
        StatusType.Hp or StatusType.Power or StatusType.FireRate or StatusType.Range => 10,
        StatusType.MoveSpeed => 8,
        StatusType.RangedBaseArmor => 3,
        StatusType.BaseArmor => 2,
        StatusType.Heal or StatusType.Amount or StatusType.CriticalChance => 1,
        _ => 0,
    };

    public void InitStatus(PlayerStatusData psd, IReadOnlyDictionary<StatusType, int> upgradeDic)
    {
        foreach (var type in Enum.GetValues<StatusType>())
            values[(int)type] = psd.ValueOf(type) + UpgradeStep(type) * upgradeDic.GetValueOrDefault(type);
        upgradeCount = upgradeDic.Values.Sum();

        maxHp = this[StatusType.Hp];
        SetHp(maxHp);
        source.SubscribeAll();
    }

    /// <summary>Adds for the rest of the battle or run. More Hp reaches the maximum with its next refresh.</summary>
    public void AddStatus(IEnumerable<KeyValuePair<StatusType, float>> additionalStatus)
    {
        foreach (var (type, value) in additionalStatus)
            if (type <= StatusType.Revival) values[(int)type] += value;
    }

    public OrderedDictionary<StatusType, float> GetCharacterStatus() => new(AlwaysListed
        .Concat(ListedWhenHeld.Where(type => this[type] > 0))
        .Select(type => KeyValuePair.Create(type, this[type])));

    public int GetUpgradeCount() => upgradeCount;
}
