/*
 * Builds the animation graphs of the enemies and of the FlyLord's egg as static fields, from
 * motions that name their poses, lengths and exits. Kinds that behave alike share a builder, while
 * the game code steers the result through named switches such as "Move", "SiegeMode" or "Rush".
 * Some motions act back on the game when entered, by a sound, a landing or smoke. Lengths taken
 * from EnemyData keep the pictures in step with the authored numbers.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>Each kind's animator, made once and shared by all of that kind.</summary>
static class EnemyGraphs
{
    public static readonly AnimationGraph Worm = Plain(EnemyType.Worm);
    public static readonly AnimationGraph FlyWorm = Plain(EnemyType.FlyWorm);
    public static readonly AnimationGraph Tanker = Plain(EnemyType.Tanker);
    public static readonly AnimationGraph Wing = Plain(EnemyType.Wing);
    public static readonly AnimationGraph Spider = Plain(EnemyType.Spider, usualPace: 1);
    public static readonly AnimationGraph Walker = Leaping(EnemyType.Walker, EnemyData.Authored.Walker);
    public static readonly AnimationGraph BloodWalker = Leaping(EnemyType.BloodWalker, EnemyData.Authored.BloodWalker);
    public static readonly AnimationGraph Siege = Shelled(EnemyType.Siege);
    /// <summary>
    /// The rush is paced by "Speed", so its length is a distance: at a RushSpeed of 8 it would be 2
    /// units, and one loop takes 0.25 seconds at that speed. "WindUp" ends only when "Rush" comes
    /// on; switching "WindUp" off does not end it.
    /// </summary>
    public static readonly AnimationGraph Crusher = Charging(EnemyType.Crusher);
    public static readonly AnimationGraph Stinger = Stinging(EnemyType.Stinger);
    /// <summary>
    /// It starts unseen, with its alpha at 0. One "Burrow" motion serves both ways, and "Idle"
    /// decides at its end: on leads to "Idle", off leads back to "Under".
    /// </summary>
    public static readonly AnimationGraph Sandling = Burrowing(EnemyType.Sandling);
    public static readonly AnimationGraph FlyLord = Laying(EnemyType.FlyLord);

    /// <summary>
    /// The egg needs no switches: each motion leads to the next when it finishes. "EggLay" sounds
    /// with the hatching and "EggHatch" only once that is over, when the egg stays in "Idle".
    /// </summary>
    public static readonly AnimationGraph Egg = new(
    [
        Motion.Once("Laid", 0.01f, Sprites.Frames("Enemies/Egg", "idle")).To("Hatch", When.Finished),
        Motion.Once("Hatch", EnemyData.Authored.HatchSeconds, Sprites.Frames("Enemies/Egg", "hatch"))
            .Sounding("EggLay").To("Idle", When.Finished),
        Motion.Still("Idle").Sounding("EggHatch"),
    ]);

    static AnimationGraph Plain(EnemyType kind, float? usualPace = null) =>
        EnemyMotions.Graph(kind, EnemyMotions.IdleAndWalk(kind, usualPace));

    /// <summary>
    /// "Landed" shows the idle pose but is a motion of its own, because entering it raises the
    /// dust. The feet are turned into world coordinates first, as the shared effects do not move
    /// with the enemy.
    /// </summary>
    static AnimationGraph Leaping(EnemyType kind, EnemyData.Leaps leaps) => EnemyMotions.Graph(kind,
    [
        EnemyMotions.Idle(kind),
        Motion.Once("Leap", leaps.LeapSeconds, kind.Pose("leap")).To("Landed", When.Finished),
        Motion.Loop("Landed", 0.8f, kind.Pose("idle"))
            .OnEnter(animator => EnemyEffects.instance.Land(kind, animator.Owner.ToWorld(kind.Feet()))),
    ], "Move");

    /// <summary>
    /// "SiegeMode" going off is noticed only once the 0.2 seconds of "SiegeModeOn" are over, but
    /// going on again interrupts "SiegeModeOff" without a walk between. The smoke needs a Siege
    /// component on the animator's own object.
    /// </summary>
    static AnimationGraph Shelled(EnemyType kind) => EnemyMotions.Graph(kind,
    [
        EnemyMotions.Idle(kind).To("SiegeModeOn", When.On("SiegeMode")).To("Walk", When.On("Move")),
        EnemyMotions.Walk(kind).To("SiegeModeOn", When.On("SiegeMode")),
        Motion.Once("SiegeModeOn", 0.2f, kind.Pose("siegeOn")).To("SiegeMode", When.Finished),
        Motion.Loop("SiegeMode", 0.8f, kind.Pose("siege")).To("SiegeModeOff", When.Off("SiegeMode")),
        Motion.Once("SiegeModeOff", 0.4f, kind.Pose("siegeOff"))
            .OnEnter(static animator => animator.Owner.Get<Siege>()!.SmokeEvent())
            .To("SiegeModeOn", When.On("SiegeMode")).To("Walk", When.Finished),
    ], "SiegeMode");

    // It ignores "Move", since it already walks again while that is off after a charge.
    static AnimationGraph Charging(EnemyType kind) => EnemyMotions.Graph(kind,
    [
        EnemyMotions.Walk(kind).To("WindUp", When.On("WindUp")),
        Motion.Loop("WindUp", 0.45f, kind.Pose("windup")).Sounding("EnemyWindUp")
            .To("Rush", When.On("Rush")),
        Motion.Loop("Rush", 0.25f * EnemyData.Authored.RushSpeed, kind.Pose("rush")).PacedBy("Speed")
            .Sounding("EnemyDash").To("Walk", When.Off("Rush")),
    ], "WindUp", "Rush");

    /// <summary>
    /// With "Sting" and "Up" both on, both exits of the walk apply, so the narrower one stands
    /// first. "Up" must therefore be set no later than "Sting".
    /// </summary>
    static AnimationGraph Stinging(EnemyType kind) => EnemyMotions.Graph(kind,
    [
        EnemyMotions.Walk(kind).To("StingUp", When.On("Sting"), When.On("Up")).To("Sting", When.On("Sting")),
        Motion.Loop("Sting", 0.2f, kind.Pose("sting")).Sounding("EnemyDash"),
        Motion.Loop("StingUp", 0.2f, kind.Pose("stingUp")).Sounding("EnemyDash"),
    ], "Sting");

    // Its "attack" pose is the spit, so it has no bite: while it can touch the player, "Idle" is on.
    static AnimationGraph Burrowing(EnemyType kind) => EnemyMotions.Graph(kind,
    [
        Motion.Still("Under").Drive(Channel.Alpha, 0).To("Burrow", When.On("Idle")),
        Motion.Once("Burrow", 0.6f, kind.Pose("burrow")).PacedBy("Speed").Sounding("Burrow")
            .To("Idle", When.Finished, When.On("Idle")).To("Under", When.Finished),
        EnemyMotions.Idle(kind).To("Burrow", When.Off("Idle")).To("Shot", When.On("Shot")),
        Motion.Once("Shot", 0.8f, kind.Pose("attack")).To("Idle", When.Off("Shot")),
    ], "Idle");

    /// <summary>
    /// Laying repeats its one-second loop for as long as "Change" is on.
    /// </summary>
    static AnimationGraph Laying(EnemyType kind) => EnemyMotions.Graph(kind,
    [
        EnemyMotions.Walk(kind, usualPace: 4).To("Lay", When.On("Change")),
        Motion.Loop("Lay", 1, kind.Pose("lay")).To("Walk", When.Off("Change")),
    ]);
}
