/*
 * Runs the avatar frame by frame from two flags, moving and aiming, which the Start and End
 * methods set. OnFrame puts the camera on the character, then moves, aims and counts the distance;
 * aiming comes after moving, so the aim decides the facing when both sticks are in use. Experience
 * enters through GainExp and may end in LevelUp. Hurts only play the animation here and pass on to
 * StatusManager, which holds the hit points.
 */
namespace Hivefall.Battle;

/// <summary>The player's avatar: it walks by the sticks, carries the camera, gains levels and takes hurts.</summary>
public class PlayerCharacter : Manager<PlayerCharacter>, IFrameStep
{
    // Nearer than this to straight up or down, the character keeps its facing.
    const float TurnThreshold = 0.01f;

    Vector2 prevPos;
    float tmd;

    public required PlayerStatusData playerStatusData { get; init; }

    /// <summary>Where the weapons sit and fire from.</summary>
    public required SceneObject weaponCenter { get; init; }

    public required Body rigidBody { get; init; }
    public required HitBox hitBox { get; init; }
    public required SpriteRenderer sprite { get; init; }
    public required Animator ani { get; init; }
    public required ItemType baseWeaponType { get; init; }
    public required int baseWeaponNum { get; init; }

    public int level { get; private set; } = 1;
    public float currentExp { get; private set; }
    public float nextExp { get; private set; } = 5;
    public bool moving { get; private set; }
    public bool aiming { get; private set; }

    /// <summary>It faces left.</summary>
    public bool GetFlipX() => sprite.FlipX;

    public int GetLevel() => level;

    public void AniTrigger(string trigger) => ani.SetTrigger(trigger);

    public virtual void OnFrame()
    {
        Camera.Position = Position;
        if (moving) Move();
        if (aiming) Aim();
        CountDistance();
    }

    public void MoveStart() => ani.SetBool("Move", moving = true);

    public void MoveEnd()
    {
        ani.SetBool("Move", moving = false);
        // Move no longer runs once the flag is down, so the last velocity would otherwise stay on
        // the body.
        rigidBody.Velocity = Vector2.Zero;
    }

    public void AimStart() => aiming = true;

    public void AimEnd() => aiming = false;

    /// <summary>Gains at most one level. The end of its offers calls again with nothing, for the next.</summary>
    public void GainExp(float exp, int rare)
    {
        if (!BattleManager.instance.isPlaying) return;

        var gain = new EventTalent { exp = exp };
        EventManager.instance.OnTalentCallbacks(ref gain);
        currentExp += gain.exp;
        UIManager.instance.GainExp(currentExp, nextExp);
        // The call with 0 that asks for the next level stays out of the records, which get the
        // amount from before the callbacks changed it.
        if (gain.exp > 0) StatisticsManager.instance.Exp(exp, rare);
        if (currentExp < nextExp) return;

        LevelUp();
        StatisticsManager.instance.LevelUp();
    }

    public void Hit(EnemyCharacter ec, EnemyDamageType damageType)
    {
        AniTrigger("Hit");
        StatusManager.instance.Hit(ec, damageType);
    }

    /// <summary>A fixed hurt that comes from no enemy.</summary>
    public void EventHit(string monsterId, float damage)
    {
        AniTrigger("Hit");
        StatusManager.instance.CustomHit(monsterId, damage);
    }

    void Move()
    {
        var input = ControlManager.instance.GetMoveInput();
        var speed = new EventMovementSpeed { movementSpeed = 1 };
        EventManager.instance.OnMovementSpeedCallbacks(ref speed);
        rigidBody.Velocity = input * speed.movementSpeed;
        Face(input);

        // Walking right (X 0.8) while aiming left (X -0.5) gives -0.4, so the animation's speed
        // turns negative.
        var backsAway = aiming && input.X * ControlManager.instance.GetAimInput().X < 0;
        ani.SetFloat("Speed", rigidBody.Velocity.Length() * (backsAway ? -1 : 1));
    }

    void Aim() => Face(ControlManager.instance.GetAimInput());

    void Face(Vector2 way)
    {
        if (MathF.Abs(way.X) > TurnThreshold) sprite.FlipX = way.X < 0;
    }

    void CountDistance()
    {
        var prevTmd = (int)tmd;
        tmd += Vector2.Distance(Position, prevPos);
        prevPos = Position;
        // Going from 2.9 to 3.1 passes a whole unit and reports once; 3.1 to 3.4 reports nothing.
        if ((int)tmd != prevTmd) StatisticsManager.instance.Distance();
    }

    void LevelUp()
    {
        level++;
        // The surplus counts towards the next level. The threshold grows by 10, and by 5 more for
        // each five levels: reaching level 2 takes it from 5 to 15, reaching level 5 from 35 to
        // 50.
        currentExp -= nextExp;
        nextExp += level / 5 * 5 + 10;
        UIManager.instance.PlayerLevelUp();
    }
}
