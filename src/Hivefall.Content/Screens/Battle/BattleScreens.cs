/*
 * Assembles the battle's interface. Build makes the separate screens first, passes their parts to
 * a new UIManager, and then returns the scene objects that hold the manager and the canvases. Each
 * canvas has its own CanvasOrder, which sets how the layers stand to one another. A part named in
 * the manager must also be under one of these roots, or it would be wired but not in the scene.
 */
using Hivefall.Content.Screens.Run;
using Hivefall.Content.Sound;

namespace Hivefall.Content.Screens.Battle;

/// <summary>Everything that the battle draws over its field, wired to the <see cref="UIManager"/>.</summary>
public static class BattleScreens
{
    // Lighter than a dialog's, so that the crowd and the loadout can be seen while a card is chosen.
    const float DimmerAlpha = 0.6f;

    public static IEnumerable<SceneObject> Build()
    {
        // These come before the manager because its initializer takes references to their parts;
        // their button callbacks look the manager up when pressed.
        var (hud, levelUp, closing) = (new HeadUpDisplay(), new LevelUpScreen(), new ClosingScreen());
        var (pause, options) = (new PauseScreen(), new BattleOptions());
        var result = ResultScreen.Build();
        // Some parts go in twice, once as the scene object and once as the component on it:
        // hpBarBG is the whole health bar and hpBar its fill, and normalRerollText and rerollText
        // are the same label.
        var ui = new UIManager
        {
            expSlider = hud.Experience,
            levelText = hud.Level,
            timeText = hud.Clock,
            hpBarBG = hud.Health.Owner,
            hpBar = hud.Health.Fill,
            mpBarBG = hud.Energy.Owner,
            mpBar = hud.Energy.Fill,
            weaponIcons = hud.Weapons,
            uniqueWeaponIcon = hud.AimedWeapon,
            equipmentIcons = hud.Equipment,

            levelUpPanel = levelUp.Panel,
            rewardPanels = levelUp.Cards,
            reRollButton = levelUp.Reroll,
            adsRerollText = levelUp.TipLabel,
            normalRerollText = levelUp.FreeLabel.Owner,
            rerollText = levelUp.FreeLabel,
            panelDrawSound = Sounds.Get("CardDeal"),

            pauseBG = Theme.Scrim().Tinted(Theme.Shade.WithAlpha(DimmerAlpha)).Hidden().Owner,
            pauseBG2 = Theme.Scrim().Hidden().Owner,
            pausePanel = pause.Panel,
            restartButton = pause.Restart,
            adsPanel = RestartCover(),

            optionPanel = options.Panel,
            volumeText = options.VolumeName,
            volumeSlider = options.Volume,
            bgmText = options.MusicName,
            bgmAni = options.Music,
            languageText = options.LanguageName,

            gameOverPanel = closing.Panel,
            gameOverImage = closing.Picture,
            gameOverButton = closing.Continue,
            resultBG = result.BG,
            resultPanel = result.Panel,
            resultPanelCG = result.Group,
        };

        // The two scrims lie on different canvases: pauseBG has the lighter dimmer to itself,
        // while pauseBG2 shares a canvas with the pause and options panels. The scrims and the
        // cover are read back from the manager, as they were made inside its initializer.
        return
        [
            new("BattleScreen", ui),
            Theme.Root("Hud", CanvasOrder.Hud, hud.Layer),
            Theme.Root("Dimmer", CanvasOrder.PauseDimmer, ui.pauseBG),
            Theme.Root("LevelUp", CanvasOrder.LevelUp, levelUp.Panel),
            Theme.Root("Closing", CanvasOrder.Closing, closing.Panel, result.BG),
            Theme.Root("Pause", CanvasOrder.PauseMenu, ui.pauseBG2, pause.Panel, options.Panel, ui.adsPanel),
        ];
    }

    static SceneObject RestartCover() => Theme.Layer("RestartCover", Theme.Backdrop("Pictures/MenuBackdrop")).Hidden();
}
