/*
 * Runs a challenge as a series of waves whose spawns follow from the clock and the wave number,
 * not from a table. InitChallengeGame prepares the managers once but leaves isPlaying alone.
 * InitChallengeWave then loads each node's enemies, arena and length and restarts the clock.
 * During the wave PlayChallengeWave spawns small groups in the first half and masses in the
 * second, with chargers and bosses from the first quarter on.
 */
namespace Hivefall.Battle;

// A challenge run, whose world map starts one wave at a time.
public sealed partial class BattleManager
{
    const int startSpawnTime = 10;
    const int massiveSpawnTime = 1;
    const int physicalSpawnTime = 2;
    const int HardestWave = 21;
    const int FirstStartQuantity = 5;
    const int WingsInAFlock = 5;

    Vector2 mapSize;
    IReadOnlyList<EnemyType> startEnemies = [];
    IReadOnlyList<EnemyType> physicalEnemies = [];
    IReadOnlyList<EnemyType> massiveEnemies = [];
    IReadOnlyList<EnemyType> eliteEnemies = [];
    IReadOnlyList<EnemyType> bossEnemies = [];
    /// <summary>
    /// The last second that spawned. Many frames share one whole second, and this keeps it to one
    /// spawn.
    /// </summary>
    int prevSpawnTime;
    int prevPhysicalSpawnTime;
    bool bossesAreOut;

    /// <summary>Readies the field for a wave. The node resumes the battle when this completes, a frame later.</summary>
    public async GameTask InitChallengeWave(WaveNode waveNode)
    {
        PlayerCharacter.instance.Position = Vector2.Zero;
        ObjectManager.instance.InitObjects();
        ItemManager.instance.InitWeaponProjectiles();

        // OnFrame calls ClearGame at the end of a challenge wave only while bombering is false, so
        // it must be cleared for each wave.
        bombering = bossesAreOut = false;
        currentTime = 0;
        currentWave++;
        // No second equals -1, so second 0 spawns a group straight away.
        prevSpawnTime = -1;
        endTime = waveNode.waveTime;
        mapSize = waveNode.mapSize;
        startEnemies = waveNode.startEnemies;
        physicalEnemies = waveNode.physicalEnemies;
        massiveEnemies = waveNode.massiveEnemies;
        eliteEnemies = waveNode.eliteEnemies;
        bossEnemies = waveNode.bossEnemies;
        await Wait.NextFrame.Unless(Lifetime);
    }

    static void InitChallengeGame()
    {
        var character = PlaceCharacter();
        var map = ResourceManager.instance.LoadChallengeMap("ChallengeMap" + MainMenu.selectedMap.Text())!.Clone();
        MapManager.instance.InitMap(map);
        StatisticsManager.instance.InitStats(MainMenu.selectedMap, MainMenu.selectedCharacter);

        Outfit(character);
        EnemyManager.instance.InitEnemyStacks(MapManager.instance.GetAllEnemies());
        ObjectManager.instance.InitObjectManager();
        TraitManager.instance.InitTraitData();
        EnemyBuffManager.instance.InitEnemyBuffs();
        UIManager.instance.InitUI(isChallenge: true);
        UIManager.instance.PauseGame();
        _ = ChallengeManager.instance.InitChallengeMode();
    }

    /// <summary>Doubles every four waves. The fraction is the chance of one more.</summary>
    static int MassQuantity(int wave)
    {
        // Wave 5 gives 2^1.25, about 2.38: two enemies, and a third in about 38% of draws. The
        // draw starts above 0 so that a whole mean, such as 2 at wave 4, never gains one.
        var mean = MathF.Pow(2, wave * 0.25f);
        return (int)mean + (mean % 1 >= Dice.Rules.Float(0.0001f, 1) ? 1 : 0);
    }

    void PlayChallengeWave()
    {
        // Stops the growth of the groups, which at wave 21 number 26 in the first half and about
        // 38 in the second.
        var wave = Math.Min(currentWave, HardestWave);
        var second = (int)currentTime;
        var isMassPhase = second >= endTime / 2;
        // In a wave of 60 seconds this spawns at 0, 10 and 20, then in every second from 30.
        if (second != prevSpawnTime && second % (isMassPhase ? massiveSpawnTime : startSpawnTime) == 0)
        {
            if (isMassPhase) Spawn(Dice.Rules.Pick(massiveEnemies), MassQuantity(wave));
            else Spawn(Dice.Rules.Pick(startEnemies), wave + FirstStartQuantity);
            prevSpawnTime = second;
        }

        var quarter = endTime / 4;
        // The middle half of the wave: from 15 up to but not including 45 when it lasts 60
        // seconds.
        if (second >= quarter && second < endTime - quarter) SpawnPhysical(second);
        if (second >= quarter && !bossesAreOut) SpawnBosses();
    }

    // Every frame of the window draws a kind, whether or not its second spawns.
    void SpawnPhysical(int second)
    {
        var kind = Dice.Rules.Pick(physicalEnemies);
        // Leaves the second unmarked, so a later frame of the same second may still draw a kind
        // that spawns.
        if (kind is not (EnemyType.Wing or EnemyType.Crusher or EnemyType.Stinger)) return;
        if (second % physicalSpawnTime != 0 || second == prevPhysicalSpawnTime) return;

        Spawn(kind, kind == EnemyType.Wing ? WingsInAFlock : 1);
        prevPhysicalSpawnTime = second;
    }

    void SpawnBosses()
    {
        bossesAreOut = true;
        foreach (var boss in bossEnemies) Spawn(boss, 1);
    }

    void Spawn(EnemyType kind, int quantity) =>
        EnemyManager.instance.SpawnEnemy(kind, quantity, mapSize, eliteEnemies.Contains(kind));
}
