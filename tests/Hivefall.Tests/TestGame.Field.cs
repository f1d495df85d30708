namespace Hivefall.Tests;

// A battle with nothing in it but what the test puts there.
public sealed partial class TestGame
{
    /// <summary>A campaign battle with no waves, no enemies and no weapon.</summary>
    public static TestGame OnEmptyField(int character = 0)
    {
        var game = InCampaign(character: character);
        BattleManager.instance.Enabled = false;
        ItemManager.instance.Enabled = false;
        game.TakeEnemiesOff();
        return game;
    }

    /// <summary>Takes every enemy off the field, and tells their kinds.</summary>
    public List<EnemyType> TakeEnemiesOff()
    {
        var enemies = EnemyManager.instance;
        List<EnemyChild> taken = [.. enemies.enemyCharacters, .. enemies.bossCharacters];
        taken.ForEach(enemies.RemoveEnemy);
        return taken.ConvertAll(enemy => enemy.enemyType);
    }

    /// <summary>Puts down a worm that stays where it is.</summary>
    public EnemyChild PinWorm(Vector2 position)
    {
        EnemyManager.instance.InitEnemyStacks([EnemyType.Worm]);
        EnemyManager.instance.SpawnEnemy(EnemyType.Worm, 1, Vector2.Zero, availElite: false);
        var worm = EnemyManager.instance.enemyCharacters[^1];
        worm.rigidBody.IsKinematic = true;
        worm.Position = position;
        return worm;
    }

    /// <summary>Starts a wave of a challenge run straight from its world map, with no weapon.</summary>
    public WaveNode StartUnarmedWave(Action<WaveNode>? adjust = null)
    {
        var node = WorldMapManager.instance.stages.SelectMany(stage => stage.nodes).OfType<WaveNode>().First();
        adjust?.Invoke(node);
        ItemManager.instance.Enabled = false;
        node.MoveButton();
        RunUntil(() => BattleManager.instance.isPlaying);
        return node;
    }
}
