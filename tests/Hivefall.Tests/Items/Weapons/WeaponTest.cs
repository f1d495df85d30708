using Hivefall.Content.Templates.Weapons;

namespace Hivefall.Tests.Items;

/// <summary>A test on the firing range of a real battle, with the player at rest and facing right.</summary>
public abstract class WeaponTest : RangeTest
{
    protected WeaponTest() =>
        EventManager.instance.onDamageCallbacks.Subscribe((ref hit) => Hits.Add(hit));

    /// <summary>Every hit on an enemy so far, before bonuses.</summary>
    protected List<EventDamage> Hits { get; } = [];

    protected static Vector2 Player => PlayerCharacter.instance.Position;
    protected static Vector2 Muzzle => PlayerCharacter.instance.weaponCenter.Position;

    protected static void Bonus(StatusType type, float value) => StatusManager.instance.AddStatus([new(type, value)]);

    protected static bool IsHurt(EnemyCharacter enemy) => enemy.currentHp < enemy.maxHp;

    /// <summary>A small enemy that neither walks nor dies, at an offset from the player's weapon.</summary>
    protected static EnemyCharacter Dummy(float x, float y)
    {
        EventManager.instance.onEnemySpeedCallbacks.Subscribe(StandStill);
        EventManager.instance.onEnemyHpCallbacks.Subscribe(Endure);
        var place = Muzzle + new Vector2(x, y);
        EnemyManager.instance.SpawnEnemyCustom(EnemyType.Worm.Id(), place);
        return Scene.All<EnemyCharacter>().Single(enemy => enemy.IsRunning && enemy.Position == place);
    }

    protected static void Kill(EnemyCharacter enemy) => enemy.CustomDamage(enemy.currentHp);

    /// <summary>Plays for so many seconds, and gives each object that left the pool meanwhile, with when it left.</summary>
    /// <param name="onLaunch">Looks at an object in the frame that it left.</param>
    protected List<(T Shot, double Time)> Launches<T>(Pool<T> pool, float seconds, Action<T> onLaunch)
        where T : Component
    {
        List<(T, double)> launches = [];
        HashSet<T> live = [.. pool.Live];
        for (var end = Clock.Time + seconds; Clock.Time < end; live = [.. pool.Live])
        {
            Game.Step();
            foreach (var shot in pool.Live.Where(shot => !live.Contains(shot)))
            {
                onLaunch(shot);
                launches.Add((shot, Clock.Time));
            }
        }

        return launches;
    }

    protected WeaponChild Arm(string name, int level = 1)
    {
        var sheet = WeaponTemplates.Sheets.Single(sheet => sheet.Name == name);
        return Range.Arm(sheet.Type, sheet.Id, level);
    }

    protected T Arm<T>(int level = 1) where T : WeaponChild => (T)Arm(typeof(T).Name, level);

    static void StandStill(ref EventEnemySpeed args) => args.speed = 0;

    static void Endure(ref EventEnemyHp args) => args.hp = 100_000;
}
