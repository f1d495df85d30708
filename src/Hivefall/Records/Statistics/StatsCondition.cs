namespace Hivefall.Records;

/// <summary>What missions and quests can ask for. A kind's save key is its name up to the underscore.</summary>
public enum StatsCondition
{
    TryCount,
    ClearCount,
    Select_Character,
    LevelUp_Character,
    MaxLevel_Character,
    MaxSurvivalTime,
    SurvivalTime,
    Distance,
    Exp,
    Dead,
    BeDamaged,
    Select_Weapon,
    LevelUp_Weapon,
    UsingTime,
    Kill,
    Damage,
    NoUpClearCount,
}
