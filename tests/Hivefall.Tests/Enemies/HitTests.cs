namespace Hivefall.Tests.Enemies;

/// <summary>Knock-backs and the three debuffs.</summary>
public sealed class HitTests : EnemyTest
{
    readonly EnemyChild enemy;

    public HitTests()
    {
        enemy = Spawn(EnemyType.Tanker, new Vector2(9, 0));
        Game.Run(0.1f);
    }

    float Pace => enemy.rigidBody.Velocity.Length();

    [Fact]
    public void A_second_knock_back_replaces_the_first_and_restores_the_enemy()
    {
        enemy.KnockBack(new Vector2(0, 1), 1, 0, ItemType.Weapon);
        Game.Run(0.2f);
        enemy.KnockBack(new Vector2(5, 0), 1, 1, 0, ItemType.Weapon);

        Assert.Equal(new Vector2(15 / enemy.mass, 0), enemy.rigidBody.Velocity);
        Assert.Equal(100 * enemy.mass, enemy.rigidBody.Mass);
        Assert.Equal(1, SecondsUntil(() => !enemy.knockBacking), tolerance: 0.04);
        Assert.Equal(enemy.mass, enemy.rigidBody.Mass);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(3, 3)]
    public void Fire_ticks_in_its_first_frame_and_then_each_second(float duration, int ticks)
    {
        enemy.Ignite(5, duration, 0, ItemType.Weapon);
        Assert.Empty(Blows);

        Game.Run(5);

        Assert.Equal(ticks, Blows[DamageType.Fire]);
        Assert.Null(enemy.GetDebuff(EnemyDebuffType.ignite));
    }

    [Fact]
    public void Igniting_again_ticks_at_once_and_drops_the_time_that_was_left()
    {
        enemy.Ignite(5, 10, 0, ItemType.Weapon);
        Game.Run(0.3f);
        enemy.Ignite(5, 0.5f, 0, ItemType.Weapon);
        Game.Run(3);

        Assert.Equal(2, Blows[DamageType.Fire]);
    }

    [Fact]
    public void Late_shots_at_a_culled_enemy_leave_nothing_behind_nor_on_its_next_life()
    {
        Enemies.RemoveEnemy(enemy);
        enemy.Stun(1, 10, 0, ItemType.Weapon);
        enemy.Stun(1, 10, 0, ItemType.Weapon);
        Kill(enemy);
        Game.Run(0.1f);
        Assert.Empty(Objects.expGemList);

        Assert.Same(enemy, Spawn(EnemyType.Tanker));
        Game.Run(0.1f);

        Assert.Equal((enemy.maxHp, false, false), (enemy.currentHp, enemy.knockBacking, enemy.isDead));
    }

    [Fact]
    public void Frost_hurts_at_once_and_halves_the_speed_while_it_lasts()
    {
        enemy.Freeze(20, 2, 0, ItemType.Weapon);
        Assert.True(enemy.currentHp < enemy.maxHp);

        Game.Run(1.9f);
        Assert.Equal(enemy.speed / 2, Pace, tolerance: 0.01);
        Assert.True(enemy.ani.GetBool("Freeze"));

        Game.Run(0.2f);
        Assert.Equal(enemy.speed, Pace, tolerance: 0.01);
        Assert.False(enemy.ani.GetBool("Freeze"));
    }

    [Fact]
    public void A_stun_pins_the_enemy_for_its_duration()
    {
        var start = enemy.Position;
        enemy.Stun(1, 1, 0, ItemType.Weapon);

        Game.Run(0.95f);
        Assert.InRange(Vector2.Distance(start, enemy.Position), 0, 0.08f);

        Game.Run(0.2f);
        Assert.Equal(enemy.speed, Pace, tolerance: 0.01);
    }
}
