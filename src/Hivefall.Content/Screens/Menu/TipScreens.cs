/*
 * Builds two hidden tip cards and an AdsManager whose service is a TipCards over them. The manager
 * asks by unit id, and the ids are the keys of the dictionary that leads to each TipCard. A card
 * draws a tip when it is shown, and its bar and countdown are read from the TipCard's own
 * SecondsLeft.
 */
using Hivefall.Content.Art;
using Hivefall.Platform.Services;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The tip cards that fill the break before a battle and the wait for one more reroll.</summary>
static class TipScreens
{
    /// <summary>
    /// Both names serve three times: as the object's name, as the key in the service's dictionary
    /// and as the manager's unit id. The last two must stay equal, or the manager asks for a card
    /// that the service does not have.
    /// </summary>
    const string BeforeBattle = "TipBeforeBattle";
    const string ForReroll = "TipForReroll";

    /// <summary>The cards hang under the holder's object, and so follow it into the battle.</summary>
    public static ScenePart[] Build()
    {
        var beforeBattle = new TipCard { Seconds = 3 };
        var forReroll = new TipCard { Seconds = 5, Rewards = true };
        var countdown = Theme.Heading().Tinted(Theme.Gold);
        // The card before a battle has a Button on its root, so that a press on the card closes
        // it. The reroll card closes early only through its give-up button. Its countdown rounds
        // up: 4.2 seconds left read as 5, and 0 appears when the time is up.
        return
        [
            Card(beforeBattle, "Tip_Title", Theme.Label("Tip_Skip").Aligned(Align.Center).Tinted(Theme.Muted))
                .Named(BeforeBattle).With(new Button { Handler = beforeBattle.Close, Name = nameof(TipCard.Close) }),
            Card(forReroll, "Tip_RerollTitle", Theme.Row(
                    Theme.Icon("Icons/Common/Reroll"), Theme.Label("Tip_RerollIn"), countdown, Theme.Spacer(),
                    Theme.Button("Tip_GiveUp", forReroll.Close)))
                .Named(ForReroll)
                .With(Follower.Of(
                    () => (int)MathF.Ceiling(forReroll.SecondsLeft), left => countdown.Value = left.Text())),
            new AdsManager
            {
                service = new TipCards(
                    new Dictionary<string, TipCard> { [BeforeBattle] = beforeBattle, [ForReroll] = forReroll }),
                adInterstitialUnitId = BeforeBattle,
                adRewardUnitId = ForReroll,
            },
        ];
    }

    /// <summary>
    /// The bar fills as time runs out: with 0.75 of 3 seconds left it stands at 0.75. Seconds is
    /// the divisor, so a card needs a length above zero.
    /// </summary>
    static SceneObject Card(TipCard card, string title, ScenePart footer) => Theme.Root("Tip", CanvasOrder.Tips,
        Theme.Dialog("Card", title,
            Theme.Row(
                Theme.Icon(size: 160).As(out var icon),
                Theme.Paragraph().InSize(Theme.HeadingSize).Tinted(Theme.Bright).Aligned(vertical: Align.Center)
                    .As(out var words).Growing())
                .Spaced(Theme.WideGap).Sized(1100, 200),
            Theme.Row(Control("Move"), Control("Aim"), Control("Pause")),
            Theme.Spacer(0),
            Theme.Bar(Theme.Accent, 16).As(out var bar),
            footer))
        .With(
            card,
            new WhenShown(() => DrawTip(icon, words)),
            new EachFrame(() => bar.Value = 1 - card.SecondsLeft / card.Seconds))
        .Hidden();

    static SceneObject Control(string name) => Theme.Well(
        Theme.Caption($"Tip_{name}Control").Aligned(Align.Center),
        Theme.Label($"Tip_{name}Keys").Aligned(Align.Center).Tinted(Theme.Accent)).Growing();

    /// <summary>
    /// Picked at the showing and not at the build, so one card can bring a different tip each time.
    /// Icon and words come from the same pick and stay matched.
    /// </summary>
    static void DrawTip(Image icon, Text words)
    {
        var tip = Dice.Looks.Pick(MenuData.Authored.Tips);
        icon.Sprite = Sprites.Get(tip.Icon);
        words.Rekey(tip.Key);
    }
}
