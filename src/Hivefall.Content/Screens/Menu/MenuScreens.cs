using Hivefall.Content.Screens.Achievements;

namespace Hivefall.Content.Screens.Menu;

/// <summary>Stacks the menu's screens on one canvas, and wires the controllers to them.</summary>
static class MenuScreens
{
    /// <returns>The root objects, in the order in which they must be created and started.</returns>
    public static SceneObject[] Build(params ScenePart[] besideOptions)
    {
        var characters = new CharacterPage();
        var mapPage = MapPage.Build(out var maps);
        var upgradePage = UpgradePage.Build(out var upgrades);
        var achievements = AchievementScreen.Build(maps, characters.Cards, upgrades.elements);
        var menu = new MainMenu
        {
            // It only stops the pointer: every page and dialog dims or hides the title by itself.
            pausePanel = Theme.Scrim().Tinted(Color.Clear).Owner.Hidden(),
            selectModePanel = ModePage.Build(out var workshop),
            selectMapPanel = mapPage,
            mapList = maps,
            selectCharacterPanel = characters.Page,
            characterSelectConfirmButton = characters.Confirm.Owner,
            characterInfoPanel = characters.Info,
            characterList = characters.Cards,
            characterInfoImage = characters.Portrait,
            characterInfoWeaponImage = characters.Weapon,
            characterName = characters.Name,
            characterDescription = characters.Description,
            upgradePanel = upgradePage,
            optionPanel = OptionsDialog.Build(out var options),
            deleteCheckPanel = Questions.Delete(),
            achievementPanel = achievements.Panel,
            achievementAni = achievements.Ani,
            rankImage = achievements.Rank,
            gameExitPanel = Questions.Exit(),
            adsPanel = Theme.Backdrop("Pictures/Title").Owner.Hidden(),
            loadingPanel = LoadingCover(out var loadingBar),
            loadingBar = loadingBar,
        };

        return
        [
            new SceneObject("Options", options).With(besideOptions),
            new("MainMenu", menu),
            Theme.Root("MenuCanvas", CanvasOrder.Menu, new MainSceneCanvas(), upgrades,
                TitleScreen.Build(menu.rankImage), DamagedSaveNotice.Build(), UnguardedFolderNotice.Build(),
                menu.pausePanel, menu.selectModePanel, mapPage, characters.Page, upgradePage,
                menu.achievementPanel, menu.optionPanel, menu.deleteCheckPanel, menu.gameExitPanel,
                menu.adsPanel, menu.loadingPanel),
            achievements.Manager.Owner,
            workshop,
        ];
    }

    static SceneObject LoadingCover(out Slider bar) => Theme.Layer("Loading",
        Theme.Backdrop("Pictures/Title"),
        Theme.Scrim(),
        // Where the title's buttons stood, clear of the rifle's beam across the picture's middle.
        Theme.Column(Theme.Title("Menu_Loading"), Theme.Bar(Theme.Accent).As(out bar))
            .Wide(600).Anchored(Anchor.Bottom, 3 * Theme.Margin)).Hidden();
}
