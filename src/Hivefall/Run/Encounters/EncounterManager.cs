namespace Hivefall.Run;

/// <summary>Runs the screen of the campfire and of the random encounters.</summary>
public sealed class EncounterManager : Manager<EncounterManager>
{
    static readonly PanelSlide PageTurn = new(Distance: 200, Seconds: 0.15f, Unscaled: true);

    public required CampfireEncounter campfire { get; init; }
    public required IReadOnlyList<EncounterChild> randomEncounterList { get; init; }
    public required Image encounterImage { get; init; }
    public required IReadOnlyList<EncounterButton> buttons { get; init; }

    /// <summary>The page that an encounter of several pages turns.</summary>
    public required CanvasGroup cg { get; init; }

    public SceneObject bgPanel => cg.Owner;

    /// <summary>The one that was started last. The scene gives its words.</summary>
    public Encounter? Current { get; private set; }

    public void InitEncounter() => StartEncounter(Dice.Rules.Pick(randomEncounterList));

    public void InitCampfire() => StartEncounter(campfire);

    public void StartEncounter(Encounter selectedEncounter)
    {
        DisarmButtons();
        foreach (var button in buttons) button.Owner.IsActive = false;

        Current = selectedEncounter;
        encounterImage.Sprite = selectedEncounter.encounterImage;
        selectedEncounter.InitEncounter();
    }

    public void ActivateButton(int index, string buttonText, Action buttonAction, bool isEnd) =>
        ActivateButton(index, Color.White, buttonText, buttonAction, isEnd);

    /// <param name="isEnd">A press also ends the encounter.</param>
    public void ActivateButton(int index, Color bg, string buttonText, Action buttonAction, bool isEnd)
    {
        if (index >= buttons.Count) return;

        buttons[index].Owner.IsActive = true;
        buttons[index].InitEncounterButton(bg, buttonText, buttonAction);
        if (isEnd) buttons[index].button.AddListener(EndEncounter);
    }

    public void EndEncounter()
    {
        // The buttons stay in sight while the screen closes, and must not grant the reward again.
        DisarmButtons();
        _ = ChallengeManager.instance.CloseEncounter();
    }

    /// <param name="initFunc">Fills the next page, while none is shown.</param>
    public async GameTask NextPage(Action initFunc)
    {
        await CloseBG();
        initFunc();
        await OpenBG();
    }

    public GameTask OpenBG() => PageTurn.In(cg);

    public GameTask CloseBG() => PageTurn.Out(cg);

    void DisarmButtons()
    {
        foreach (var button in buttons) button.button.RemoveListeners();
    }
}
