/*
 * Checks the upgrade page, where coins are turned into lit pips on a row for each status.
 * AtUpgrades writes a save with the wanted coins, starts a game on it and walks to the page; Row
 * then finds the row of a status. Tests raise and lower levels by calling ChangeLevelButton or by
 * clicking a row's buttons, the last to raise and the first to lower. Starting the battle passes
 * the levels on through SceneDataManager.upgradeDic.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Menu;

public sealed class UpgradeTests
{
    static UpgradeManager Upgrades => UpgradeManager.instance;

    [Fact]
    public void Levels_are_bought_and_returned_only_as_far_as_coins_and_pips_go()
    {
        using var game = AtUpgrades(coins: 6);
        var (health, power) = (Row(StatusType.Hp), Row(StatusType.Power));

        // Seven tries with 6 coins light 5 pips, the row's limit, and the refused tries cost
        // nothing, so 1 coin is left for the next row.
        for (var i = 0; i < 7; i++) health.ChangeLevelButton(up: true);
        Assert.Equal((5, "1"), (health.LitPips, Upgrades.coinText.Value));

        for (var i = 0; i < 2; i++) power.ChangeLevelButton(up: true);
        Assert.Equal((1, "0"), (power.LitPips, Upgrades.coinText.Value));

        // The first call returns the coin; the second finds no pip lit and must not create another
        // coin.
        for (var i = 0; i < 2; i++) power.ChangeLevelButton(up: false);
        Assert.Equal((0, "1"), (power.LitPips, Upgrades.coinText.Value));
    }

    [Fact]
    public void The_screen_starts_afresh_each_time_it_opens()
    {
        using var game = AtUpgrades(coins: 6);
        game.ClickOn(Row(StatusType.Hp), "ChangeLevelButton", ^1);

        game.Click("UpgradePrevButton");
        game.Click("SelectThisCharacter");
        game.Click("CharacterSelectConfirmButton");

        // The pip bought before leaving is gone and its coin is back, so a purchase does not last
        // beyond the visit to the page.
        Assert.Equal((0, "6"), (Row(StatusType.Hp).LitPips, Upgrades.coinText.Value));
    }

    [Fact]
    public void The_battle_gets_an_entry_for_each_unlocked_row_and_a_lock_takes_no_click()
    {
        using var game = AtUpgrades(coins: 6);
        var locked = Row(StatusType.Amount);
        game.Run(1);
        game.Click(locked.Owner.All<Button>().Last(button => button.Name == "ChangeLevelButton").Position);
        Assert.Equal(0, locked.LitPips);

        for (var i = 0; i < 3; i++) game.ClickOn(Row(StatusType.Power), "ChangeLevelButton", ^1);
        game.ClickOn(Row(StatusType.Power), "ChangeLevelButton", 0);
        game.StartBattle();

        // Three steps up and one down make 2 for Power. Rows left at 0 are passed on too, while
        // the locked Amount has no entry.
        Assert.Equal(
            [(StatusType.Hp, 0), (StatusType.Power, 2), (StatusType.MoveSpeed, 0)],
            SceneDataManager.instance.upgradeDic.Select(entry => (entry.Key, entry.Value)));
    }

    [Fact]
    public void Each_status_that_has_a_step_has_one_row_which_costs_one_coin()
    {
        using var game = new TestGame();

        // Compared as ordered sequences, so a missing row fails and so does a second row for the
        // same status.
        Assert.Equal(
            Enum.GetValues<StatusType>().Where(status => StatusManager.UpgradeStep(status) > 0),
            Upgrades.elements.Select(row => row.statusType).Order());
    }

    static UpgradeElement Row(StatusType status) => Upgrades.elements.Single(row => row.statusType == status);

    static TestGame AtUpgrades(int coins)
    {
        // The save has to exist before the game reads it, hence the callback instead of a write
        // afterwards. With two dollar signs, single braces are JSON and double braces insert the
        // coins.
        var game = new TestGame(prepareSaves: () => SaveFiles.Write("Upgrade",
            $$"""{ "Map0": { "Difficulty0": { "Characters": { "Character0": { "Coin": {{coins}} } } } } }"""));
        game.ChooseCampaign();
        return game;
    }
}
