/*
 * Exercises the level-up screen: dealing reward cards, taking one, rerolling, and the text each
 * card shows. Experience stops the battle and starts a deal, and taking a card applies its item
 * and either opens the next pending deal or resumes play. The tests read the cards from the reward
 * panels and compare them with the item manager, the status manager and the labels. One game
 * fixture serves each test and is disposed after it.
 */
using Hivefall.Content.Localization;
using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Tests.Battle;

public sealed class LevelUpTests : IDisposable
{
    readonly TestGame game = TestGame.OnEmptyField();

    static UIManager Ui => UIManager.instance;
    static ItemManager Items => ItemManager.instance;
    /// <summary>
    /// Panels not yet dealt are inactive, so during a deal this holds fewer than three items.
    /// </summary>
    static List<ItemChild> Dealt => [.. Ui.rewardPanels.Where(card => card.Owner.IsActive).Select(card => card.item!)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_taken_card_gives_its_weapon_and_resumes_the_battle()
    {
        game.GainLevel();
        Assert.Equal(3, Dealt.Distinct().Count());
        // Level 0 picks a weapon not owned yet, so it must land in the second slot, beside the
        // starting weapon.
        var index = Dealt.FindIndex(item => item is Weapon { level: 0, itemType: ItemType.Weapon });
        var weapon = Dealt[index];

        game.TakeCard(index);

        Assert.Equal((weapon, "1"), (Ui.weaponIcons[1].item, Ui.weaponIcons[1].itemLevel.Value));
        Assert.Equal((true, 1, "2"), (BattleManager.instance.isPlaying, Clock.TimeScale, Ui.levelText.Value));
    }

    [Fact]
    public void Experience_for_two_levels_deals_twice_and_a_click_during_a_deal_is_ignored()
    {
        // 21 is 5 for the second level, 15 for the third and 1 left over, which is the 1/25 on the
        // slider at the end.
        PlayerCharacter.instance.GainExp(21, rare: 0);
        game.Click("RewardSelectButton");
        Assert.Equal("1", Ui.levelText.Value);

        game.TakeCard();
        Assert.False(BattleManager.instance.isPlaying);
        game.TakeCard();

        Assert.Equal(("3", true), (Ui.levelText.Value, BattleManager.instance.isPlaying));
        // The starting weapon's one level plus one for each of the two cards.
        Assert.Equal(3, Items.OwnedWeapons.Sum(weapon => weapon.level));
        Assert.Equal(1f / 25, Ui.expSlider.Value, 0.001);
    }

    [Fact]
    public void Free_rerolls_are_one_budget_for_the_battle_and_a_tip_pays_for_more()
    {
        // Adding the difference brings the budget to exactly 2, whatever the character began with.
        StatusManager.instance.AddStatus([new(StatusType.ReRoll, 2 - StatusManager.instance[StatusType.ReRoll])]);
        game.GainLevel();
        Assert.True(game.Shows("REROLL x2"));
        game.Click("RerollButton");
        game.TakeCard();

        game.GainLevel();
        Assert.True(game.Shows("REROLL x1"));
        game.Click("RerollButton");
        game.Run(1);
        Assert.False(game.Shows("REROLL"));

        game.Click("RerollButton");
        // With the free rerolls spent, the fade does not follow the click at once, so the test has
        // to wait for it.
        Assert.False(Ui.IsFading());
        game.RunUntil(Ui.IsFading);
        game.TakeCard();

        // Two free rerolls are used and the budget is now 3, so one is left: the paid reroll was
        // not charged to it.
        StatusManager.instance.AddStatus([new(StatusType.ReRoll, 1)]);
        game.GainLevel();
        Assert.True(game.Shows("REROLL x1"));
    }

    [Fact]
    public void A_reroll_during_a_deal_ends_that_deal()
    {
        game.GainLevel();
        game.Run(1);
        var places = Ui.rewardPanels.Select(card => card.Position).ToList();
        game.Click("RerollButton");
        game.Run(0.15f);

        game.Click("RerollButton");
        game.Step(4);
        // One card on show means the dealing has begun again from the first card; had the
        // interrupted deal gone on as well, more could appear.
        Assert.Single(Dealt);
        game.Run(0.15f);
        Assert.True(Ui.IsFading());
        game.Run(1);

        // Both clicks were charged: 3 - 2 = 1.
        Assert.True(game.Shows("REROLL x1"));
        Assert.Equal(3, Dealt.Distinct().Count());
        Assert.All(Ui.rewardPanels.Zip(places),
            pair => Assert.True(Vector2.Distance(pair.First.Position, pair.Second) < 0.1f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Food_leads_a_deal_that_is_short_of_weapons(int candidates)
    {
        // Every slot is filled first, so no new weapon can be offered. Then all but the first few
        // weapons are raised to their maximum, which leaves exactly that many to deal.
        for (var id = 1; id < ItemManager.maxWeaponAmount; id++)
            Items.LevelUpWeapon(Items.FindWeapon(id, ItemType.Weapon));
        foreach (var weapon in Items.usingWeapons.Skip(candidates))
            while (!weapon.maxLevel) Items.LevelUpWeapon(weapon);
        Assert.Equal("max", Ui.weaponIcons[^1].itemLevel.Value);

        game.GainLevel();
        Assert.IsType<Food>(Dealt[0]);
        // Sorting by id makes the order in which the weapons were dealt irrelevant.
        Assert.Equal(Items.usingWeapons.Take(candidates), Dealt.Skip(1).OrderBy(item => item.id));

        game.TakeCard();
        Assert.Single(ObjectManager.instance.foodList);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void Every_level_of_every_weapon_says_what_it_adds(Language language)
    {
        OptionManager.currentLanguage = language;
        game.GainLevel();
        var card = Ui.rewardPanels[0];

        var catalogue = Items.weaponTransform.Children.Select(child => child.Get<Weapon>()).OfType<Weapon>().ToList();
        // Without this count, a catalogue that came up short would let the loop pass on too few
        // weapons.
        Assert.Equal(WeaponTemplates.Sheets.Count(), catalogue.Count);
        foreach (var weapon in catalogue)
        {
            // A card describes the level to come, so the loop ends before the maximum, where
            // nothing is left to describe.
            for (; !weapon.maxLevel; weapon.LevelUp())
            {
                card.InitReward(weapon, cost: 0);
                game.Step();
                Assert.Equal(Words.Get(weapon.Key + "_Name"), card.nameText.Value);
                // Rejects blank text, a negative number such as -3, four digits in a row such as
                // 1000 or 0.3333, and braces left from an unfilled placeholder.
                Assert.DoesNotMatch(@"^\s*$|-\d|\d{4}|[{}]", card.descriptionText.Value);
                Assert.False(card.descriptionText.Overflows, card.descriptionText.Value);
            }
        }
    }

    [Fact]
    public void A_card_that_cannot_be_filled_says_so()
    {
        var weapon = Items.usingWeapons[0];
        while (!weapon.maxLevel) weapon.LevelUp();

        Ui.rewardPanels[0].InitReward(weapon, cost: 0);

        Assert.Equal("Error!", Ui.rewardPanels[0].nameText.Value);
        // The card also reports one error, which is taken from the game's list here.
        Assert.Single(game.Errors.Take());
    }
}
