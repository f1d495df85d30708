using Hivefall.Tests.Enemies;

namespace Hivefall.Tests.Battle;

/// <summary>The walls of a challenge arena let enemies through, but not the player.</summary>
public sealed class ArenaLootTests
{
    static readonly Rect Arena = Rect.Around(Vector2.Zero, new Vector2(12, 8));
    static readonly Vector2 BeyondACorner = new(-8, 6);

    static ObjectManager Objects => ObjectManager.instance;

    [Theory]
    [MemberData(nameof(EnemyTest.AllKinds), MemberType = typeof(EnemyTest))]
    public void An_enemy_that_dies_beyond_the_wall_leaves_its_loot_at_the_nearest_point_inside(EnemyType kind)
    {
        using var game = InWave(Arena.Size);
        var enemy = Outside(game, kind);

        Kill(enemy);
        var death = enemy.hitPos;
        game.Run(seconds: 1);

        Assert.False(Arena.Contains(death));
        Assert.Equal(Vector2.Clamp(death, Arena.Min, Arena.Max), Assert.Single(Objects.expGemList).Position);
        Assert.All(Objects.coinList, coin => Assert.True(Arena.Contains(coin.Position), $"a coin at {coin.Position}"));
        if (kind.IsBoss()) Assert.InRange(Objects.coinList.Count, 8, 16);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_open_ground_the_loot_lies_where_the_enemy_died(bool inARun)
    {
        using var game = inARun ? InWave(arena: Vector2.Zero) : TestGame.InCampaign();
        var boss = Outside(game, EnemyType.BloodWalker);

        Kill(boss);
        game.Run(seconds: 1);

        Assert.Equal(BeyondACorner, Assert.Single(Objects.expGemList).Position);
        Assert.All(Objects.coinList, coin => Assert.InRange(Vector2.Distance(BeyondACorner, coin.Position), 0, 1.3f));
    }

    static TestGame InWave(Vector2 arena)
    {
        var game = TestGame.InChallenge();
        var node = game.StartUnarmedWave();
        MapManager.instance.InitNodeMap(node.mapType, arena);
        return game;
    }

    // The worm comes out where it will, so the test waits for its head to be out of the arena.
    static EnemyChild Outside(TestGame game, EnemyType kind)
    {
        BattleManager.instance.Enabled = false;
        game.TakeEnemiesOff();
        var enemies = EnemyManager.instance;
        enemies.InitEnemyStacks([kind]);
        enemies.SpawnEnemy(kind, 1, Vector2.Zero, availElite: false);
        var enemy = kind.IsBoss() ? enemies.bossCharacters[^1] : enemies.enemyCharacters[^1];
        if (enemy is SandWorm worm)
        {
            game.RunUntil(() => worm.bodies.Any(body => !body.IsDead()) && !Arena.Contains(worm.bodies[0].Position));
            return worm;
        }

        game.RunUntil(() => !enemy.IsDead());
        enemy.Position = BeyondACorner;
        return enemy;
    }

    // Raw damage, which no evasion turns aside.
    static void Kill(EnemyChild enemy) =>
        (enemy is SandWorm worm ? worm.bodies.First(body => !body.IsDead()) : enemy).CustomDamage(1e6f);
}
