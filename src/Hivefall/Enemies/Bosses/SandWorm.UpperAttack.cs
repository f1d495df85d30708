/*
 * Runs the attack from above in two stages that share the segments and the attack cancel source.
 * UpperAttack opens a hole in the upper part of the view, Climb takes the whole chain out of
 * sight, and Dive moves both holes and brings it down between them. EndAttack then sets isBurrow,
 * which lets Action count towards the next attack.
 */
namespace Hivefall.Enemies;

// Up out of sight, then down through the whole view: onto the player, or along one side firing rings.
public sealed partial class SandWorm
{
    const float HoleInsetX = 2;
    const float UpperHoleInset = 3.5f;
    const float ClimbBonus = 1.75f;
    const float TurnsAboveView = 5;
    const float DiveShortfall = 2.5f;
    const float DiveLead = 2.3f;
    const float StandingStill = 0.01f;
    const float SideDiveInset = 4;
    const float RingInterval = 0.25f;

    /// <summary>It is on its way straight down from <see cref="startPos"/> to <see cref="endPos"/>.</summary>
    public bool IsDiving { get; private set; }

    public void UpperAttack()
    {
        var reach = View.HalfExtent - new Vector2(HoleInsetX, UpperHoleInset);
        Launch(PlayerCharacter.instance.Position + reach with { X = Dice.Rules.Float(-reach.X, reach.X) });
        _ = UpperAttacking();
    }

    static float LeadOfDive() => PlayerCharacter.instance.rigidBody.Velocity.X switch
    {
        > StandingStill => DiveLead,
        < -StandingStill => -DiveLead,
        _ => 0,
    };

    async GameTask UpperAttacking()
    {
        await Climb();
        if (OneIn(2)) await Dive(LeadOfDive(), firesRings: false);
        else await Dive((View.HalfExtent.X - SideDiveInset) * (OneIn(2) ? 1 : -1), firesRings: true);
        EndAttack();
    }

    async GameTask Climb()
    {
        var travelled = 0f;
        do
        {
            for (var i = 0; i < bodies.Length; i++) Rise(bodies[i], travelled - Spacing * i);
            travelled += (speed + ClimbBonus) * Clock.Delta;
            // The wait is tied to attack, which StopAttack cancels when the worm dies or is
            // disabled.
            await Wait.NextFrame.Unless(attack);
        }
        while (bodies[^1].isBurrow || bodies[^1].Position.Y < View.AroundPlayer(TurnsAboveView).Max.Y);
    }

    /// <summary>
    /// The line of the dive is fixed here and does not follow the player. With a half height of 5
    /// it starts 10 above the player and drops 17.5, to end 7.5 below.
    /// </summary>
    async GameTask Dive(float offsetX, bool firesRings)
    {
        var height = View.HalfExtent.Y + TurnsAboveView;
        var drop = 2 * height - DiveShortfall;
        startPos.Position = PlayerCharacter.instance.Position + new Vector2(offsetX, height);
        endPos.Position = startPos.Position - Vector2.UnitY * drop;
        IsDiving = HasChosenHole = true;

        // Sink starts a segment EndDistance above the bottom, so handing over at this distance
        // leaves no jump.
        var inAir = drop - EndDistance;
        var shotTime = 0f;
        for (var travelled = 0f; ; travelled += speed * Clock.Delta)
        {
            for (var i = 0; i < bodies.Length; i++)
            {
                // Negative for segments still to come, which puts them above startPos, in line
                // behind the head.
                var distance = travelled - Spacing * i;
                if (distance >= inAir) Sink(bodies[i], distance - inAir);
                else bodies[i].Place(startPos.Position - Vector2.UnitY * distance, HeadDown);
            }
            if (firesRings && shotTime >= RingInterval)
            {
                // Subtracting keeps the remainder, so the rings hold their average pace: at 0.27 a
                // ring is fired and 0.02 stays.
                shotTime -= RingInterval;
                Shot(RingBullets);
            }
            if (travelled >= drop + Length) return;

            shotTime += Clock.Delta;
            await Wait.NextFrame.Unless(attack);
        }
    }
}
