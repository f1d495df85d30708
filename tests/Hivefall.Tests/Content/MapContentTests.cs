/*
 * Checks the maps against the wave tables of the campaign and the enemy lists of the challenge
 * mode. A map is known by its position in MapData.All and a difficulty by its position in the menu
 * data, and WaveTables.PathOf turns the pair into a file path. The theories run once for each map,
 * while the other tests look across all maps at once.
 */
using Hivefall.Content;
using Hivefall.Content.Screens.Menu;
using Hivefall.Content.Templates.Maps;
using static Hivefall.Tests.Content.ContentCheck;

namespace Hivefall.Tests.Content;

public sealed class MapContentTests
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(0, MapData.All.Count)];

    [Fact]
    public void There_is_one_wave_table_for_each_map_and_difficulty()
    {
        // Each map is paired with each difficulty, so 3 maps and 2 difficulties would want 6
        // files.
        string[] wanted =
        [
            .. MapData.All.SelectMany((_, map) =>
                MenuData.Authored.Difficulties.Select((_, difficulty) => WaveTables.PathOf(map, difficulty))),
        ];

        // The comparison runs both ways: a wanted file that is absent is a problem, and so is a
        // file in the folder that no pair asks for.
        AssertNone(MissingFiles(wanted).Concat(ContentFiles.Under("Data/Waves", ".json").Except(wanted)
            .Select(path => $"{path}: Data/Menu.json has no such map or difficulty.")));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_wave_table_lasts_ten_minutes_and_fits_the_directors_rows(int map)
    {
        // The position of a table in the result serves as its difficulty, which is how the
        // messages come to name the right file.
        foreach (var (difficulty, table) in WaveTables.Of(map).Index())
        {
            var (path, seconds) = (WaveTables.PathOf(map, difficulty), table.waves.Sum(wave => wave.duration));
            // The sum must be exactly 600, as ten waves of 60 seconds would give.
            Assert.True(seconds == 600, $"{path}: the seconds add up to {seconds}, not 600.");
            foreach (var (index, wave) in table.waves.Index())
                Assert.True(wave is { duration: > 0, spawnData.Count: <= Wave.MaxRows },
                    $"{path}: wave {index} needs seconds above 0, and at most {Wave.MaxRows} rows.");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_challenge_maps_lists_hold_only_what_a_wave_can_field(int map)
    {
        var (_, sets, lists) = MapData.All[map];
        EnemyType[] spawned = [.. lists.StartingWave, .. lists.PhysicalWave, .. lists.MassiveWave];

        // The pattern [_, ..] needs at least one element. This rule matters to those below it,
        // since All is true of an empty list.
        Check("no list of challenge may be empty", lists is
        { StartingWave: [_, ..], PhysicalWave: [_, ..], MassiveWave: [_, ..] }
            and { EliteEnemies: [_, ..], BossEnemies: [_, ..], TimeList: [_, ..] });
        Check("physicalWave may hold only Wing, Crusher and Stinger", lists.PhysicalWave.All(kind =>
            kind is EnemyType.Wing or EnemyType.Crusher or EnemyType.Stinger));
        // Intersect returns distinct values, so one comparison catches both faults. Two Wings
        // among the elites give a count of 1 against a length of 2, and an elite that is in none
        // of the waves lowers the count too.
        Check("eliteEnemies must be distinct, and each in one of the three waves",
            lists.EliteEnemies.Intersect(spawned).Count() == lists.EliteEnemies.Length);
        Check("bossEnemies must hold bosses only, and the three waves none",
            lists.BossEnemies.All(kind => kind.IsBoss()) && !spawned.Any(kind => kind.IsBoss()));

        // A wall is as thick as its arena is wide, and must reach the edge of the view.
        Check("arenas must be larger than half the view", sets.SelectMany(set => set.Arenas).All(size =>
            size is [0, 0] || (size[0] > View.HalfExtent.X && size[1] > View.HalfExtent.Y)));

        // The first rule that fails ends the test for this map, so later rules are not reported
        // until it holds.
        void Check(string rule, bool holds) => Assert.True(holds, $"Data/Maps.json: map {map}: {rule}.");
    }

    [Fact]
    public void Every_kind_of_enemy_appears_in_both_modes()
    {
        var inCampaign = Enumerable.Range(0, MapData.All.Count)
            .SelectMany(WaveTables.Of).SelectMany(table => table.waves)
            .SelectMany(wave => wave.spawnData).Select(row => row.monsterType);
        // EliteEnemies is left out because it can add no kind: another test holds the elites to
        // the three waves that are joined here.
        var inChallenge = MapData.All.Select(map => map.Challenge)
            .SelectMany(lists =>
                lists.StartingWave.Concat(lists.PhysicalWave).Concat(lists.MassiveWave).Concat(lists.BossEnemies));

        AssertNone(
        [
            .. Enum.GetValues<EnemyType>().Except(inCampaign).Select(kind => $"Data/Waves: no table has a {kind}."),
            .. Enum.GetValues<EnemyType>().Except(inChallenge).Select(kind => $"Data/Maps.json: no map has a {kind}."),
        ]);
    }
}
