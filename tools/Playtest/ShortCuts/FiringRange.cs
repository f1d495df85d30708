using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Playtest.ShortCuts;

/// <summary>
/// A campaign battle held still for trying weapons: no waves, no level-ups, and a player who outlasts anything.
/// </summary>
public sealed class FiringRange
{
    const int CrowdSize = 80;
    const int FramesBetweenArrivals = 5;
    const int FramesALeg = 100;

    static readonly EnemyType[] Crowd =
    [
        EnemyType.Worm, EnemyType.Walker, EnemyType.FlyWorm, EnemyType.Spider, EnemyType.Worm, EnemyType.Walker,
        EnemyType.Spider, EnemyType.Tanker,
    ];

    static readonly Key[][] Lap =
        [[Key.D], [Key.D, Key.W], [Key.W], [Key.W, Key.A], [Key.A], [Key.A, Key.S], [Key.S], [Key.S, Key.D]];

    readonly GameDriver game;
    readonly WeaponChild startingWeapon = ItemManager.instance.usingWeapons[0];
    int frame;
    int arrivals;

    /// <param name="game">At the start of a campaign battle, with a character who has an automatic weapon.</param>
    public FiringRange(GameDriver game)
    {
        this.game = game;
        BattleManager.instance.Enabled = false;
        Enemies.InitEnemyStacks(Crowd.Distinct());
        foreach (var enemy in Enemies.enemyCharacters.ToArray()) Enemies.RemoveEnemy(enemy);
        StatusManager.instance.AddStatus([new(StatusType.Hp, 1e7f), new(StatusType.Talent, -1000)]);
        ItemManager.instance.usingWeapons.Remove(startingWeapon);
        game.PointAt(Screen.Center);
    }

    static EnemyManager Enemies => EnemyManager.instance;
    static Vector2 Player => PlayerCharacter.instance.Position;

    /// <summary>Takes a weapon and raises it to a level, or to its last.</summary>
    public WeaponChild Arm(ItemType type, int id, int level = int.MaxValue)
    {
        var items = ItemManager.instance;
        var isStarting = (type, id) == (startingWeapon.itemType, startingWeapon.id);
        var weapon = isStarting ? startingWeapon : items.FindWeapon(id, type);
        if (isStarting && !items.IsItemUsing(weapon)) items.usingWeapons.Add(weapon);
        while (weapon.level < level && !weapon.maxLevel) items.LevelUpWeapon(weapon);
        return weapon;
    }

    /// <summary>Walks laps while the crowd keeps coming, with the pointer on the nearest enemy.</summary>
    public void FightCrowd(float seconds)
    {
        for (var end = frame + (int)MathF.Ceiling(seconds / GameDriver.FrameTime); frame < end; frame++)
        {
            WalkLaps(frame);
            if (frame % FramesBetweenArrivals == 0 && Enemies.GetEnemyCount() < CrowdSize)
                Enemies.SpawnEnemy(Crowd[arrivals++ % Crowd.Length], 1, Vector2.Zero, availElite: false);
            if (EnemySearch.Nearest(Player, View.HalfExtent.X) is { } nearest) AimAt(nearest.hitPos);
            game.Step();
        }
    }

    /// <summary>Holds the keys that a walk round and round takes in the given frame.</summary>
    public void WalkLaps(int inFrame)
    {
        if (inFrame % FramesALeg == 0) Walk(Lap[inFrame / FramesALeg % Lap.Length]);
    }

    public void AimAt(Vector2 worldPoint) => game.PointAt(Camera.WorldToScreen(worldPoint));

    /// <summary>Ends the battle, and reads from the saved records what a weapon did.</summary>
    public static (double Damage, int Kills) Score(Weapon weapon)
    {
        BattleManager.instance.EndGame();
        List<JsonObject> victims = [.. RecordTree.Weapons(SaveFiles.Read("Statistics"))
            .Where(record => record.Key == weapon.Key)
            .SelectMany(record => record.Value["Monsters"].Objects())
            .Select(victim => victim.Value)];
        return (victims.Sum(victim => (double)victim["Damage"]!), victims.Sum(victim => (int)victim["Kill"]!));
    }

    void Walk(Key[] keys)
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D]) game.Hold(key, keys.Contains(key));
    }
}
