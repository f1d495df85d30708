namespace Hivefall.Content.Screens.Battle;

/// <summary>The three cards of a level-up, and the button that deals them anew.</summary>
sealed class LevelUpScreen
{
    public LevelUpScreen()
    {
        var reroll = Theme.Button(null, () => UIManager.instance.RerollButton())
            .WithLabel(out var free).WithIcon("Icons/Common/Reroll").Sounding("Reroll")
            .Having(TipLabel).AtLeast(420, 0);
        (Reroll, FreeLabel) = (reroll.Owner, free);

        // Each card has a seat of its own, so that those already dealt stay put while the next ones come.
        var seats = Cards.Select(card =>
            Theme.Stack(card.Hidden()).Sized(RewardCard.LargeWidth, RewardCard.LargeHeight));
        Panel = Theme.Layer("LevelUpPanel",
            Theme.Column(
                    Theme.Banner("LevelUp_Title").Tinted(Theme.Gold).Entering(),
                    Theme.Row([.. seats]).Spaced(Theme.Margin).Aligned(Align.Center),
                    Theme.Row(reroll).Aligned(Align.Center))
                .Spaced(24).Anchored(Anchor.Center, new Insets(0, HeadUpDisplay.Height, 0, Theme.Gap))).Hidden();
    }

    public SceneObject Panel { get; }
    public IReadOnlyList<RewardPanel> Cards { get; } = [.. Enumerable.Range(0, 3).Select(_ => RewardCard.ForLevelUp())];
    public SceneObject Reroll { get; }
    public Text FreeLabel { get; }

    /// <summary>The button's label once the free rerolls are spent.</summary>
    public SceneObject TipLabel { get; } = Theme.Label("LevelUp_RerollForTip").Hidden().Owner;
}
