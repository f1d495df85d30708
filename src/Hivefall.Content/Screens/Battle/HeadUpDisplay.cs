/*
 * Lays out what stays on screen during a battle and exposes the parts that BattleScreens passes to
 * UIManager. The bars, level and clock come from property initializers, so they exist before the
 * constructor makes the item slots and joins everything into Layer. Some parts are filled by the
 * manager; others, such as the coins, the health figure and the health bar's colour, watch the
 * battle's state themselves. Campaign and challenge mode share this layout, and each hides what it
 * does not use.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Battle;

/// <summary>What is always in sight in a battle: experience, clock, loadout, health and energy.</summary>
sealed class HeadUpDisplay
{
    /// <summary>The room that it takes at the top of the screen.</summary>
    public const float Height = 150;

    const float SlotSize = 84;
    const float BarWidth = 136;
    const float BarsBelowCenter = 66;

    public HeadUpDisplay()
    {
        // The slots must be set before the rows below are built, because worn and WeaponRow read
        // these properties.
        Weapons = [.. Enumerable.Range(0, ItemManager.maxWeaponAmount).Select(_ => Slot())];
        AimedWeapon = Slot().Tinted(Palette.Yellow[1]);
        // Counts up from Helmet, so the equipment kinds must be consecutive values of ItemType,
        // SlotCount of them. Slot 0 is the helmet.
        Equipment = [.. Enumerable.Range(0, ItemTypes.SlotCount).Select(slot => GearSlot(ItemType.Helmet + slot))];

        // Only a run has a shop that sells equipment.
        var worn = Theme.Row([.. Equipment]).Spaced(Theme.SmallGap);
        // Decided once, when the display is built, so isChallengeMode must be set by then.
        worn.IsActive = BattleManager.isChallengeMode;

        // The loadout takes no hits, so its slots do not catch presses meant for what lies
        // beneath.
        var loadout = Theme.Column(WeaponRow(), worn).Spaced(Theme.SmallGap)
            .Having(new CanvasGroup { BlocksHits = false });

        Layer = Theme.Layer("HeadUpDisplay",
            Vitals(),
            OpeningHint.Build(),
            Theme.Column(
                    Theme.Row(LevelTag(), Experience.Growing()).Spaced(12),
                    Theme.Row(
                            loadout,
                            Theme.Spacer(),
                            CoinFigure(),
                            HealthFigure(),
                            Theme.IconButton("Icons/Common/Pause", () => UIManager.instance.PauseButton()),
                            GoalClock.Build(Clock).Anchored(Anchor.Top))
                        .Aligned(vertical: Align.Start))
                .Spaced(12).Anchored(Anchor.TopEdge, new Insets(24, Theme.Gap)));
    }

    public SceneObject Layer { get; }
    public Slider Experience { get; } = Theme.Bar(Theme.Accent);
    public Text Level { get; } = Theme.Heading().Saying("1").Outlined();
    public Text Clock { get; } = Theme.Title().Saying(0.ClockText());
    public Slider Health { get; } = Theme.Bar(Theme.Good, height: 28);
    /// <summary>
    /// Hidden at first; the manager receives both the bar's object and its fill.
    /// </summary>
    public Slider Energy { get; } = Theme.Bar(Theme.Accent, height: 18).Hidden();
    public IReadOnlyList<ItemIcon> Weapons { get; }
    public ItemIcon AimedWeapon { get; }
    public IReadOnlyList<ItemIcon> Equipment { get; }

    /// <summary>
    /// The icon and level text are handed to an ItemIcon on the slot's own object, so the slot can
    /// be placed in a row as that component.
    /// </summary>
    static ItemIcon Slot()
    {
        var level = Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Gold).Outlined()
            .Anchored(Anchor.BottomRight, new Insets(Theme.SmallGap, 2));
        var slot = Theme.Slot(SlotSize).Having(level);
        return slot.Owner.Add(new ItemIcon { itemImage = slot.Icon, itemLevel = level });
    }

    static ItemIcon GearSlot(ItemType kind)
    {
        var slot = Slot();
        // The vacant look gets a test instead of a value, so it can ask at any time whether the
        // slot still has no item.
        return slot.Having(VacantLook.Build(slot.itemImage, kind, () => slot.item is null));
    }

    // The aimed weapon counts as one of the five, so its slot takes the place of the last.
    SceneObject WeaponRow() => Theme.Row([AimedWeapon, .. Weapons]).Spaced(Theme.SmallGap).With(Follower.Of(
        () => AimedWeapon.item is not null,
        aimed => (AimedWeapon.Owner.IsActive, Weapons[^1].Owner.IsActive) = (aimed, !aimed)));

    // A run counts its coins between the waves.
    static SceneObject CoinFigure()
    {
        var figure = Theme.Label().Tinted(Theme.Gold);
        var counter = Theme.Counter("Icons/Common/Coin", figure).Tall(Theme.ControlHeight)
            .With(Follower.Of(() => StatisticsManager.instance.CoinsFound, coins => figure.Value = coins.Text()));
        // The reverse of the equipment row: the coins are shown in the campaign and hidden in
        // challenge mode.
        counter.IsActive = !BattleManager.isChallengeMode;
        return counter;
    }

    static SceneObject HealthFigure()
    {
        var figure = Theme.Label();
        var counter = Theme.Counter("Icons/Common/Heart", figure).Tall(Theme.ControlHeight).AtLeast(220, 0);
        // The group lets the whole counter fade as one. As the lamp goes from 0 to 1, the alpha
        // falls from 1 to 0, and this needs both the end of the game and the falling rocket, so a
        // defeat leaves the figure in sight.
        return counter.Grouped(out var fade).With(
            // The fleet's strike takes all health, which is no loss to show beside a victory.
            new Lamp(() => UIManager.instance.IsGameOver && BattleManager.instance.rocketFalling,
                won => fade.Alpha = 1 - won),
            Follower.Of(
                () => (Current: Current(), Most: Most()),
                health => figure.Value = $"{health.Current.Text()}/{health.Most.Text()}"));

        static int Most() => (int)MathF.Ceiling(StatusManager.instance.maxHp);
        // Rounding up shows 0.2 health as 1, so a living character is not shown with 0. Max keeps
        // a blow that goes below zero from showing a negative number.
        static int Current() => Math.Max(0, (int)MathF.Ceiling(StatusManager.instance.currentHp));
    }

    /// <summary>
    /// The arms are tried from the top and the limits are exclusive: 0.61 is good, exactly 0.6 is
    /// gold, and exactly 0.3 is already danger.
    /// </summary>
    static Color HealthColor(float share) => share switch
    {
        > 0.6f => Theme.Good,
        > 0.3f => Theme.Gold,
        _ => Theme.Danger,
    };

    SceneObject LevelTag() =>
        Theme.Row(Theme.Label("Hud_Level").Tinted(Theme.Accent).Outlined(), Level).Spaced(Theme.SmallGap);

    // The camera keeps the character in the middle of the screen.
    SceneObject Vitals() => Theme.Column(Health, Energy).Spaced(0).Wide(BarWidth)
        .With(new EachFrame(() => Health.Fill.Color = HealthColor(Health.Fill.FillAmount)))
        .Anchored(Anchor.Top, new Insets(0, Screen.Center.Y + BarsBelowCenter, 0, 0));
}
