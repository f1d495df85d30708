namespace Hivefall.Tests.Enemies;

/// <summary>Elites, which only a challenge run has.</summary>
public sealed class EliteTests
{
    [Fact]
    public void An_elite_is_larger_and_cycles_its_outline_and_is_plain_in_its_next_life()
    {
        using var game = TestGame.InChallenge();
        var enemies = EnemyManager.instance;
        var kind = Enum.Parse<EnemyType>(enemies.GetEnemiesName()[0]);
        EventManager.instance.onEnemyEliteChanceCallbacks.Subscribe((ref roll) => roll.chance = 100);
        Clock.TimeScale = 1;

        enemies.SpawnEnemy(kind, 1, Vector2.Zero, availElite: true);
        var enemy = Assert.Single(enemies.enemyCharacters);
        var look = enemy.sprite.Effects;
        enemy.ColorChange([Color.White, Color.Black]);
        game.Run(1.5f);
        Assert.Equal((true, 1.5f, 1), (enemy.isElite, enemy.Owner.Scale.X, look.OutlineAlpha));
        Assert.Equal(0.5, look.OutlineColor.R, tolerance: 0.05);

        enemies.RemoveEnemy(enemy);
        enemies.SpawnEnemy(kind, 1, Vector2.Zero, availElite: false);

        Assert.Same(enemy, Assert.Single(enemies.enemyCharacters));
        Assert.Equal((false, 1, 0), (enemy.isElite, enemy.Owner.Scale.X, look.OutlineAlpha));
    }
}
