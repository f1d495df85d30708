namespace Hivefall.Records;

/// <summary>One row of a mission: an amount of a statistic. A filter that is not set selects every record.</summary>
public sealed class Condition : Component
{
    public MapPanel? map { get; init; }
    public MapDifficulty? difficulty { get; init; }
    public CharacterPanel? character { get; init; }
    public WeaponCollection? weapon { get; init; }
    public KillMedalPanel? monster { get; init; }
    public required StatsCondition stats { get; init; }
    public required float value { get; init; }
    public required Slider progress { get; init; }
    public required Text progressText { get; init; }

    public void SetProgress(float amount)
    {
        progress.Value = value > 0 ? amount / value : 1;
        progressText.Value = progress.Value >= 1 ? "COMPLETE" : ((long)amount).Text() + "/" + ((long)value).Text();
    }
}
