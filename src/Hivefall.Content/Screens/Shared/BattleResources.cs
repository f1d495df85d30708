/*
 * Fills a ResourceManager with a fallback sprite, the status icons and one icon row for each value
 * of the buff and damage enums.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Templates.Items;

namespace Hivefall.Content.Screens;

/// <summary>The battle scene's loader, with the icons that the rules look up by kind.</summary>
static class BattleResources
{
    public static ResourceManager Build() => new()
    {
        errorSprite = Theme.Empty,
        statusSprites = ItemTables.StatusIcons,
        enemyBuffSprites = Icons<EnemyBuffType, EnemyBuffSpriteDic>("Buffs", (type, icon) => new(type, icon)),
        enemyAttributeArmorSprites = DamageIcons("Armor"),
        enemyAttributeResistanceSprites = DamageIcons("Resistance"),
    };

    /// <summary>
    /// The same damage types are read from two folders, so each type needs an icon in both.
    /// </summary>
    static EnemyAttributeSpriteDic[] DamageIcons(string folder) =>
        Icons<DamageType, EnemyAttributeSpriteDic>(folder, (type, icon) => new(type, icon));

    /// <summary>
    /// The enum value's name is the sprite's name, so renaming a value means renaming its icon.
    /// </summary>
    static TRow[] Icons<TKind, TRow>(string folder, Func<TKind, Sprite, TRow> row) where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().Select(kind => row(kind, Sprites.Get($"Icons/{folder}/{kind}")))];
}
