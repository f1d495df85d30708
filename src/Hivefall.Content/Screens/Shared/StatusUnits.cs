namespace Hivefall.Content.Screens;

/// <summary>What a status's figure counts, as the key of the text that follows it.</summary>
static class StatusUnits
{
    public const string Percent = "Unit_Percent";

    /// <summary>None for plain points.</summary>
    public static string? KeyOf(StatusType type) => type switch
    {
        StatusType.Heal => "Unit_PerTenSeconds",
        StatusType.Power or StatusType.Defense or StatusType.FireRate or StatusType.Duration
            or StatusType.ProjectileSpeed or StatusType.Range or StatusType.MoveSpeed or StatusType.Talent
            or StatusType.Collector or StatusType.CriticalChance or StatusType.CriticalDamage => Percent,
        _ => null,
    };
}
