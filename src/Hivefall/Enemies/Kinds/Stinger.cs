/*
 * Sinks level by level with the player's own movement added, until it passes a height drawn at
 * random, then darts on a course fixed at that moment. Action runs both stages, with stingStart as
 * the one-way switch between them; only InitEnemyStat turns it back.
 */
namespace Hivefall.Enemies;

/// <summary>Sinks down the screen beside the player, then darts across the player's path and never stops.</summary>
public sealed class Stinger : EnemyChild
{
    const float stingRange = 5;

    // The height above the player at which it strikes.
    float stingPoint;

    public required float stingSpeed { get; init; }

    public bool stingStart { get; private set; }

    /// <summary>Frost does not slow it.</summary>
    public float currentStingSpeed => BuffedSpeed(stingSpeed);

    public override void InitEnemyStat(float t)
    {
        base.InitEnemyStat(t);
        stingStart = false;
        stingPoint = Dice.Rules.Float(-stingRange, stingRange);
        rigidBody.Drag = 1;
        ani.SetBool("Sting", false);
        ani.SetBool("Move", true);
        sprite.FlipX = ToPlayer.X < 0;
    }

    public override void Action()
    {
        if (knockBacking) return;

        if (stingStart)
        {
            // The heading lives in the velocity; only the speed is renewed, so a change of buff
            // takes effect mid-dart.
            Move(rigidBody.Velocity.Normalized(), currentStingSpeed);
            return;
        }
        Move(-Vector2.UnitY, currentSpeed);
        // Added on top of the sinking, so that it keeps its place beside a moving player.
        rigidBody.Velocity += PlayerCharacter.instance.rigidBody.Velocity;
        TrySting();
    }

    protected override void KnockBacking(Vector2 vec, float duration)
    {
        if (!stingStart) base.KnockBacking(vec, duration);
    }

    void TrySting()
    {
        // -ToPlayer.Y is its height above the player. With a stingPoint of 2 it strikes just under
        // 2 above; with -3, once it is more than 3 below.
        if (-ToPlayer.Y < stingPoint) StartSting();
    }

    void StartSting()
    {
        stingStart = true;
        var course = AimAtPlayer(stingSpeed);
        ani.SetBool("Up", course.Y > 0);
        ani.SetBool("Sting", true);
        rigidBody.Drag = 0;
        Move(course, currentStingSpeed);
    }
}
