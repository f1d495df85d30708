namespace Hivefall.Run;

/// <summary>
/// Leads a challenge run from the world map to a node's screens and back, one stage further. Between its waves the
/// battle is stopped but time runs, so that the screens can move.
/// </summary>
public sealed partial class ChallengeManager : Manager<ChallengeManager>, IFrameStep
{
    /// <summary>The screen that will end the stage. Closing any other, or this one twice, does nothing.</summary>
    CanvasGroup? stageScreen;

    /// <summary>Hides the battle. It is shown whenever the run is between two waves.</summary>
    public required SceneObject ChallengeBG { get; init; }

    /// <summary>The backdrop of the map, the shop and the encounters.</summary>
    public required CanvasGroup ScrollCanvasGroup { get; init; }

    public required LootManager lootManager { get; init; }
    public required CanvasGroup worldMapCanvasGroup { get; init; }
    public required CanvasGroup lootCanvasGroup { get; init; }
    public required CanvasGroup traitCanvasGroup { get; init; }
    public required CanvasGroup shopCanvasGroup { get; init; }
    public required CanvasGroup encounterCanvasGroup { get; init; }

    public SceneObject ScrollBG => ScrollCanvasGroup.Owner;
    public SceneObject worldMapBG => worldMapCanvasGroup.Owner;
    public SceneObject lootBG => lootCanvasGroup.Owner;
    public SceneObject traitBG => traitCanvasGroup.Owner;
    public SceneObject shopBG => shopCanvasGroup.Owner;
    public SceneObject encounterBG => encounterCanvasGroup.Owner;

    public async GameTask InitChallengeMode()
    {
        CoverBattle();
        WorldMapManager.instance.InitWorldMap();
        ScrollCanvasGroup.Alpha = 0;
        _ = OpenScrollBG();
        await OpenWorldMapBG();
    }

    public void BattleStart()
    {
        worldMapBG.IsActive = false;
        ChallengeBG.IsActive = false;

        // A backdrop that was still fading in would come back over the battle.
        Tween.KillAll(ScrollBG);
        ScrollCanvasGroup.Alpha = 0;
        UIManager.instance.ResumeGame();
    }

    public async GameTask BattleEnd()
    {
        UIManager.instance.PauseGame();
        CoverBattle();
        lootBG.IsActive = false;
        lootManager.InitLootList();

        await OpenBG(lootCanvasGroup);
        await lootManager.FadeLootList();
        await lootManager.SettlementTotal();
        await CloseBG(lootCanvasGroup);
        await OpenTrait();
    }

    public GameTask OpenTrait()
    {
        stageScreen = traitCanvasGroup;
        if (!TraitManager.instance.InitTraitUI()) return CloseTrait();

        _ = TraitManager.instance.FadeTraitPanels();
        return OpenBG(traitCanvasGroup);
    }

    public GameTask OpenShop()
    {
        LeaveMapFor(shopCanvasGroup);
        ShopManager.instance.InitShopUI();
        _ = ShopManager.instance.FadeShopPanels();
        return OpenBG(shopCanvasGroup);
    }

    public GameTask OpenEncounter(bool isCampfire)
    {
        LeaveMapFor(encounterCanvasGroup);
        var encounters = EncounterManager.instance;
        if (isCampfire) encounters.StartEncounter(encounters.campfire);
        else encounters.InitEncounter();
        return OpenBG(encounterCanvasGroup);
    }

    public GameTask CloseTrait() => ReturnToMap(traitCanvasGroup);

    public GameTask CloseShop() => ReturnToMap(shopCanvasGroup);

    public GameTask CloseEncounter() => ReturnToMap(encounterCanvasGroup);

    public void OnFrame()
    {
        if (worldMapBG.IsActive) WorldMapManager.instance.UpdateTopUI();
        if (shopBG.IsActive) ShopManager.instance.UpdateTopUI();
    }

    void CoverBattle()
    {
        Clock.TimeScale = 1;
        ChallengeBG.IsActive = true;
    }

    void LeaveMapFor(CanvasGroup screen)
    {
        CloseWorldMapBG();
        stageScreen = screen;
    }

    async GameTask ReturnToMap(CanvasGroup screen)
    {
        if (stageScreen != screen) return;

        stageScreen = null;
        WorldMapManager.instance.EndStage();
        await CloseBG(screen);

        // Only a wave takes the backdrop away.
        if (screen == traitCanvasGroup) _ = OpenScrollBG();
        await OpenWorldMapBG();
    }
}
