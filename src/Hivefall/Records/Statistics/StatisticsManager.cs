using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>
/// The battle's recorder. A campaign battle counts into the "Statistics" and "Upgrade" documents, which reach the disk
/// only at the save points; a challenge run counts into its own ledger and changes neither.
/// </summary>
public sealed partial class StatisticsManager : Manager<StatisticsManager>
{
    JsonFile statistics = null!;
    JsonFile upgrade = null!;
    Dictionary<string, int> monsterKills = [];
    BattleKeys battle;
    int currentLevel;

    /// <summary>The run's ledger; a campaign battle has none.</summary>
    public ChallengeStat? challengeStatistics { get; private set; }

    public bool isChallengeMode => challengeStatistics is not null;

    /// <summary>The records are saved and closed.</summary>
    public bool isGameEnd { get; private set; }

    bool IsRecording => !isChallengeMode && !isGameEnd;

    JsonObject DifficultyRecord => DifficultyIn(statistics);
    JsonObject CharacterRecord => CharacterIn(statistics);

    /// <summary>Opens the records of a campaign battle.</summary>
    public void InitStats(int map, int difficulty, int character)
    {
        battle = BattleKeys.Of(map, difficulty, character);
        currentLevel = 1;

        DifficultyRecord.Count("TryCount").Count("ClearCount", 0).Count("NoUpClearCount", 0);
        CharacterRecord.Count("Select").Count("SurvivalTime", 0).Count("LevelUp", 0).Best("MaxLevel", currentLevel)
            .Count("Distance", 0).Sum("Exp", 0).Sum("Heal", 0);
        CharacterRecord.Branch("Monsters");
        CharacterRecord.Branch("Weapons");
        Changed(StatsCondition.TryCount);
        CalMonsterKills();
    }

    public void EndGame()
    {
        Save();
        isGameEnd = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        statistics = RecordFiles.Statistics();
        upgrade = RecordFiles.Upgrade();
    }

    protected override void OnApplicationPause(bool paused) => OnApplicationQuit();

    protected override void OnApplicationQuit()
    {
        if (!isGameEnd) Save();
    }

    JsonObject DifficultyIn(JsonFile file) => file.json.Branch(battle.mapName).Branch(battle.difficultyName);

    JsonObject CharacterIn(JsonFile file) => DifficultyIn(file).Branch("Characters").Branch(battle.characterName);

    void CalMonsterKills() => monsterKills = RecordTree.KillsByEnemy(statistics.json);

    void Changed(StatsCondition kind) => QuestManager.instance.CheckQuestComplete(statistics.json, kind);

    void Save()
    {
        statistics.Save();
        upgrade.Save();
    }
}
