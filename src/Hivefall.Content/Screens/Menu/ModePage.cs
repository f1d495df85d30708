/*
 * Builds the page with the campaign and challenge cards, and lays the hidden challenge menu inside
 * it. The campaign card goes through MainMenu, while the challenge card just activates that inner
 * menu.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The choice between the campaign and a challenge run.</summary>
static class ModePage
{
    /// <inheritdoc cref="ChallengePage.Build"/>
    public static SceneObject Build(out SceneObject managers)
    {
        // Built before the page because the page contains it and the card's handler captures it.
        // The managers pass through to the caller, which keeps them as a separate root.
        var challenge = ChallengePage.Build(out managers);
        return Theme.Page("SelectMode", "Pictures/MenuBackdrop",
            Theme.TitleBar("Menu_ChooseMode", Theme.BackButton(() => MainMenu.instance.ModePrevButton())),
            Theme.Row(
                Card("Campaign", Palette.Cyan[1]).AsButton(() => MainMenu.instance.SelectCampaignMode()).Entering(),
                Card("Challenge", Palette.Magenta[1]).AsButton(SelectChallengeMode).Entering(2))
                .Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Growing())
            .With(challenge).Hidden();

        void SelectChallengeMode() => challenge.IsActive = true;
    }

    /// <summary>
    /// The mode's name completes every key: "Campaign" gives Pictures/ModeCampaign, Menu_Campaign,
    /// Menu_CampaignMotto and Menu_CampaignText.
    /// </summary>
    static ThemeCard Card(string mode, Color color) => Theme.Card(
        Theme.Picture("Pictures/Mode" + mode).Tall(554),
        Theme.Column(
            Theme.Title($"Menu_{mode}"),
            Theme.Label($"Menu_{mode}Motto").Aligned(Align.Center).Tinted(Theme.Gold),
            Theme.Paragraph($"Menu_{mode}Text").Aligned(Align.Center))
            .Padded(new Insets(Theme.WideGap, 0)).Aligned(vertical: Align.Center).Growing())
        .Tinted(color).Growing();
}
