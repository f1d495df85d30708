/*
 * Checks that the ground follows the player and that arena walls come and go with the wave.
 * MapManager lays a set of nine tiles, 26 units apart, and AssertGridAround compares the live
 * tiles of a set with the nine places expected around a centre.
 */
namespace Hivefall.Tests.Battle;

public sealed class GroundTests
{
    /// <summary>
    /// A tile reaches 13 units from its centre, so 13 keeps the grid and 13.01 shifts it by 26. In
    /// the last case 60 lies nearest to 2 * 26 = 52 and -90 nearest to -3 * 26 = -78.
    /// </summary>
    [Theory]
    [InlineData(13, 0, 0, 0)]
    [InlineData(13.01f, 0, 26, 0)]
    [InlineData(-14, 14, -26, 26)]
    [InlineData(60, -90, 52, -78)]
    public void The_nine_tiles_gather_around_the_player(float x, float y, float centerX, float centerY)
    {
        using var game = TestGame.OnEmptyField();
        PlayerCharacter.instance.Position = new Vector2(x, y);
        game.Step(3);

        AssertGridAround(new Vector2(centerX, centerY), Scene.All<Map>().Single().mapType);
    }

    [Fact]
    public void A_tile_set_that_an_earlier_wave_carried_away_is_laid_whole_again()
    {
        using var game = TestGame.InChallenge();
        var (first, second) = (MapManager.instance.GetMapType()[0], MapManager.instance.GetMapType()[1]);
        MapManager.instance.InitNodeMap(first, Vector2.Zero);
        MapManager.instance.ToRight();
        MapManager.instance.InitNodeMap(second, Vector2.Zero);
        Assert.DoesNotContain(first.mapTiles, tile => tile.IsActive);

        MapManager.instance.InitNodeMap(first, Vector2.Zero);

        AssertGridAround(Vector2.Zero, first);
    }

    [Fact]
    public void Walls_hold_the_player_in_an_arena_and_are_gone_in_an_open_wave()
    {
        using var game = TestGame.InChallenge();
        var node = game.StartUnarmedWave();
        BattleManager.instance.Enabled = false;
        game.TakeEnemiesOff();
        MapManager.instance.InitNodeMap(node.mapType, new Vector2(12, 8));
        game.Hold(Key.A);
        game.Hold(Key.W);
        game.Run(seconds: 5);
        // The walls stand at x = -6 and y = 4, and the player is stopped about half a unit short
        // of both.
        Assert.InRange(Vector2.Distance(PlayerCharacter.instance.Position, new(-5.5f, 3.5f)), 0, 0.2f);

        // The keys are still held, so once the walls are gone the player walks on past where they
        // stood.
        MapManager.instance.InitNodeMap(node.mapType, Vector2.Zero);
        game.Run(seconds: 1);
        Assert.True(PlayerCharacter.instance.Position is { X: < -7, Y: > 5 });
    }

    /// <summary>
    /// The expected places run row by row, so the tiles are sorted by Y and then X. A missing,
    /// doubled or stray live tile fails the comparison.
    /// </summary>
    static void AssertGridAround(Vector2 center, MapType set) => Assert.Equal(
        from y in (int[])[-26, 0, 26] from x in (int[])[-26, 0, 26] select center + new Vector2(x, y),
        set.mapTiles.Where(tile => tile.IsLive).Select(tile => tile.Position).OrderBy(at => (at.Y, at.X)));
}
