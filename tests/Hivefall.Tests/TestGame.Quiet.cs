namespace Hivefall.Tests;

// A battle in which nothing happens but what the test does.
public sealed partial class TestGame
{
    /// <summary>In a campaign battle whose clock stands still and whose field is empty.</summary>
    public static TestGame InQuietBattle(int character = 0)
    {
        var game = InCampaign(character: character);
        BattleManager.instance.Enabled = false;
        foreach (var enemy in EnemyManager.instance.enemyCharacters.ToArray()) EnemyManager.instance.RemoveEnemy(enemy);
        return game;
    }
}
