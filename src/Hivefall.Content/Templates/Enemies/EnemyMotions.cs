using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The states and layers that the enemies' animators share.</summary>
static class EnemyMotions
{
    public const float BossDeathSeconds = 0.8f;

    const float DeathSeconds = 0.4f;

    static readonly Channel Scorch = Channel.Overlay(Palette.Ember[^1]);
    static readonly Channel Shock = Channel.Overlay(Palette.Blue[^1]);
    static readonly Channel Frost = Channel.Tint(Palette.Blue[^1]);

    public static Motion Idle(EnemyType kind) => Motion.Loop("Idle", 0.8f, kind.Pose("idle"));

    /// <summary>Paced by the speed that the rules hand over, so that a slowed creature takes slow steps.</summary>
    public static Motion Walk(EnemyType kind, float? usualPace = null)
    {
        var pace = usualPace ?? EnemyData.Authored.Stats[kind].speed;
        return Motion.Loop("Walk", EnemyData.Authored.Shapes[kind].Stride * pace, kind.Pose("walk")).PacedBy("Speed");
    }

    public static Motion[] IdleAndWalk(EnemyType kind, float? usualPace = null) =>
        [Idle(kind).To("Walk", When.On("Move")), Walk(kind, usualPace).To("Idle", When.Off("Move"))];

    public static Motion Sounding(this Motion motion, string sound) =>
        motion.OnEnter(animator => EnemyEffects.instance.PlayIfSeen(sound, animator.Position));

    /// <summary>A kind's own movement under the layers that all have: being hit, dying and frost.</summary>
    /// <param name="busyFlags">While one of these is on it does not bite.</param>
    public static AnimationGraph Graph(EnemyType kind, Motion[] movement, params string[] busyFlags) =>
        Graph(kind, kind.Art(), movement, busyFlags);

    public static AnimationGraph Graph(EnemyType kind, string art, Motion[] movement, params string[] busyFlags) =>
        new(movement, Reactions(kind, art, busyFlags), Death(kind, art), Freezing());

    static Motion[] Reactions(EnemyType kind, string art, string[] busyFlags)
    {
        // A boss is hit without a break, and would be nothing but white.
        var strength = kind.IsBoss() ? 0.14f : 0.9f;
        var bite = Motion.Once("Attack", 0.35f, Sprites.Frames(art, "attack"))
            .FromAny([When.Trigger("Attack"), .. busyFlags.Select(When.Off)])
            .To("Calm", When.Finished);

        // These come to rest facing the way they went, which may be past the player.
        if (kind is EnemyType.Walker or EnemyType.BloodWalker or EnemyType.Spider) bite = bite.OnEnter(TurnToPlayer);
        return
        [
            Motion.Still("Calm"),
            Flash("Hit", 0.14f, Channel.Flash, strength, strength * 0.7f, 0),
            Flash("Ignite", 0.25f, Scorch, strength * 0.8f, 0),
            Flash("Stun", 0.3f, Shock, strength, 0.1f, strength * 0.6f, 0),
            bite,
        ];

        static Motion Flash(string trigger, float seconds, Channel channel, params float[] keys) =>
            Motion.Once(trigger, seconds).Drive(channel, keys).FromAny(When.Trigger(trigger)).To("Calm", When.Finished);
    }

    static void TurnToPlayer(Animator animator) =>
        animator.Owner.Get<SpriteRenderer>()!.FlipX = PlayerCharacter.instance.Position.X < animator.Position.X;

    static Motion[] Death(EnemyType kind, string art) =>
    [
        Motion.Still("Alive").To("Dead", When.Trigger("Dead")),
        Motion.Once("Dead", kind.IsBoss() ? BossDeathSeconds : DeathSeconds, Sprites.Frames(art, "dead"))
            .Drive(EnemyRig.Shadow, 1, 1, 0, 0)
            .OnEnter(animator => EnemyEffects.instance.Burst(kind, animator.Position)),
    ];

    // A freeze that is renewed lets go for a moment; the thaw hides that, and keeps it from sounding again.
    static Motion[] Freezing() =>
    [
        Motion.Still("Warm").To("Freezing", When.On("Freeze")),
        Motion.Once("Freezing", 0.1f).Drive(Frost, 0, 1).Sounding("Freeze").To("Frozen", When.Finished),
        Motion.Still("Frozen").Drive(Frost, 1).To("Thawing", When.Off("Freeze")),
        Motion.Once("Thawing", 0.25f).Drive(Frost, 1, 0).To("Frozen", When.On("Freeze")).To("Warm", When.Finished),
    ];
}
