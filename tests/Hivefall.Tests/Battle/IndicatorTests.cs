/*
 * Checks the short-lived things that ObjectManager puts on the battlefield: enemy bullets, damage
 * numbers and the arrows that point to enemies out of sight. The tests spawn them directly, with a
 * pinned worm as shooter or target, and run the clock to just before and just after the moment
 * when something should change.
 */
namespace Hivefall.Tests.Battle;

public sealed class IndicatorTests
{
    static ObjectManager Objects => ObjectManager.instance;

    /// <summary>
    /// The cases bracket a radius of 0.2 times the scale: at scale 1 a gap of 0.19 hits and 0.21
    /// misses, and at 0.75 the radius is 0.15, so 0.16 misses.
    /// </summary>
    [Theory]
    [InlineData(1, 0.19f, true)]
    [InlineData(1, 0.21f, false)]
    [InlineData(0.75f, 0.16f, false)]
    public void A_bullet_hits_within_its_own_radius_or_flies_30_units(float scale, float gap, bool hits)
    {
        using var game = TestGame.OnEmptyField();
        var top = PlayerCharacter.instance.hitBox.col.ClosestPoint(new(0, 5));
        // Starting 3 units to the left at speed 6, the bullet is over the top of the hit box after
        // 0.5 seconds, inside the first run of 0.6. Its 30 units take 5 seconds, so a miss still
        // flies at 4.9 and is gone at 5.1.
        Objects.SpawnEnemyBullet(top + new Vector2(-3, gap), new(6, 0), game.PinWorm(new(9, 0)), scale);

        game.Run(seconds: 0.6f);
        Assert.Equal(hits, StatusManager.instance.currentHp < StatusManager.instance.maxHp);
        game.Run(seconds: 4.3f);
        Assert.Equal(hits ? 0 : 1, Objects.enemyBulletList.Count);
        game.Run(seconds: 0.2f);
        Assert.Empty(Objects.enemyBulletList);
    }

    [Fact]
    public void No_more_than_201_bullets_fly_at_once()
    {
        using var game = TestGame.OnEmptyField();
        var shooter = game.PinWorm(new(9, 0));
        for (var i = 0; i < 250; i++) Objects.SpawnEnemyBullet(shooter.Position, Vector2.UnitX, shooter, scale: 1);
        Assert.Equal(201, Objects.enemyBulletList.Count);
    }

    [Theory]
    [InlineData(false, false, "42", 1)]
    [InlineData(true, false, "42", 2)]
    [InlineData(false, true, "MISS", 1)]
    public void A_damage_number_swells_into_view_and_is_pooled(bool critical, bool miss, string says, float scale)
    {
        using var game = TestGame.OnEmptyField();
        Objects.SpawnDamageNumber(42, Vector2.Zero, DamageType.Fire, critical, miss);
        var number = Scene.All<DamageNumber>().Single();

        game.Run(seconds: 0.3f);
        Assert.Equal(says, number.numberText.Text);
        Assert.Equal(1, number.numberText.Color.A, tolerance: 0.02f);
        Assert.Equal(scale, number.Owner.Scale.X, tolerance: 0.02f);

        game.Run(seconds: 0.45f);
        Assert.False(number.Owner.IsActive);
        // Getting the same object back shows that the faded number went to the pool and was not
        // just hidden.
        Assert.Same(number, Objects.PullDamageNumber());
    }

    [Fact]
    public void An_arrow_points_at_its_enemy_while_that_is_alive_and_out_of_sight()
    {
        using var game = TestGame.OnEmptyField();
        var worm = game.PinWorm(new(-20, 10));
        Objects.SpawnEnemyArrow(worm);
        game.Step();
        var arrow = Scene.All<EnemyArrow>().Single();
        Assert.True(arrow.arrowImage.IsRunning && Camera.View.Contains(arrow.Position));
        Assert.Equal(0, arrow.Position.AngleTo(worm.hitPos), tolerance: 0.1f);
        // The arrow's tip is opposite to its Up, hence the minus sign.
        Assert.Equal(0, (-arrow.Owner.Up).AngleTo(worm.hitPos), tolerance: 0.1f);

        // In view only the image is switched off, so the arrow can show again. The enemy's death
        // deactivates the whole object.
        worm.Position = new Vector2(-5, 0);
        game.Step();
        Assert.False(arrow.arrowImage.IsRunning);

        worm.CustomDamage(1000);
        game.Step();
        Assert.False(arrow.Owner.IsActive);
    }
}
