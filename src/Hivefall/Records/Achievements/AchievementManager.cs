namespace Hivefall.Records;

/// <summary>Turns the lifetime statistics into unlocks, a rank and medals, once at each start of the menu.</summary>
public sealed class AchievementManager : Manager<AchievementManager>
{
    JsonFile statistics = null!;

    public required CollectionView collectionView { get; init; }
    public required RankView rankView { get; init; }
    public required MissionView missionView { get; init; }

    /// <summary>One for each medal step.</summary>
    public required IReadOnlyList<Sprite> medalSprites { get; init; }

    /// <summary>The weapons' pictures, by their keys in the statistics.</summary>
    public Dictionary<string, Sprite?> weaponSprites =>
        Pictures(collectionView.weaponCollection.Concat(collectionView.uniqueWeaponCollection));

    /// <summary>The characters' pictures, by their keys in the statistics.</summary>
    public Dictionary<string, Sprite?> characterSprites => Pictures(MainMenu.instance.characterList);

    public void InitAchievement()
    {
        missionView.InitMissionView();
        missionView.CheckMissionComplete(statistics.json);

        // The battle needs its weapons whatever becomes of the rank page.
        Log.Guard(statistics.json, rankView.InitRankView);
        SceneDataManager.instance.InitWeaponCollectionData(
            collectionView.weaponCollection, collectionView.uniqueWeaponCollection);
    }

    public void InitLocalizing()
    {
        collectionView.LocalizeCollectionView();
        rankView.LocalizeRankView();
        missionView.LocalizeMissionView();
    }

    /// <summary>Empties the records and loads the menu afresh, which locks everything again.</summary>
    public void RemoveStatistics()
    {
        statistics.json = [];
        statistics.Save();
        Scene.Release(MainMenu.instance.Owner);
        Scene.Release(MainSceneCanvas.instance.Owner);
        Scene.Load(SceneIndex.Menu);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        statistics = RecordFiles.Statistics();
    }

    protected override void OnStart() => InitAchievement();

    static Dictionary<string, Sprite?> Pictures(IEnumerable<Collection> cards) =>
        cards.ToDictionary(card => card.infoKey, card => card.GetSprite());
}
