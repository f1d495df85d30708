namespace Hivefall.Playtest.Driving;

// The ways from the title into a battle.
public partial class GameDriver
{
    /// <summary>Clicks through mode, map, difficulty and character, all unlocked, to the upgrade screen.</summary>
    public void ChooseCampaign(int map = 0, int difficulty = 0, int character = 0)
    {
        Click("MainStartButton");
        Click("SelectCampaignMode");
        var card = MainMenu.instance.mapList[map];
        for (var step = 0; step < difficulty; step++) ClickOn(card, "SelectDifficulty", ^1);
        ClickOn(card, "SelectThisMap", 0);
        ClickOn(MainMenu.instance.characterList[character], "SelectThisCharacter", 0);
        Click("CharacterSelectConfirmButton");
    }

    /// <summary>Presses the start button on the screen, closes the tip, and waits for the battle scene.</summary>
    public void StartBattle()
    {
        Click("FinalStartButton");
        Step();
        Press(Key.Space);
        RunUntil(() => Scene.Index == SceneIndex.Battle);
        Step();
    }

    public void StartCampaign(int map = 0, int difficulty = 0, int character = 0)
    {
        ChooseCampaign(map, difficulty, character);
        StartBattle();
    }

    /// <summary>From the title to the world map. A run uses the campaign's last choice of map and character.</summary>
    public void StartChallenge(int map = 0, int character = 0)
    {
        ChooseCampaign(map, difficulty: 0, character);
        PressUntilOffered(Key.Escape, "SelectCampaignMode");
        Click("SelectChallengeMode");
        StartBattle();
    }

    /// <summary>Clicks one of a card's own controls as soon as it can be reached.</summary>
    public void ClickOn(Component card, string name, Index which)
    {
        RunUntil(() => OnCard().Count > 0, what: $"{card.Owner} offers a control named {name}");
        Click(OnCard()[which].Point);

        List<ReachableControl> OnCard() =>
            Controls(name).FindAll(control => card.Owner.All<Component>().Contains(control.Component));
    }
}
