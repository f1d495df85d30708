/*
 * Plays a campaign battle with each of the character ids 0 to 5 and lets a bot act until the
 * level-up panel opens, then checks that the one weapon owned at the start has scored kills.
 */
using Hivefall.Playtest.Bots;

namespace Hivefall.Tests.Items;

/// <summary>Each character's own weapon, worked by the fair bot through the keys and the pointer.</summary>
public sealed class StartingWeaponTests
{
    public static TheoryData<int> Characters => [.. Enumerable.Range(0, 6)];

    [Theory, MemberData(nameof(Characters))]
    public void It_kills_its_way_to_the_first_card(int character)
    {
        using var game = TestGame.InCampaign(character: character);
        var weapon = Assert.Single(ItemManager.instance.OwnedWeapons);
        var bot = new FairBot(game);

        while (!UIManager.instance.levelUpPanel.IsActive)
        {
            // Checked before each act, so a stalled or lost battle fails the test instead of
            // looping on.
            Assert.True(BattleManager.instance.currentTime < 45 && !UIManager.instance.IsGameOver, "No card came.");
            bot.Act();
        }

        Assert.True(FiringRange.Score(weapon).Kills > 0);
    }
}
