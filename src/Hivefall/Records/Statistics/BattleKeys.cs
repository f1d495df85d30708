namespace Hivefall.Records;

/// <summary>The keys under which a campaign battle is recorded.</summary>
public readonly record struct BattleKeys(string mapName, string difficultyName, string characterName)
{
    public static BattleKeys Of(int map, int difficulty, int character) =>
        new(RecordTree.MapKey(map), RecordTree.DifficultyKey(difficulty), RecordTree.CharacterKey(character));
}
