/*
 * Checks that what the menu shows agrees with the character templates, the upgrade manager and the
 * localized texts.
 */
using Hivefall.Content.Screens.Menu;
using static Hivefall.Tests.Content.ContentCheck;

namespace Hivefall.Tests.Content;

public sealed class MenuContentTests
{
    [Fact]
    public void Each_character_card_shows_the_weapon_that_the_battle_gives()
    {
        using var game = new TestGame();

        // The two sequences are compared in order, so the cards must stand in the order in which
        // the character templates load, and be equal in number.
        Assert.Equal(
            ResourceStore.LoadAll<PlayerCharacter>("Prefabs/PlayerCharacter/")
                .Select(template => template.Authored.baseWeaponType.Key(template.Authored.baseWeaponNum)),
            MenuData.Authored.Characters.Select(card => card.Weapon));
    }

    [Fact]
    public void Every_upgrade_row_costs_one_coin()
    {
        using var game = new TestGame();

        AssertNone(UpgradeManager.instance.elements.Where(row => row.upgradeCost != 1).Select(row =>
            $"Screens/Menu/UpgradePage.cs: {row.statusType} must cost 1, since the battle reads coins as levels."));
    }

    /// <summary>
    /// A difficulty has no key of its own: its position makes it, so the first one needs
    /// Difficulty_0 and Difficulty_0_Description.
    /// </summary>
    [Fact]
    public void Every_tip_and_difficulty_has_its_text() => AssertNone(
    [
        .. MissingTexts("Localization/Screens/Menu.json", MenuData.Authored.Tips.Select(tip => tip.Key)),
        .. MissingTexts("Localization/MainMenu/MainMenu.json", MenuData.Authored.Difficulties
            .SelectMany((_, id) => (string[])[$"Difficulty_{id}", $"Difficulty_{id}_Description"])),
    ]);
}
