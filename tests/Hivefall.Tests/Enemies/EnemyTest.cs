namespace Hivefall.Tests.Enemies;

/// <summary>A real battle with no waves, no weapons and a player who neither dies nor levels up.</summary>
public abstract class EnemyTest : RangeTest
{
    protected EnemyTest()
    {
        Enemies.InitEnemyStacks(Enum.GetValues<EnemyType>());

        var events = EventManager.instance;
        events.onHitCallbacks.Subscribe((ref hit) => Hurts.Add((hit.enemyType, hit.enemyDamageType)));
        events.onDamageCallbacks.Subscribe((ref blow) => Blows.AddTo(blow.damageType, 1));
    }

    public static TheoryData<EnemyType> AllKinds => [.. Enum.GetValues<EnemyType>()];

    protected static EnemyManager Enemies => EnemyManager.instance;
    protected static ObjectManager Objects => ObjectManager.instance;
    protected static PlayerCharacter Player => PlayerCharacter.instance;

    /// <summary>Each time that the player was hit.</summary>
    protected List<(EnemyType Kind, EnemyDamageType How)> Hurts { get; } = [];

    /// <summary>How many times enemies were damaged, by kind of damage.</summary>
    protected Dictionary<DamageType, int> Blows { get; } = [];

    protected static EnemyChild Spawn(EnemyType kind, Vector2? fromPlayer = null)
    {
        Enemies.SpawnEnemy(kind, 1, Vector2.Zero, availElite: false);
        var enemy = kind.IsBoss() ? Enemies.bossCharacters[^1] : Enemies.enemyCharacters[^1];
        if (fromPlayer is { } offset) enemy.Position = Player.Position + offset;
        return enemy;
    }

    protected static T Spawn<T>(Vector2? fromPlayer = null) where T : EnemyChild =>
        (T)Spawn(Enum.Parse<EnemyType>(typeof(T).Name), fromPlayer);

    /// <summary>What a weapon would touch.</summary>
    protected static EnemyChild Target(EnemyChild enemy) =>
        enemy is SandWorm worm ? worm.bodies.First(body => !body.IsDead()) : enemy;

    protected static void Kill(EnemyCharacter enemy) => enemy.Hit(1e6f, 0, ItemType.Weapon);

    protected static void Blast(Vector2 at)
    {
        var bomb = BattleManager.instance.nuclearBomb.Clone();
        bomb.Position = at;
        bomb.Owner.IsActive = true;
        bomb.InitBullet(range: 40);
    }

    protected static float DistanceToPlayer(Component thing) => Vector2.Distance(thing.Position, Player.Position);

    protected void WaitUntilInReach(EnemyChild enemy) =>
        Game.RunUntil(() => enemy is SandWorm worm ? worm.bodies.Any(body => !body.IsDead()) : !enemy.IsDead());
}
