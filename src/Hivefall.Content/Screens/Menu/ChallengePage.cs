namespace Hivefall.Content.Screens.Menu;

/// <summary>Starts a challenge run. It lies inside the mode page, and is closed along with it.</summary>
sealed class ChallengePage : Component
{
    public static SceneObject Build()
    {
        var page = new ChallengePage();
        return Theme.Page("Challenge", "Pictures/MenuBackdrop",
            Theme.TitleBar("Menu_Challenge", Theme.BackButton(page.ChallengePrevButton)),
            Theme.Row(Briefing().Growing().Entering(), Departure().Wide(620).Entering(2))
                .Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Growing())
            .With(page).Hidden();
    }

    protected override void OnDisable() => ChallengePrevButton();

    static SceneObject Briefing() => Theme.Panel(
        Theme.Picture("Pictures/ModeChallenge").Growing(),
        Theme.Row(Step("NormalWave", "Route"), Step("Shop", "Gear"), Step("BossWave", "Depth"))
            .Aligned(vertical: Align.Stretch));

    static SceneObject Step(string node, string name) => Theme.Well(
        Theme.Row(Theme.Icon("Icons/Nodes/" + node, 64), Theme.Label($"Menu_Challenge{name}").Growing()),
        Theme.Paragraph($"Menu_Challenge{name}Text")).Growing();

    static SceneObject Departure() => Theme.Panel(
        Theme.Heading("Menu_NextRun"),
        Choices.Map(pictureHeight: 200, withDifficulty: false),
        Choices.Character(portraitSize: 200),
        Theme.Paragraph("Menu_ChallengeChoices").Aligned(Align.Center, Align.Center).Growing(),
        Theme.PrimaryButton("Menu_StartRun", () => MainMenu.instance.FinalStartButton(true)).Prominent());

    void ChallengePrevButton() => Owner.IsActive = false;
}
