namespace Hivefall.Battle;

/// <summary>Directs the battle scene: sets it up in either mode, runs its clock, spawns, and ends it.</summary>
public sealed partial class BattleManager : Manager<BattleManager>, IFrameStep
{
    const int FrameRate = 60;

    int prevTime;

    /// <summary>The battle was entered from the menu, and not by a restart.</summary>
    public static bool isFirstStart { get; set; }

    public static bool isChallengeMode { get; set; }

    /// <summary>The master gate. Whatever must stand still in a pause or after the end tests it.</summary>
    public bool isPlaying { get; set; }

    /// <summary>The wave of the campaign's table, or of the challenge run, counted from 0.</summary>
    public int currentWave { get; private set; } = -1;

    public float currentTime { get; private set; }
    public float endTime { get; private set; }

    public static bool IsChallengeMode() => isChallengeMode;

    public float GetCurrentTime() => currentTime;

    public bool IsPlaying() => isPlaying;

    public void SetPlaying(bool playing) => isPlaying = playing;

    public void OnFrame()
    {
        if (!isPlaying) return;
        if (currentTime >= endTime)
        {
            if (!(isChallengeMode ? bombering : rocketFalling)) ClearGame();
            return;
        }

        if (isChallengeMode) PlayChallengeWave();
        else PlayCampaignWave();

        var second = (int)currentTime;
        currentTime += Clock.Delta;
        if (second != prevTime) StatisticsManager.instance.SurvivalTime(second);
        prevTime = second;
    }

    /// <summary>The time is up: records the clear and calls in the closing strike.</summary>
    public void ClearGame()
    {
        StatisticsManager.instance.ClearGame();
        if (isChallengeMode) _ = BomberLaunching();
        else StartSequence(RocketFall());
    }

    public void EndGame()
    {
        StatisticsManager.instance.EndGame();
        isPlaying = false;
    }

    protected override void OnCreate()
    {
        Engine.TargetFrameRate = FrameRate;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (isChallengeMode) InitChallengeGame();
        else InitCampaignGame();

        isFirstStart = false;

        // The menu outlived its scene for the set-up's sake. After a restart it is gone already.
        MainMenu.Alive?.Owner.Destroy();
        MainSceneCanvas.Alive?.Owner.Destroy();
    }

    static PlayerCharacter PlaceCharacter() =>
        ResourceManager.instance.LoadCharacter(MainMenu.selectedCharacter)!.Clone();

    static void Outfit(PlayerCharacter character)
    {
        StatusManager.instance.InitStatus(character.playerStatusData, SceneDataManager.instance.upgradeDic);

        var items = ItemManager.instance;
        items.InitItemManager();
        items.LevelUpWeapon(items.FindWeapon(character.baseWeaponNum, character.baseWeaponType));
    }
}
