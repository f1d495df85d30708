/*
 * Shows how a campaign battle ended, with its time, level and coins. The constructor builds the
 * dialog once, hidden, and adds this component to it, so Panel is the dialog itself. OnEnable then
 * fills in the outcome from the battle's managers and fades the panel in, which keeps the figures
 * current at each showing.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Battle;

/// <summary>The panel that ends a campaign battle, and tells a cleared one from a death.</summary>
sealed class ClosingScreen : Component
{
    // The blast or the fall is seen first.
    const float FadeDelay = 1.1f;
    const float FadeSeconds = 0.6f;

    readonly Text title = Theme.Banner();
    readonly Text story = Theme.Paragraph().InSize(Theme.LabelSize).Tinted(Theme.Bright).Aligned(Align.Center);
    readonly Text time = Theme.Heading();
    readonly Text level = Theme.Heading();
    readonly Text coins = Theme.Heading().Tinted(Theme.Gold);
    readonly CanvasGroup fade;

    public ClosingScreen()
    {
        // Continue must be set before the dialog below is built, since the last row takes it in.
        // It starts hidden, but its row has a fixed height, so the layout keeps room for it.
        Continue = Theme.PrimaryButton("Closing_Continue", () => UIManager.instance.GameOverButton())
            .AtLeast(420, 0).Hidden().Owner;
        Theme.Dialog("ClosingPanel", title: null,
                title,
                Picture,
                story,
                Theme.Row(
                    Figure("Icons/Common/Clock", "Closing_Time", time),
                    Figure("Icons/Common/Star", "Closing_Level", level),
                    Figure("Icons/Common/Coin", "Closing_Coins", coins)),
                Theme.Row(Continue).Aligned(Align.Center).Tall(Theme.ControlHeight))
            .Grouped(out fade).Hidden().With(this);
    }

    public SceneObject Panel => Owner;
    public Image Picture { get; } = Theme.Picture().Sized(988, 442);
    public SceneObject Continue { get; }

    protected override void OnEnable()
    {
        var battle = BattleManager.instance;
        // The outcome's word picks the texts and the picture alike: "Victory" leads to
        // "Closing_Victory", "Closing_VictoryStory" and "Pictures/Victory". A new outcome needs
        // all three.
        var (outcome, color) = battle.rocketFalling ? ("Victory", Theme.Gold) : ("Defeat", Theme.Danger);

        title.Tinted(color).Rekey($"Closing_{outcome}");
        story.Rekey($"Closing_{outcome}Story");
        Picture.Sprite = Sprites.Get("Pictures/" + outcome);
        // The cast drops the fraction, so 125.9 seconds are shown as 125.
        time.Value = ((int)battle.currentTime).ClockText();
        level.Value = UIManager.instance.levelText.Value;
        coins.Value = StatisticsManager.instance.CoinsFound.Text();

        // Starting from 0 keeps the panel unseen during the delay; it is in full view after 1.1 +
        // 0.6 = 1.7 seconds.
        fade.Alpha = 0;
        fade.FadeTo(1, FadeSeconds).Delayed(FadeDelay);
    }

    static SceneObject Figure(string icon, string key, Text value) => Theme.Well(
        Theme.Row(Theme.Icon(icon, Theme.SmallIcon), Theme.Caption(key)).Spaced(Theme.SmallGap).Aligned(Align.Center),
        value).Growing();
}
