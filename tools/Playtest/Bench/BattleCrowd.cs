using Hivefall.Playtest.Driving;
using Hivefall.Playtest.ShortCuts;

namespace Hivefall.Playtest.Bench;

/// <summary>
/// The real battle at its worst: a mixed crowd, enemy bullets and gems that never run out, five weapons at their top
/// level, and every quest open over a long record.
/// </summary>
public sealed class BattleCrowd : IDisposable
{
    const int Bullets = 200;
    const int Gems = 200;
    const float BulletSpeed = 3;
    const float EndlessHp = 1e6f;

    // In so large a crowd, the game takes away whoever stands much further out of the view.
    const float CullingMargin = 1;

    // Some must die and be replaced, or kills, drops and spawning would cost nothing.
    const int MortalOneIn = 9;

    public static readonly EnemyType[] Kinds = [.. Enum.GetValues<EnemyType>().Where(kind => !kind.IsBoss())];

    // As in the waves, the small kinds are the common ones.
    static readonly EnemyType[] Mix = [.. Kinds, EnemyType.Worm, EnemyType.FlyWorm, EnemyType.Walker, EnemyType.Spider];

    // The turret, the homing rifle, the freezing launcher, the shock wave and the star drone search the crowd most.
    static readonly int[] Weapons = [3, 4, 7, 8, 9];

    readonly GameDriver game = new(prepareSaves: SaveFiles.WriteWellPlayed);
    readonly Dice dice = new(seed: 1);
    readonly FiringRange range;
    readonly EnemyChild?[] crowd;

    public BattleCrowd(int enemyCount)
    {
        crowd = new EnemyChild?[enemyCount];
        var missions = AchievementManager.instance.missionView.completeMissionPanels;
        game.StartCampaign();
        Reopen(missions);
        range = new FiringRange(game);
        StatusManager.instance.AddStatus([new(StatusType.Hp, 100 * EndlessHp)]);
        Enemies.InitEnemyStacks(Kinds);
        foreach (var id in Weapons) range.Arm(ItemType.Weapon, id);
    }

    static EnemyManager Enemies => EnemyManager.instance;
    static ObjectManager Objects => ObjectManager.instance;

    /// <summary>Replaces whatever the last frame took away, and keeps the player walking.</summary>
    public void TopUp()
    {
        range.WalkLaps(Clock.FrameCount);
        var view = View.AroundPlayer();
        TopUpEnemies(view.Grown(CullingMargin));

        for (var i = Objects.enemyBulletList.Count - 1; i >= 0; i--)
        {
            var bullet = Objects.enemyBulletList[i];
            if (!view.Contains(bullet.Position)) Objects.RemoveEnemyBullet(bullet);
        }

        while (Objects.enemyBulletList.Count < Bullets)
        {
            var shooter = crowd[dice.Int(0, crowd.Length)]!;
            Objects.SpawnEnemyBullet(shooter.Position, AnyDirection() * BulletSpeed, shooter, scale: 1);
        }

        for (var i = Objects.expGemList.Count - 1; i >= 0; i--)
            if (i >= Gems || !view.Contains(Objects.expGemList[i].Position)) Objects.RemoveGem(Objects.expGemList[i]);
        while (Objects.expGemList.Count < Gems) Objects.DropGem(AnywhereIn(view), rank: 0);
    }

    public void Dispose()
    {
        Report.Progress(
            $"It ended with {Enemies.GetEnemyCount()} enemies, {ItemManager.instance.usingWeapons.Count} weapons "
            + $"and {QuestManager.instance.questList.Count} open quests.");
        if (!BattleManager.instance.isPlaying) Log.Error("The battle stood still, so its times mean nothing.");
        game.Dispose();
    }

    // A well-played save has no mission left. Each is opened again, over all records and with a goal out of reach.
    static void Reopen(IEnumerable<MissionPanel> missions)
    {
        foreach (var mission in missions) QuestManager.instance.AddQuestPanel(mission);
        foreach (var goals in QuestManager.instance.questList.Select(quest => quest.conditions))
        {
            for (var i = 0; i < goals.Count; i++)
                goals[i] = new QuestCondition { stats = goals[i].stats, value = float.MaxValue };
        }
    }

    void TopUpEnemies(Rect field)
    {
        // All the gaps first, since a pool may hand out again the very enemy that has left one.
        for (var i = 0; i < crowd.Length; i++)
        {
            if (crowd[i] is not { } enemy) continue;

            if (!enemy.IsRunning) crowd[i] = null;
            else if (!field.Contains(enemy.Position)) enemy.Position = AnywhereIn(field);
        }

        for (var i = 0; i < crowd.Length; i++)
        {
            if (crowd[i] is not null) continue;

            Enemies.SpawnEnemy(Mix[i % Mix.Length], 1, Vector2.Zero, availElite: false);
            var enemy = crowd[i] = Enemies.enemyCharacters[^1];
            enemy.Position = AnywhereIn(field);
            if (i % MortalOneIn != 0) enemy.CustomDamage(-EndlessHp);
        }
    }

    Vector2 AnyDirection() => Planar.Direction(dice.Float(0, 360));

    Vector2 AnywhereIn(Rect area) => area.Min + area.Size * new Vector2(dice.Float(0, 1), dice.Float(0, 1));
}
