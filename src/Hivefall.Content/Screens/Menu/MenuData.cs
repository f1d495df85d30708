/*
 * Describes the menu's content as records read from JSON, and derives colours and sprite paths
 * from the short names stored there. Screens use an entry's array position as its id, so
 * reordering entries changes what an id means.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The menu's cards, upgrade rows and tips, as Data/Menu.json lists them.</summary>
public sealed record MenuData(
    MenuData.Map[] Maps,
    MenuData.Difficulty[] Difficulties,
    MenuData.Character[] Characters,
    MenuData.Upgrade[] Upgrades,
    MenuData.Tip[] Tips)
{
    /// <summary>
    /// Read once and shared by all the screens.
    /// </summary>
    public static MenuData Authored { get; } = ContentFiles.ReadJson<MenuData>("Data/Menu.json");

    public sealed record Map(string Picture, string Ramp)
    {
        /// <summary>
        /// Ramp must be a key of Palette.Ramps, or the lookup fails when the colour is first asked
        /// for.
        /// </summary>
        public Color Color => Palette.Ramps[Ramp][1];
    }

    public sealed record Difficulty(string Icon, string Ramp)
    {
        public Color Color => Palette.Ramps[Ramp][2];
    }

    /// <param name="Weapon">The key of the weapon that it starts with.</param>
    public sealed record Character(string Art, string Ramp, string Weapon, string WeaponArt)
    {
        public Color Color => Palette.Ramps[Ramp][1];
        public string Portrait => $"Characters/{Art}Portrait";
        public string WeaponIcon => "Icons/Weapons/" + WeaponArt;
    }

    public sealed record Upgrade(StatusType Status, int Levels);

    public sealed record Tip(string Key, string Icon);
}
