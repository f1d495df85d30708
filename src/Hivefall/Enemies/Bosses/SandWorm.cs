namespace Hivefall.Enemies;

/// <summary>
/// A chain of segments that bursts from the ground, crosses the view and burrows again. The worm itself stays at the
/// origin and holds the hit points; only its segments move and can be touched.
/// </summary>
public sealed partial class SandWorm : BossCharacter
{
    const int RingBullets = 18;
    const float BulletScale = 0.75f;

    static readonly Vector2 BarOffset = new(0, 1.5f);
    static readonly Vector2 OutOfReach = new(0, -1000);

    readonly CancelSource attack = new();
    float burrowTime;

    public required float shotSpeed { get; init; }
    public float burrowCoolTime { get; init; } = 2;

    public required AudioSource audioSource { get; init; }
    public required SoundClip shotSound { get; init; }
    public required SoundClip deadSound { get; init; }
    public required SoundClip launchSound { get; init; }
    public required SoundClip burrowSound { get; init; }

    /// <summary>Head first.</summary>
    public required SandWormBody[] bodies
    {
        get;
        init
        {
            field = value;
            foreach (var body in value) body.sandWorm = this;
        }
    }

    public bool isBurrow { get; private set; }

    public override Vector2 hitPos =>
        isDead ? Head.Position : FirstSurfaced()?.Position ?? PlayerCharacter.instance.Position + OutOfReach;

    SandWormBody Head => bodies[0];

    public override bool IsDead() => isDead || isBurrow;

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        enemyHp!.Owner.IsActive = false;
        isBurrow = true;
        HideAt(Vector2.Zero);
        foreach (var body in bodies) body.SetBurrow(true, Vector2.Zero);
    }

    public override void Action()
    {
        if (isDead || !isBurrow) return;

        if (burrowTime < burrowCoolTime) burrowTime += Clock.Delta;
        else if (OneIn(2)) UpperAttack();
        else LowerAttack();
    }

    public override void OnFrame()
    {
        if (enemyHp is not null)
        {
            var surfaced = FirstSurfaced();
            enemyHp.Owner.IsActive = surfaced is not null;
            if (surfaced is not null) hpTransform.Position = surfaced.Position + BarOffset;
            foreach (var debuff in debuffList) debuff?.Position = Head.Position;
        }
        base.OnFrame();
    }

    // Its own animator has no picture, but times the death.
    public override void AniSetTrigger(string name)
    {
        base.AniSetTrigger(name);
        foreach (var body in bodies) body.AniSetTrigger(name);
    }

    public override void AniSetBool(string name, bool value)
    {
        foreach (var body in bodies) body.AniSetBool(name, value);
    }

    /// <summary>A ring of bullets from the head, the first at the player and the rest clockwise.</summary>
    public void Shot(int count)
    {
        var aim = (PlayerCharacter.instance.Position - Head.Position).Normalized() * shotSpeed;
        for (var i = 0; i < count; i++)
            ObjectManager.instance.SpawnEnemyBullet(Head.Position, aim.Rotated(-360f / count * i), this, BulletScale);
        SoundManager.instance.PlaySound(shotSound);
    }

    protected override void waitingDead(int rank)
    {
        base.waitingDead(rank);
        StopAttack();
        foreach (var body in bodies) body.col.Enabled = false;
        SoundManager.instance.PlaySound(deadSound);
    }

    // Nothing pushes it off its track.
    protected override void KnockBacking(Vector2 vec, float duration) { }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAttack();
    }

    SandWormBody? FirstSurfaced()
    {
        foreach (var body in bodies)
            if (!body.IsDead()) return body;
        return null;
    }
}
