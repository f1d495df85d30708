/*
 * Reads the game's live panels and gives the names of those that are open, which Referee collects
 * and judges. Open picks one of two lists by the current scene, each a sequence of names paired
 * with their state, and keeps the names whose state is true. Referee's groups hold the same names
 * as plain strings, so a name changed here alone would silently drop out of its checks. The panels
 * are read only as the result is enumerated, so that has to happen within the frame it describes.
 */
namespace Hivefall.Playtest.Chaos;

/// <summary>Names the screens of the game that are open in this frame.</summary>
public static class Sights
{
    /// <summary>
    /// Any scene but the menu counts as a battle.
    /// </summary>
    public static IEnumerable<string> Open() => (Scene.Index == SceneIndex.Menu ? InMenu() : InBattle())
        .Where(screen => screen.IsOpen).Select(screen => screen.Name);

    static IEnumerable<(string Name, bool IsOpen)> InMenu()
    {
        var (menu, workshop) = (MainMenu.instance, MMChallengeManager.instance);
        // The title is told by what is not live, so a live optionPanel without pausePanel yields
        // both "title" and "options", which Referee reports as one screen over another.
        yield return ("title", !menu.pausePanel.IsLive && !menu.adsPanel.IsLive);
        yield return ("options", menu.optionPanel.IsLive);
        yield return ("delete", menu.deleteCheckPanel.IsLive);
        yield return ("achievements", menu.achievementPanel.IsLive);
        yield return ("exit", menu.gameExitPanel.IsLive);
        yield return ("modes", menu.selectModePanel.IsLive);
        yield return ("maps", menu.selectMapPanel.IsLive);
        yield return ("characters", menu.selectCharacterPanel.IsLive);
        yield return ("upgrades", menu.upgradePanel.IsLive);
        yield return ("challenge", workshop.starMapPanel.IsLive);
        yield return ("workshop-shop", MMShopManager.instance.mainShopPanels[0].Owner.IsLive);
        yield return ("purchase", MMShopManager.instance.purchaseConfirmPanel.IsLive);
        yield return ("showcase", workshop.equipmentPanel.IsLive);
        yield return ("bench", workshop.upgradePanel.IsLive);
        yield return ("bench-loaded", MMUpgradeManager.instance.materialItemImage.Owner.IsLive);
        yield return ("dragged-record", MMInventoryManager.instance.Dragged is not null);
        yield return ("tip", menu.adsPanel.IsLive);
        yield return ("loading", menu.loadingPanel.IsLive);
    }

    static IEnumerable<(string Name, bool IsOpen)> InBattle()
    {
        var (battle, ui, run) = (BattleManager.instance, UIManager.instance, ChallengeManager.instance);
        yield return (BattleManager.isChallengeMode ? "wave" : "battle", battle.isPlaying);
        yield return ("pause", ui.pausePanel.IsLive);
        yield return ("battle-options", ui.optionPanel.IsLive);
        yield return ("restart", ui.adsPanel.IsLive);
        yield return ("level-up", ui.levelUpPanel.IsLive);
        // Covers sound held during a level-up while adsPanel is away, a state that Referee would
        // otherwise blame.
        yield return ("reroll-tip", ui.levelUpPanel.IsLive && !ui.adsPanel.IsLive && Mixer.Paused);
        // One panel serves both endings, so the two names never appear together.
        yield return (battle.rocketFalling ? "victory" : "defeat", ui.gameOverPanel.IsLive);
        yield return ("result", ui.resultBG.IsLive);
        yield return ("world-map", run.worldMapBG.IsLive);
        yield return ("node", WorldMapManager.instance.nodeInfoBG.IsLive);
        yield return ("enemy", WorldMapManager.instance.enemyInfoBG.IsLive);
        yield return ("loot", run.lootBG.IsLive);
        yield return ("traits", run.traitBG.IsLive);
        yield return ("shop", run.shopBG.IsLive);
        yield return ("piece", ShopManager.instance.EquipmentInfoBG.IsLive);
        yield return ("sale", ShopManager.instance.sellConfirmBG.IsLive);
        yield return ("encounter", run.encounterBG.IsLive);
    }
}
