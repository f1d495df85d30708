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

    // A frame lasts from a sixtieth of a second to a tenth, the longest that the clock takes, and often a nineteenth.
    [Theory]
    [InlineData(10)]
    [InlineData(19)]
    [InlineData(30)]
    [InlineData(60)]
    public void Coins_of_bosses_killed_beyond_the_wall_land_inside_and_in_the_same_places_at_any_frame_rate(int fps)
    {
        var landed = CoinsOfBossesKilledBeyondTheWall(fps);

        Assert.DoesNotContain(landed, coin => !Arena.Contains(coin));
        Assert.Equal(CoinsOfBossesKilledBeyondTheWall(60), landed);
    }

    // Thirty bosses all round the arena, killed in one go after the same frames, so each run drops the same coins.
    static List<Vector2> CoinsOfBossesKilledBeyondTheWall(int fps)
    {
        const int Count = 30;
        using var game = InWave(Arena.Size);
        var bosses = Alone(game, EnemyType.BloodWalker, Count);
        game.RunUntil(() => bosses.Count == Count && bosses.All(boss => !boss.IsDead()));

        for (var i = 0; i < Count; i++)
        {
            var angle = 2 * MathF.PI * i / Count;
            bosses[i].Position = new Vector2(10 * MathF.Cos(angle), 7 * MathF.Sin(angle));
        }

        // Nothing draws the coins in, so each lies where it came down.
        Objects.Enabled = false;
        foreach (var boss in bosses.ToList()) Kill(boss);
        game.Step(fps, frameTime: 1f / fps);
        return [.. Objects.coinList.Select(coin => coin.Position)];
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
        var enemy = Alone(game, kind)[^1];
        if (enemy is SandWorm worm)
        {
            game.RunUntil(() => worm.bodies.Any(body => !body.IsDead()) && !Arena.Contains(worm.bodies[0].Position));
            return worm;
        }

        game.RunUntil(() => !enemy.IsDead());
        enemy.Position = BeyondACorner;
        return enemy;
    }

    // With no wave to send more.
    static IReadOnlyList<EnemyChild> Alone(TestGame game, EnemyType kind, int count = 1)
    {
        BattleManager.instance.Enabled = false;
        game.TakeEnemiesOff();
        var enemies = EnemyManager.instance;
        enemies.InitEnemyStacks([kind]);
        enemies.SpawnEnemy(kind, count, Vector2.Zero, availElite: false);
        return kind.IsBoss() ? enemies.bossCharacters : enemies.enemyCharacters;
    }

    // Raw damage, which no evasion turns aside.
    static void Kill(EnemyChild enemy) =>
        (enemy is SandWorm worm ? worm.bodies.First(body => !body.IsDead()) : enemy).CustomDamage(1e6f);
}
