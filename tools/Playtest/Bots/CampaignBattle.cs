using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.Bots;

/// <summary>One campaign battle, from the upgrade screen to the closing panel. Kills and coins are as saved.</summary>
public sealed record CampaignBattle(
    bool Cleared, int Seconds, float? FirstCardSeconds, int Level, int Kills, long Coins, int PeakEnemies, string Hash)
{
    /// <summary>Lights pips row by row, round after round, until the coins or the pips run out.</summary>
    public static void BuyUpgrades(GameDriver game)
    {
        var screen = UpgradeManager.instance;
        while (screen.GetRemainCoin() > 0 && screen.elements.Where(CanGrow).MinBy(row => row.LitPips) is { } row)
            game.ClickOn(row, nameof(UpgradeElement.ChangeLevelButton), ^1);

        static bool CanGrow(UpgradeElement row) => row.unlock && row.LitPips < row.upgradeLevels.Count;
    }

    public static CampaignBattle Play(GameDriver game, IdleBot bot)
    {
        var (killsBefore, coinsBefore) = Saved();
        game.StartBattle();

        var battle = BattleManager.instance;
        float? firstCard = null;
        var peak = 0;
        while (!UIManager.instance.IsGameOver)
        {
            bot.Act();
            if (UIManager.instance.levelUpPanel.IsActive) firstCard ??= MathF.Round(battle.currentTime, 1);
            peak = Math.Max(peak, EnemyManager.instance.GetEnemyCount());
        }

        var (kills, coins) = Saved();
        return new CampaignBattle(
            battle.currentTime >= battle.endTime, (int)battle.currentTime, firstCard, PlayerCharacter.instance.level,
            kills - killsBefore, coins - coinsBefore, peak, StateHash.OfBattle());
    }

    /// <summary>The kills and coins of all battles so far.</summary>
    public static (int Kills, long Coins) Saved() => (
        RecordTree.KillsByEnemy(SaveFiles.Read("Statistics")).Values.Sum(),
        RecordTree.Characters(SaveFiles.Read("Upgrade")).Sum(character => Coin(character.Value)));

    static long Coin(JsonObject character) => character["Coin"].AsLong() ?? 0;
}
