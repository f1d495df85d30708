/*
 * Sets up a campaign battle and spawns its enemies from a table of timed waves. InitCampaignGame
 * picks the table for the chosen difficulty and sets isPlaying last, once the other managers are
 * ready. While it holds, OnFrame calls PlayCampaignWave until currentTime reaches endTime.
 */
namespace Hivefall.Battle;

// A campaign battle, which plays its map's wave table.
public sealed partial class BattleManager
{
    /// <summary>
    /// One timer for each row of the current wave, reused by the next. A wave with more than
    /// Wave.MaxRows rows would index past the end.
    /// </summary>
    readonly float[] spawnTime = new float[Wave.MaxRows];
    BattleWaveData waveData = null!;

    void InitCampaignGame()
    {
        var character = PlaceCharacter();
        var map = ResourceManager.instance.LoadMap("Map" + MainMenu.selectedMap.Text())!.Clone();
        MapManager.instance.InitMap(map);
        waveData = map.waveDatas[MainMenu.selectedDifficulty];
        CalculateCampaignEndTime();

        var statistics = StatisticsManager.instance;
        statistics.InitStats(MainMenu.selectedMap, MainMenu.selectedDifficulty, MainMenu.selectedCharacter);
        if (isFirstStart)
            foreach (var (type, value) in SceneDataManager.instance.upgradeDic) statistics.UseUpgrade(type, value);

        Outfit(character);
        EnemyManager.instance.InitEnemyStacks(waveData);
        ObjectManager.instance.InitObjectManager();
        UIManager.instance.InitUI(isChallenge: false);
        isPlaying = true;
        Log.Info($"Battle on Map{MainMenu.selectedMap.Text()}, difficulty {MainMenu.selectedDifficulty.Text()}");
    }

    void CalculateCampaignEndTime()
    {
        // Summed as the waves are looked up, so that the last one ends exactly with the battle.
        endTime = waveData.waves.Aggregate(0f, (sum, wave) => sum + wave.duration);
    }

    void PlayCampaignWave()
    {
        var due = WaveAt(currentTime);
        // currentWave starts at -1, so the first frame already counts as new and opens wave 0.
        var isNew = currentWave < due;
        if (isNew) currentWave = due;

        var rows = waveData.waves[currentWave].spawnData;
        for (var i = 0; i < rows.Count; i++)
        {
            // A new wave spawns all its rows at once, whatever the timers hold from the wave
            // before.
            if (isNew || spawnTime[i] >= rows[i].coolTime)
            {
                spawnTime[i] = 0;
                EnemyManager.instance.SpawnEnemy(rows[i].monsterType, rows[i].spawnQuantity, Vector2.Zero, false);
            }

            spawnTime[i] += Clock.Delta;
        }
    }

    /// <summary>
    /// With waves of 30 and 40 seconds, time 29.9 gives 0 and time 30 gives 1. Past the last end it
    /// gives 0, which cannot take PlayCampaignWave back, since that only moves to a higher index.
    /// </summary>
    int WaveAt(float time)
    {
        var end = 0f;
        for (var i = 0; i < waveData.waves.Count; i++)
        {
            end += waveData.waves[i].duration;
            if (end > time) return i;
        }

        return 0;
    }
}
