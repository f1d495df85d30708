/*
 * Moves along a chain of panels: a step goes through SwitchTo, which closes the chain with
 * InitPanels and then runs an opener that shows its panel and the shared backdrop. The picks land
 * in static properties on the way, map and difficulty when a card is chosen, the character as soon
 * as its info is shown. OnFrame starts the game once its flag is up, and turns the back key into
 * the open panel's own way back.
 */
namespace Hivefall.Menu;

/// <summary>Leads from the title through mode, map and character to a battle, and answers the back key.</summary>
public sealed partial class MainMenu : Manager<MainMenu>, IFrameStep
{
    public static int selectedMap { get; private set; }
    public static int selectedDifficulty { get; private set; }
    public static int selectedCharacter { get; private set; }

    /// <summary>The backdrop behind every open panel.</summary>
    public required SceneObject pausePanel { get; init; }

    public required SceneObject selectModePanel { get; init; }
    public required SceneObject selectMapPanel { get; init; }
    public required IReadOnlyList<MapPanel> mapList { get; init; }
    public required SceneObject selectCharacterPanel { get; init; }
    public required SceneObject characterSelectConfirmButton { get; init; }
    public required SceneObject characterInfoPanel { get; init; }
    public required IReadOnlyList<CharacterPanel> characterList { get; init; }
    public required Image characterInfoImage { get; init; }
    public required Image characterInfoWeaponImage { get; init; }
    public required Text characterName { get; init; }
    public required Text characterDescription { get; init; }
    public required SceneObject upgradePanel { get; init; }

    static LocalTable Texts => OptionManager.instance.mainmenuLocal;

    /// <summary>
    /// The choices outlive every scene, so a new game in the same process clears them, and so does a deletion of the
    /// records, which may lock them again.
    /// </summary>
    public static void ForgetChoices() => selectedMap = selectedDifficulty = selectedCharacter = 0;

    public void OnFrame()
    {
        // The flag is polled here, so the game starts within a frame step and not inside the call
        // that raised the flag.
        if (isStartAfterAds) StartGame();
        if (Keyboard.WasPressed(Key.Escape)) GoBack();
    }

    /// <summary>
    /// Closes the chain and its backdrop, but leaves the option, achievement and exit panels as
    /// they are.
    /// </summary>
    public void InitPanels()
    {
        pausePanel.IsActive = selectModePanel.IsActive = selectMapPanel.IsActive = false;
        selectCharacterPanel.IsActive = upgradePanel.IsActive = false;
        CharacterInfoOFF();
    }

    public void MainStartButton() => SwitchTo(OpenModePanel);
    public void ModePrevButton() => InitPanels();
    public void SelectCampaignMode() => SwitchTo(OpenMapPanel);
    public void MapPrevButton() => SwitchTo(OpenModePanel);
    public void CharacterPrevButton() => SwitchTo(OpenMapPanel);
    public void CharacterSelectConfirmButton() => SwitchTo(OpenUpgradePanel);
    public void UpgradePrevButton() => SwitchTo(OpenCharacterPanel);

    /// <summary>
    /// The second number is a difficulty's id, as MapPanel passes it, and not its position in the
    /// card's list.
    /// </summary>
    public void SelectMapButton(int selectedMapNum, int currentDifficulty)
    {
        (selectedMap, selectedDifficulty) = (selectedMapNum, currentDifficulty);
        SwitchTo(OpenCharacterPanel);
    }

    public void OpenModePanel() => Show(selectModePanel);

    /// <summary>
    /// Each opening puts the cards back to their first difficulty and reads its lock again; the
    /// stored choice stays until a card is picked.
    /// </summary>
    public void OpenMapPanel()
    {
        Show(selectMapPanel);
        foreach (var card in mapList) card.InitMapPanel();
    }

    /// <summary>
    /// The confirm button stays hidden until a character is picked again, though selectedCharacter
    /// keeps its last value.
    /// </summary>
    public void OpenCharacterPanel()
    {
        Show(selectCharacterPanel);
        CharacterInfoOFF();
    }

    public void OpenUpgradePanel()
    {
        Show(upgradePanel);
        UpgradeManager.instance.InitUpgrade();
    }

    public void CharacterInfoON(int i)
    {
        // Runs first, so an index outside characterList throws before the panel opens or the
        // choice changes.
        InitCharacterInfo(i);
        characterSelectConfirmButton.IsActive = characterInfoPanel.IsActive = true;
        selectedCharacter = i;
    }

    public void CharacterInfoOFF() => characterSelectConfirmButton.IsActive = characterInfoPanel.IsActive = false;

    public void InitCharacterInfo(int i)
    {
        characterInfoImage.Sprite = characterList[i].GetSprite();
        characterInfoWeaponImage.Sprite = characterList[i].basicWeaponImage;
        characterName.Value = Texts[RecordTree.CharacterKey(i) + "_Name"];
        characterDescription.Value = Texts[RecordTree.CharacterKey(i) + "_Description"];
    }

    public void InitLocalizing()
    {
        LocalizeMapPanel();
        LocalizeCharacterPanel();
    }

    public void LocalizeMapPanel()
    {
        foreach (var (i, card) in mapList.Index())
        {
            // The key follows the card's position in the list, while a pick hands on the card's
            // id, so the two must agree for the text to describe the chosen map.
            var key = RecordTree.MapKey(i);
            card.LocalizeMapPanel(Texts[key + "_Name"], Texts[key + "_Description"], Texts["Difficulty"]);
        }
    }

    public void LocalizeCharacterPanel()
    {
        foreach (var (i, card) in characterList.Index())
            card.InitCharacterPanel(Texts[RecordTree.CharacterKey(i) + "_Name"]);
    }

    protected override void OnStart()
    {
        // The task is not awaited, so the menu does not wait for the login.
        _ = GameServicesManager.instance.LoginAndUpdate();
        Scene.Keep(Owner);
    }

    void Show(SceneObject panel, bool shown = true) => pausePanel.IsActive = panel.IsActive = shown;

    /// <summary>
    /// The order matters: closing after opening would hide the new panel and its backdrop again.
    /// </summary>
    void SwitchTo(Action open)
    {
        InitPanels();
        open();
    }

    /// <summary>
    /// One press takes one step, for the first open panel in this order. From the map panel, three
    /// presses lead to the mode panel, to the title and to the exit question. The deletion check is
    /// tested before the plain option panel, which is open beneath it and would otherwise take the
    /// press.
    /// </summary>
    void GoBack()
    {
        if (adsPanel.IsActive) return;

        if (selectModePanel.IsActive) ModePrevButton();
        else if (selectMapPanel.IsActive) MapPrevButton();
        else if (selectCharacterPanel.IsActive) CharacterPrevButton();
        else if (upgradePanel.IsActive) UpgradePrevButton();
        else if (optionPanel.IsActive && deleteCheckPanel.IsActive) DeleteButton();
        else if (optionPanel.IsActive) OptionPrevButton();
        else if (achievementPanel.IsActive) AchievementPrevButton();
        else if (gameExitPanel.IsActive) GameExitPanelPrevButton();
        else GameExitPanelOpen();
    }
}
