namespace Hivefall.Content.Templates.Characters;

/// <summary>One character as Data/Characters.json has it.</summary>
/// <param name="Name">Also that of its drawing.</param>
public sealed record CharacterData(
    string Name, ItemType WeaponType, int Weapon, float Radius, float Feet, PlayerStatusData Stats)
{
    public static IReadOnlyList<CharacterData> All { get; } =
        ContentFiles.ReadJson<CharacterData[]>("Data/Characters.json");
}
