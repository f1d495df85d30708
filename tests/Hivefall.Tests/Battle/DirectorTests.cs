/*
 * Plays campaigns and challenge waves through the battle director and compares what it spawns with
 * the wave data. The two spawn tests take the enemies off the field between steps and note their
 * kinds with the current wave or second, then check the counts once the run is over. Both step by
 * Frame, on which the permitted lateness rests. The test between them restarts a campaign and
 * checks that bought upgrades are neither lost nor counted twice.
 */
using Hivefall.Content.Templates.Maps;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Battle;

public sealed class DirectorTests
{
    // Exact in binary, so that the clock gathers no rounding.
    const float Frame = 1f / 16;

    static BattleManager Director => BattleManager.instance;

    [Fact]
    public void A_campaign_plays_its_table_and_is_cleared_once_at_its_end()
    {
        using var game = TestGame.InCampaign();
        ItemManager.instance.Enabled = false;
        List<(int Wave, EnemyType Kind)> spawned = [];
        while (!Director.rocketFalling)
        {
            spawned.AddRange(game.TakeEnemiesOff().Select(kind => (Director.currentWave, kind)));
            game.Step(frameTime: Frame);
        }

        foreach (var (index, wave) in WaveTables.Read(0, 0).waves.Index())
        {
            // A spawned enemy does not show which row sent it, so rows of the same monster type
            // are added up and checked as one total.
            foreach (var rows in wave.spawnData.GroupBy(row => row.monsterType))
            {
                // A row waits for the first frame after its cool time, so it may fire a little less often.
                int Total(float lateBy) => rows.Sum(row =>
                    row.spawnQuantity * Math.Max(1, (int)MathF.Ceiling(wave.duration / (row.coolTime + lateBy))));
                // With a duration of 60, a cool time of 1 and a quantity of 3, a row that is never
                // late fires 60 times for 180 enemies. One that is a frame late each time fires
                // ceil(60 / 1.0625) = 57 times for 171.
                Assert.InRange(spawned.Count(each => each == (index, rows.Key)), Total(Frame), Total(0));
            }
        }

        game.RunUntil(() => UIManager.instance.IsGameOver);
        Assert.InRange(Director.currentTime, 600, 600 + Frame);
        Assert.Empty(game.TakeEnemiesOff());
        Assert.Equal(1, (int)SaveFiles.Read("Statistics")["Map0"]!["Difficulty0"]!["ClearCount"]!);
    }

    [Fact]
    public void A_restart_finds_the_menu_gone_and_does_not_charge_the_upgrades_again()
    {
        using var game = TestGame.WellPlayed();
        game.ChooseCampaign();
        var row = Scene.All<UpgradeElement>().Single(each => each.statusType == StatusType.Hp);
        for (var i = 0; i < 3; i++) game.ClickOn(row, "ChangeLevelButton", ^1);
        game.StartBattle();
        Assert.Null(MainMenu.Alive);

        // Kept so that the wait below ends on the new battle's director and not on the one being
        // left, which may still be playing.
        var first = Director;
        UIManager.instance.ReStartButton();
        game.Step();
        game.Press(Key.Space);
        game.RunUntil(() => Director != first && Director.isPlaying);
        Director.EndGame();

        Assert.Equal(3, StatusManager.instance.upgradeCount);
        Assert.Equal(3, (int)SaveFiles.Read("Upgrade")["Map0"]!["Difficulty0"]!["Characters"]!["Character0"]!["Hp"]!);
    }

    [Theory]
    [InlineData(0, EnemyType.Wing, 5, 5, 1, 1)]
    [InlineData(4, EnemyType.Crusher, 1, 9, 2, 2)]
    [InlineData(30, EnemyType.Tanker, 0, 26, 38, 39)]
    public void A_challenge_wave_spawns_in_phases_and_its_boss_once(
        int wave, EnemyType charger, int chargers, int starters, int leastMass, int mostMass)
    {
        using var game = TestGame.InChallenge();
        EnemyManager.instance.InitEnemyStacks([charger]);
        // The director is first taken through as many waves as the case names, so the wave that
        // then starts has the enemy counts of a later one.
        var node = game.StartUnarmedWave(node =>
        {
            (node.startEnemies[0], node.physicalEnemies[0], node.massiveEnemies[0]) =
                (EnemyType.Walker, charger, EnemyType.Worm);
            node.bossEnemies.Add(EnemyType.BloodWalker);
            for (var i = 0; i < wave; i++) _ = Director.InitChallengeWave(node);
        });

        List<(int Second, EnemyType Kind)> spawned = [];
        for (var second = 0; !Director.bombering; game.Step(frameTime: Frame))
        {
            spawned.AddRange(game.TakeEnemiesOff().Select(kind => (second, kind)));
            // Read before the step, so enemies that the step spawns are filed under the second in
            // which it began.
            second = (int)Director.currentTime;
        }

        var end = node.waveTime;
        for (var second = 0; second < end; second++)
        {
            int Count(EnemyType kind) => spawned.Count(each => each == (second, kind));
            // With a wave time of 40, walkers come at 0 and 10, chargers at even seconds from 10
            // to 28, worms each second from 20 on, and the boss once at 10.
            var (isLate, isMiddle) = (second >= end / 2, second >= end / 4 && second < end * 3 / 4);
            Assert.Equal(!isLate && second % 10 == 0 ? starters : 0, Count(EnemyType.Walker));
            Assert.InRange(Count(EnemyType.Worm), isLate ? leastMass : 0, isLate ? mostMass : 0);
            Assert.Equal(isMiddle && second % 2 == 0 ? chargers : 0, Count(charger));
            Assert.Equal(second == MathF.Ceiling(end / 4) ? 1 : 0, Count(EnemyType.BloodWalker));
        }
    }
}
