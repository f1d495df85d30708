namespace Hivefall.Content.Screens.Menu;

/// <summary>Starts a challenge run. It lies inside the mode page, and is closed along with it.</summary>
sealed class ChallengePage : Component
{
    /// <param name="managers">The workshop's, on a root object of their own.</param>
    public static SceneObject Build(out SceneObject managers)
    {
        var page = new ChallengePage();
        var starMap = Theme.Layer("StarMap");
        var workshop = WorkshopPage.Build(starMap, out managers);
        starMap.With(Theme.Page("Challenge", "Pictures/MenuBackdrop",
            Theme.TitleBar("Menu_Challenge", Theme.BackButton(page.ChallengePrevButton),
                Theme.Button("Workshop_Title", workshop.OpenWorkshop).WithIcon("Icons/Common/Anvil")),
            Theme.Row(Briefing().Growing().Entering(), Departure().Wide(620).Entering(2))
                .Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Growing()));
        return Theme.Layer("ChallengeMenu", starMap, workshop.Owner, page).Hidden();
    }

    protected override void OnDisable() => ChallengePrevButton();

    static SceneObject Briefing() => Theme.Panel(
        Vista().Growing(),
        Theme.Row(Step("NormalWave", "Route"), Step("Shop", "Gear"), Step("BossWave", "Depth"))
            .Aligned(vertical: Align.Stretch));

    // The picture is taller than its room, and gives up some sky to reach both sides.
    static SceneObject Vista()
    {
        var frame = Theme.Stack(Theme.Picture("Pictures/ModeChallenge").Sized(1108, 724).Anchored(Anchor.Bottom));
        Box.Of(frame).Clips = true;
        return frame;
    }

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
