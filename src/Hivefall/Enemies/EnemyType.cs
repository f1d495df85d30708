namespace Hivefall.Enemies;

/// <summary>The kinds of enemy. Each has a display name: its group, a slash and its own name.</summary>
public enum EnemyType
{
    [DisplayName("Normal/Worm")] Worm,
    [DisplayName("Normal/FlyWorm")] FlyWorm,
    [DisplayName("Normal/Walker")] Walker,
    [DisplayName("Normal/Wing")] Wing,
    [DisplayName("Normal/Crusher")] Crusher,
    [DisplayName("Normal/Tanker")] Tanker,
    [DisplayName("Normal/Spider")] Spider,
    [DisplayName("Normal/Siege")] Siege,
    [DisplayName("Boss/BloodWalker")] BloodWalker,
    [DisplayName("Boss/FlyLord")] FlyLord,
    [DisplayName("Normal/Stinger")] Stinger,
    [DisplayName("Normal/Sandling")] Sandling,
    [DisplayName("Boss/SandWorm")] SandWorm,
}

/// <summary>What follows from an enemy's kind.</summary>
public static class EnemyTypes
{
    static readonly string[] Ids = Enum.GetNames<EnemyType>();

    static readonly bool[] Bosses = [.. Enum.GetValues<EnemyType>()
        .Select(kind => kind.GetAttribute<DisplayNameAttribute>()!.Name.Split('/')[0] == "Boss")];

    /// <summary>The kind's pool key, template name and statistics key.</summary>
    public static string Id(this EnemyType kind) => Ids[(int)kind];

    public static bool IsBoss(this EnemyType kind) => Bosses[(int)kind];
}
