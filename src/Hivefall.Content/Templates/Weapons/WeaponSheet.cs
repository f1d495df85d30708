using Hivefall.Content.Art;
using Hivefall.Content.Sound;

namespace Hivefall.Content.Templates.Weapons;

/// <summary>What every weapon has under its name: its numbers in Data/Weapons, its icon and its sound.</summary>
/// <param name="Color">What its cards glow in.</param>
public sealed record WeaponSheet(string Name, ItemType Type, int Id, Color Color)
{
    public string File => $"Data/Weapons/{Name}.json";
    public Sprite Icon => Sprites.Get("Icons/Weapons/" + Name);
    public SoundClip Sound => Sounds.Get(Name);

    public ItemIdentity Identity => new(Type, Id, Icon);

    public ItemStatusData Levels => field ??= new([.. Data.Levels.Select(row =>
        new ItemStatusList([.. row.Select(gain => new ItemStatus(gain.Key, gain.Value))]))]);

    public ItemRandomStatusData BaseStatuses => field ??= new(Data.BaseStatuses);

    Numbers Data => field ??= ContentFiles.ReadJson<Numbers>(File);

    /// <summary>Puts a weapon on its object, which stays switched off until the weapon is taken.</summary>
    internal T Mount<T>(T weapon, params ReadOnlySpan<ScenePart> parts) where T : Weapon =>
        Rig.Dormant(Name, weapon, [weapon.weaponSound, .. parts]);

    sealed record Numbers(OrderedDictionary<StatusType, float>[] Levels, ItemRandomStatus[] BaseStatuses);
}
