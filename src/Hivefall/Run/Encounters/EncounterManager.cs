namespace Hivefall.Run;

/// <summary>Runs the screen of the campfire and of the random encounters.</summary>
public sealed class EncounterManager : Manager<EncounterManager>
{
    const float PageSeconds = 0.15f;
    const float PageTravel = 200;

    public required CampfireEncounter campfire { get; init; }
    public required IReadOnlyList<EncounterChild> randomEncounterList { get; init; }
    public required Image encounterImage { get; init; }
    public required IReadOnlyList<EncounterButton> buttons { get; init; }

    /// <summary>The page that an encounter of several pages turns.</summary>
    public required SceneObject bgPanel { get; init; }

    public required CanvasGroup cg { get; init; }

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

    public async GameTask OpenBG()
    {
        cg.Alpha = 0;
        bgPanel.IsActive = true;
        await SlidePage(fromY: PageTravel, toY: 0, alpha: 1);
    }

    public async GameTask CloseBG()
    {
        await SlidePage(fromY: 0, toY: -PageTravel, alpha: 0);
        bgPanel.IsActive = false;
    }

    Tween SlidePage(float fromY, float toY, float alpha)
    {
        bgPanel.LocalPosition = new Vector2(0, fromY);
        cg.FadeTo(alpha, PageSeconds).Unscaled();
        return bgPanel.MoveLocalYTo(toY, PageSeconds).Unscaled();
    }

    void DisarmButtons()
    {
        foreach (var button in buttons) button.button.RemoveListeners();
    }
}
