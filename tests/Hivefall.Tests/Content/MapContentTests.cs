using Hivefall.Content.Templates;

namespace Hivefall.Tests.Content;

public sealed class MapContentTests
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(0, MapData.All.Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_wave_table_lasts_ten_minutes_and_fits_the_directors_rows(int map)
    {
        for (var difficulty = 0; difficulty < WaveTables.Difficulties; difficulty++)
        {
            var (path, waves) = (WaveTables.PathOf(map, difficulty), WaveTables.Read(map, difficulty).waves);
            Assert.True(waves.Sum(wave => wave.duration) == 600, $"{path}: the seconds must add up to 600.");
            foreach (var (index, wave) in waves.Index())
                Assert.True(wave.spawnData.Count <= Wave.MaxRows, $"{path}: wave {index} has too many rows.");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_challenge_maps_lists_hold_only_what_a_wave_can_field(int map)
    {
        var (_, sets, lists) = MapData.All[map];
        EnemyType[] spawned = [.. lists.StartingWave, .. lists.PhysicalWave, .. lists.MassiveWave];

        Check("physicalWave", lists.PhysicalWave.All(kind =>
            kind is EnemyType.Wing or EnemyType.Crusher or EnemyType.Stinger));
        Check("eliteEnemies", lists.EliteEnemies.Intersect(spawned).Count() == lists.EliteEnemies.Length);
        Check("bossEnemies", lists.BossEnemies.All(kind => kind.IsBoss()) && !spawned.Any(kind => kind.IsBoss()));

        // A wall is as thick as its arena is wide, and must reach the edge of the view.
        Check("arenas", sets.SelectMany(set => set.Arenas).All(size =>
            size is [0, 0] || (size[0] > View.HalfExtent.X && size[1] > View.HalfExtent.Y)));

        void Check(string key, bool holds) => Assert.True(holds, $"Data/Maps.json: map {map}, {key}.");
    }

    [Fact]
    public void Every_kind_of_enemy_appears_in_both_modes()
    {
        var inCampaign = Enumerable.Range(0, MapData.All.Count)
            .SelectMany(map => WaveTables.Read(map, difficulty: 0).waves)
            .SelectMany(wave => wave.spawnData).Select(row => row.monsterType);
        var inChallenge = MapData.All.Select(map => map.Challenge)
            .SelectMany(lists =>
                lists.StartingWave.Concat(lists.PhysicalWave).Concat(lists.MassiveWave).Concat(lists.BossEnemies));

        Assert.Empty(Enum.GetValues<EnemyType>().Except(inCampaign));
        Assert.Empty(Enum.GetValues<EnemyType>().Except(inChallenge));
    }
}
