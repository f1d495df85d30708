namespace Hivefall.Tests.Enemies;

/// <summary>Placing, culling and sweeping.</summary>
public sealed class EnemyManagerTests : EnemyTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 20)]
    public void Enemies_come_in_two_units_outside_the_view_or_the_arena(float width, float height)
    {
        Player.Position = new Vector2(5, -3);
        var arena = new Vector2(width, height);
        var center = width == 0 ? Player.Position : Vector2.Zero;
        var reach = (width == 0 ? View.HalfExtent : arena / 2) + new Vector2(2);

        var worms = Offsets(EnemyType.Worm);
        Assert.All(worms, offset =>
            Assert.Equal(1, MathF.Max(MathF.Abs(offset.X) / reach.X, MathF.Abs(offset.Y) / reach.Y), 3));
        Assert.Equal(4, worms.Select(Edge).Distinct().Count());
        Assert.All(Offsets(EnemyType.Wing), offset => Assert.Equal(reach.X, MathF.Abs(offset.X), 3));
        Assert.All(Offsets(EnemyType.Stinger), offset =>
            Assert.True(Vector2.Distance(offset with { X = MathF.Abs(offset.X) }, reach - new Vector2(4, 0)) < 0.001f));

        List<Vector2> Offsets(EnemyType kind)
        {
            Enemies.SpawnEnemy(kind, 40, arena, false);
            return [.. Enemies.enemyCharacters.TakeLast(40).Select(enemy => enemy.Position - center)];
        }

        (int, int) Edge(Vector2 offset) => ((int)(offset.X / reach.X * 1.0001f), (int)(offset.Y / reach.Y * 1.0001f));
    }

    [Fact]
    public void Above_300_a_spawn_culls_those_out_of_sight_and_trims_the_other_pools()
    {
        var boss = Spawn(EnemyType.BloodWalker);
        var seen = Spawn(EnemyType.Worm, View.HalfExtent + Vector2.One);
        Enemies.SpawnEnemy(EnemyType.Worm, 299, Vector2.Zero, false);
        Spawn(EnemyType.Wing);
        Assert.Equal(301, Enemies.GetEnemyCount());

        Enemies.SpawnEnemy(EnemyType.Wing, 0, Vector2.Zero, false);

        Assert.Equal([seen], Enemies.enemyCharacters);
        Assert.Equal([boss], Enemies.bossCharacters);
        Assert.Equal(1 + 10, Scene.All<Worm>().Count());
        Assert.Empty(Objects.expGemList);
    }

    [Theory]
    [InlineData(400, 401)]
    [InlineData(401, 401)]
    public void A_custom_spawn_joins_at_the_next_step_unless_more_than_400_are_live(int before, int after)
    {
        Enemies.SpawnEnemy(EnemyType.Worm, before, Vector2.Zero, false);

        Enemies.SpawnEnemyCustom("FlyWorm", Vector2.One);
        Assert.Equal(before, Enemies.GetEnemyCount());
        Game.Step(2);

        Assert.Equal(after, Enemies.GetEnemyCount());
    }

    [Fact]
    public void The_sweep_kills_what_lies_beyond_its_line_and_at_last_even_the_newly_hatched()
    {
        var (onLine, beyond) = (Spawn(EnemyType.Worm, new Vector2(5, 0)), Spawn(EnemyType.Worm, new Vector2(5.1f, 0)));

        Enemies.ChallengeWaveEnd(onLine.Position.X, isLast: false);
        Assert.Equal((false, true), (onLine.isDead, beyond.isDead));

        Enemies.SpawnEnemyCustom("FlyWorm", new Vector2(-5, 0));
        Enemies.ChallengeWaveEnd(100, isLast: true);
        Game.Run(1);
        Assert.Empty(Enemies.enemyCharacters);
    }

    [Fact]
    public void Driving_and_knocking_back_a_crowd_allocates_nothing()
    {
        foreach (var kind in Enum.GetValues<EnemyType>().Where(kind => !kind.IsBoss() && kind != EnemyType.Sandling))
            Enemies.SpawnEnemy(kind, 20, Vector2.Zero, false);
        var crowd = Enemies.enemyCharacters.ToArray();
        Game.Run(4);
        Stir();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stir();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Stir()
        {
            Enemies.OnPhysicsStep();
            foreach (var enemy in crowd) enemy.StunKnockBack(Vector2.One, 0.1f);
            foreach (var enemy in crowd) enemy.KnockBackCancel();
        }
    }
}
