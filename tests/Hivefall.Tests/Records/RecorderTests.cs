/*
 * Checks what StatisticsManager writes to the save files during and after a battle. The tests
 * drive a battle, or call the recorder directly, then read the Statistics document back. They
 * cover a first record, adding to an older one, a clear, and documents that are damaged.
 */
using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Records;

public sealed class RecorderTests
{
    static StatisticsManager Recorder => StatisticsManager.instance;
    /// <summary>
    /// Each use reads the file again, so the assertions see what was saved and not what the
    /// recorder holds in memory.
    /// </summary>
    static JsonNode Difficulty => SaveFiles.Read("Statistics")["Map0"]!["Difficulty0"]!;
    static JsonNode Character => Difficulty["Characters"]!["Character0"]!;

    [Fact]
    public void A_first_battle_writes_the_whole_record_and_closes_it_at_the_death()
    {
        using var game = TestGame.OnEmptyField();
        var hp = (int)StatusManager.instance.currentHp;
        Recorder.Damage(0, ItemType.Weapon, "Worm", 37);
        Recorder.Kill(0, ItemType.Weapon, "Worm");
        // The blast is no weapon of the player, and its kill must not appear in the record.
        Recorder.Kill(StatisticsManager.BlastId, ItemType.Weapon, "Worm");
        Recorder.Exp(2, rare: 0);
        Recorder.Distance();
        Recorder.EarnCoin(3);

        game.Die();
        // The death has closed the record: this kill and the second ending must leave Kill and
        // TryCount at 1.
        Recorder.Kill(0, ItemType.Weapon, "Worm");
        Recorder.EndGame();

        var expected = SaveText.Parse($$"""
            { "TryCount": 1, "ClearCount": 0, "NoUpClearCount": 0, "Characters": { "Character0": {
              "Select": 1, "SurvivalTime": 0, "LevelUp": 0, "MaxLevel": 1, "Distance": 1, "Exp": 2.0, "Heal": 0.0,
              "Monsters": { "Worm": { "Dead": 1, "BeDamaged": {{hp}}.0 } },
              "Weapons": { "Weapon0": {
                "Select": 1, "LevelUp": 0, "UsingTime": 0,
                "Monsters": { "Worm": { "Kill": 1, "Damage": 37.0 } } } } } } }
            """);
        // Compared as text, so the order of the keys and the form of the numbers, 2.0 against 1,
        // count too.
        Assert.Equal(SaveText.Write(expected), SaveText.Write(Difficulty.AsObject()));
        Assert.Equal(3, (int)RecordTree.Characters(SaveFiles.Read("Upgrade")).Single().Value["Coin"]!);
    }

    [Fact]
    public void Closing_the_window_keeps_the_records_and_a_shorter_battle_keeps_the_bests()
    {
        using var game = TestGame.InCampaign();
        game.GainLevel();
        game.TakeCard();
        game.Run(3.5f);
        game.QuitAndRestart();

        game.StartCampaign();
        game.Run(1.5f);
        // A pause of the application saves the running battle, which has not ended.
        Engine.NotifyPause(true);

        int[] counters = [.. ((string[])["Select", "SurvivalTime", "MaxSurvivalTime", "LevelUp", "MaxLevel"])
            .Select(key => (int)Character[key]!)];
        // Each battle counts whole seconds, 3 and 1: the sum is 4 and the longest stays 3. The
        // level reached in the first battle likewise stays the best.
        Assert.Equal([2, 4, 3, 1, 2], counters);
        Assert.Equal(1, (int)Character["Weapons"]!["Weapon0"]!["Select"]!);
        Assert.Equal(4, (int)Character["Weapons"]!["Weapon0"]!["UsingTime"]!);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_clear_counts_and_its_rocket_is_a_death_without_damage(int upgrades, int withoutUpgrades)
    {
        using var game = TestGame.OnEmptyField();
        // The status is set up again with the given number of health upgrades; only a clear with
        // none counts in NoUpClearCount.
        StatusManager.instance.InitStatus(
            PlayerCharacter.instance.playerStatusData, new Dictionary<StatusType, int> { [StatusType.Hp] = upgrades });

        BattleManager.instance.ClearGame();
        game.RunUntil(() => UIManager.instance.IsGameOver);

        Assert.Equal((1, withoutUpgrades), ((int)Difficulty["ClearCount"]!, (int)Difficulty["NoUpClearCount"]!));
        // The rocket has its own key among the monsters, with a death but no damage.
        var rocket = Character["Monsters"]!["99"]!;
        Assert.Equal((1, 0), ((int)rocket["Dead"]!, (double)rocket["BeDamaged"]!));
    }

    /// <summary>
    /// A count that can be read goes on, even when written as 4.0, and becomes 5. One that is
    /// missing or of the wrong kind starts again and becomes 1.
    /// </summary>
    [Theory]
    [InlineData("""{"Map0":7}""", 1)]
    [InlineData("""{"Map0":{"Difficulty0":{"TryCount":"many","Characters":[]}}}""", 1)]
    [InlineData("""{"Map0":{"Difficulty0":{"TryCount":4.0,"Characters":{"Character0":{"Exp":3}}}}}""", 5)]
    [InlineData("""{"Map0":{"Difficulty0":{"Characters":{"Character0":{"Weapons":{"Weapon0":{}}}}}}}""", 1)]
    [InlineData("""{"Map1":{"D":{"Characters":{"C":{"Weapons":{"Weapon0":{"Monsters":{"Worm":{}}}}}}}}}""", 1)]
    public void A_record_that_is_missing_or_of_the_wrong_kind_does_not_stop_a_battle(string document, int tries)
    {
        using var game = new TestGame();
        game.ChooseCampaign();
        // Written after the title has loaded and just before the battle, so that it is the battle
        // that meets the damaged document.
        SaveFiles.Write("Statistics", document);

        game.StartBattle();
        Recorder.Exp(1, rare: 0);
        Recorder.Kill(0, ItemType.Weapon, "Worm");
        game.Die();

        // Reaching this button shows that the end of the battle ran through.
        game.RunUntil(() => game.Offers("GameOverButton"));
        Assert.Equal(tries, (int)Difficulty["TryCount"]!);
        Assert.Equal(1, (int)Character["Weapons"]!["Weapon0"]!["Monsters"]!["Worm"]!["Kill"]!);

        // A mission that cannot read its record says so in the log.
        Assert.All(game.Errors.Take(), error => Assert.EndsWith(" : Error", error, StringComparison.Ordinal));
    }
}
