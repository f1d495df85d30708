namespace Hivefall.Enemies;

/// <summary>
/// The base of every enemy and boss. There are hundreds at a time and each is hit constantly, so what spans frames (a
/// knock-back, a leap, dying) is plain state that the frame step advances, and allocates nothing.
/// </summary>
public abstract partial class EnemyCharacter : Component, IFrameStep
{
    /// <summary>On the object of every collider at which an enemy can be hit.</summary>
    public const string Tag = "Enemy";

    const float EliteScale = 1.5f;

    OutlineCycle? outline;

    public required EnemyParts parts { protected get; init; }

    public EnemyType enemyType => parts.enemyType;
    public string id => enemyType.Id();

    public SceneObject enemyTransform => parts.enemyTransform;
    public Body rigidBody => parts.rigidBody;
    public Collider col => parts.col;
    public SpriteRenderer sprite => parts.sprite;
    public Animator ani => parts.ani;

    public float mass => parts.stats.mass;
    public float hp => parts.stats.hp;
    public float speed => parts.stats.speed;
    public float damage => parts.stats.damage;
    public float armor => parts.stats.armor;
    public float accuracy => parts.stats.accuracy;
    public float evasion => parts.stats.evasion;

    public bool isElite { get; private set; }

    public virtual Vector2 hitPos => enemyTransform.Position;

    /// <summary>The walking speed at this moment, with buffs and frost.</summary>
    public float currentSpeed => BuffedSpeed(speed, GetDebuff(EnemyDebuffType.freeze)?.stats.value ?? 0);

    /// <summary>A timer for the kind's own use. Each life begins with it at the spawn delay.</summary>
    protected float time { get; set; }

    protected Vector2 ToPlayer => PlayerCharacter.instance.Position - Position;

    /// <summary>Begins a life. The elite state is set before this.</summary>
    /// <param name="t">The spawn delay.</param>
    public virtual void InitEnemyStat(float t)
    {
        RemoveDebuffs();
        KnockBackCancel();
        isDead = false;
        (rigidBody.IsKinematic, rigidBody.DetectsCollisions, rigidBody.Mass) = (false, true, mass);
        col.Enabled = true;

        var health = new EventEnemyHp { hp = hp, enemyType = enemyType, isElite = isElite };
        EventManager.instance.OnEnemyHpCallbacks(ref health);
        maxHp = currentHp = health.hp;
        time = t;
    }

    public void SetElite(bool isElite)
    {
        this.isElite = isElite;
        outline?.Stop();
        Owner.LocalScale = new Vector2(isElite ? EliteScale : 1);
        if (isElite) ColorChange(EnemyBuffManager.instance.GetBuffColor(enemyType, true));
    }

    public void ColorChange(IReadOnlyList<Color> colors) =>
        (outline ??= new OutlineCycle()).Start(sprite.Effects, colors, Lifetime);

    /// <summary>What the kind does in one physics step, also while it is dying.</summary>
    public virtual void Action() { }

    public virtual void OnFrame()
    {
        EndKnockBackWhenDue();
        LeaveOnceDead();
    }

    public virtual void AniSetTrigger(string name) => ani.SetTrigger(name);

    public virtual void AniSetBool(string name, bool value) => ani.SetBool(name, value);

    protected override void OnDisable()
    {
        KnockBackCancel();
        outline?.Stop();
    }

    protected override void OnDestroy() => isDead = true;

    protected float BuffedSpeed(float baseSpeed, float freezing = 0)
    {
        var pace = new EventEnemySpeed
        {
            speed = baseSpeed,
            enemyType = enemyType,
            isElite = isElite,
            freezing = freezing,
        };
        EventManager.instance.OnEnemySpeedCallbacks(ref pace);
        return pace.speed;
    }

    protected void Face(Vector2 direction)
    {
        if (direction != Vector2.Zero) sprite.FlipX = direction.X < 0;
    }

    /// <summary>Moves, and paces the animation to match.</summary>
    protected void Move(Vector2 direction, float pace)
    {
        ani.SetFloat("Speed", pace);
        rigidBody.Velocity = direction * pace;
    }

    /// <summary>Faces the way and takes it, at the walking speed unless another is given.</summary>
    protected void Walk(Vector2 direction, float? pace = null)
    {
        Face(direction);
        Move(direction, pace ?? currentSpeed);
    }

    /// <summary>One frame of a leap or a run, whose animation keeps its own pace.</summary>
    protected internal void Dart(Vector2 direction)
    {
        Face(direction);
        ani.SetFloat("Speed", 1);
        rigidBody.Velocity = direction * currentSpeed;
    }

    protected internal void Halt()
    {
        ani.SetBool("Move", false);
        rigidBody.Velocity = Vector2.Zero;
    }

    /// <summary>The course of a dash that meets the player. One too fast to catch is led by a second.</summary>
    protected Vector2 AimAtPlayer(float dashSpeed)
    {
        var player = PlayerCharacter.instance;
        var velocity = player.rigidBody.Velocity;
        var point = InterceptAim.Point(Position, dashSpeed, player.Position, velocity) ?? player.Position + velocity;
        return (point - Position).Normalized();
    }
}
