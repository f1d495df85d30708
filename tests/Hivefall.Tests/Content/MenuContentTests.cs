using Hivefall.Content.Localization;
using Hivefall.Content.Screens.Menu;

namespace Hivefall.Tests.Content;

public sealed class MenuContentTests
{
    [Fact]
    public void Each_character_card_shows_the_weapon_that_the_battle_gives()
    {
        using var game = new TestGame();

        Assert.Equal(
            ResourceStore.LoadAll<PlayerCharacter>("Prefabs/PlayerCharacter/")
                .Select(template => template.Authored.baseWeaponType.Key(template.Authored.baseWeaponNum)),
            MenuData.Authored.Characters.Select(card => card.Weapon));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void Every_tip_and_difficulty_has_its_text(Language language)
    {
        using var game = new TestGame();
        OptionManager.currentLanguage = language;

        var keys = MenuData.Authored.Tips.Select(tip => tip.Key).Concat(MenuData.Authored.Difficulties
            .SelectMany((_, id) => (string[])[$"Difficulty_{id}", $"Difficulty_{id}_Description"]));

        Assert.All(keys, key => Assert.NotNull(Words.Find(key)));
    }
}
