using Hivefall.Content.Art;
using Hivefall.Content.Localization;
using Hivefall.Content.Screens.Menu;
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Content.Screens.Quests;

/// <summary>Names what a quest unlocks by its picture, which is all that the rules hand to the card.</summary>
static class RewardNames
{
    static readonly Dictionary<Sprite, string> Keys = All(MenuData.Authored).ToDictionary();

    /// <summary>Empty for any other picture, such as a medal.</summary>
    public static string Of(Sprite? picture) =>
        picture is not null && Keys.TryGetValue(picture, out var key) ? Words.Get(key) : "";

    static IEnumerable<(Sprite, string)> All(MenuData menu) =>
    [
        .. WeaponTemplates.Sheets.Select(sheet => (sheet.Icon, sheet.Type.Key(sheet.Id) + "_Name")),
        .. menu.Characters.Select((each, id) => (Sprites.Get(each.Portrait), RecordTree.CharacterKey(id) + "_Name")),
        .. menu.Maps.Select((each, id) => (Sprites.Get(each.Picture), RecordTree.MapKey(id) + "_Name")),
        .. menu.Difficulties.Select((each, id) => (Sprites.Get(each.Icon), "Difficulty_" + id.Text())),
        .. menu.Upgrades.Select(each => (Sprites.Get("Icons/Status/" + each.Status), "StatusName_" + each.Status)),
    ];
}
