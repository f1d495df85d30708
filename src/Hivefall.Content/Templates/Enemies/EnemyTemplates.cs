/*
 * Registers a factory for each creature under a path in ResourceStore. When a factory runs,
 * EnemyRig.Of first builds the body, collider, picture and animator; then a New method makes the
 * rule component around those parts, hangs any effects on the same root, and the rule is added
 * last and returned. Bosses take their rules from BossTemplates, and the SandWorm has a builder of
 * its own because it consists of many bodies.
 */
using Hivefall.Content.Sound;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>Files the template of every enemy and debuff, and builds the regular kinds.</summary>
public static class EnemyTemplates
{
    // The charge is at full speed for a second and slows down in another.
    const float ChargeSeconds = 1.5f;

    /// <summary>
    /// Read anew whenever a creature is built, not once at registration.
    /// </summary>
    static EnemyData Data => EnemyData.Authored;

    public static void Register()
    {
        Add(EnemyType.Worm, EnemyGraphs.Worm, parts => new Worm { parts = parts });
        Add(EnemyType.FlyWorm, EnemyGraphs.FlyWorm, parts => new FlyWorm { parts = parts });
        Add(EnemyType.Tanker, EnemyGraphs.Tanker, parts => new Tanker { parts = parts });
        Add(EnemyType.Wing, EnemyGraphs.Wing, parts => new Wing { parts = parts });
        Add(EnemyType.Walker, EnemyGraphs.Walker, NewWalker, EnemyRig.StandingDrag);
        Add(EnemyType.Spider, EnemyGraphs.Spider, NewSpider, EnemyRig.StandingDrag);
        Add(EnemyType.Siege, EnemyGraphs.Siege, NewSiege, EnemyRig.StandingDrag);
        Add(EnemyType.Crusher, EnemyGraphs.Crusher, NewCrusher);
        Add(EnemyType.Stinger, EnemyGraphs.Stinger, NewStinger, flies: true);
        // A drag of 50 against the 3 of StandingDrag leaves a shove with hardly any effect.
        Add(EnemyType.Sandling, EnemyGraphs.Sandling, NewSandling, drag: 50);
        Add(EnemyType.BloodWalker, EnemyGraphs.BloodWalker, BossTemplates.NewBloodWalker, EnemyRig.StandingDrag);
        Add(EnemyType.FlyLord, EnemyGraphs.FlyLord, BossTemplates.NewFlyLord, flies: true);
        // It bypasses Add, since EnemyRig.Of makes one body with one picture and this creature
        // needs a set of them for every segment.
        ResourceStore.AddTemplate<EnemyChild>(PathOf(EnemyType.SandWorm), SandWormTemplate.Build);
        DebuffTemplates.Register();
    }

    /// <summary>What the battle scene needs for its enemies.</summary>
    public static SceneObject SceneRoot() =>
        new("Enemies", new EnemyManager(), EnemyEffects.Build(), new EliteMarks());

    /// <summary>
    /// This is the key in the store, so whoever fetches a template by path must form the same one,
    /// with bosses in their own folder.
    /// </summary>
    static string PathOf(EnemyType kind) => (kind.IsBoss() ? "Prefabs/Boss/" : "Prefabs/Enemy/") + kind.Id();

    /// <summary>
    /// The graph is made once and shared by all creatures of the kind, while the lambda builds
    /// fresh parts and a fresh rule on each call. State of a single creature therefore belongs in
    /// the parts or the rule, not in the graph.
    /// </summary>
    static void Add(
        EnemyType kind, AnimationGraph graph, Func<EnemyParts, EnemyChild> rule, float drag = 0, bool flies = false) =>
        ResourceStore.AddTemplate(PathOf(kind), () =>
        {
            var parts = EnemyRig.Of(kind, graph, drag, flies);
            return parts.Add(rule(parts));
        });

    static Walker NewWalker(EnemyParts parts) => new() { parts = parts, jumpCoolTime = Data.Walker.JumpCoolTime };

    static Spider NewSpider(EnemyParts parts) =>
        new() { parts = parts, runCoolTime = Data.Spider.RunCoolTime, runDuration = Data.Spider.RunDuration };

    static Stinger NewStinger(EnemyParts parts) => new() { parts = parts, stingSpeed = Data.StingSpeed };

    static Siege NewSiege(EnemyParts parts) => new()
    {
        parts = parts,
        siegeMass = Data.SiegeMass,
        smoke = parts.Add(Rig.Effect(DrawLayers.Effects, EnemyRig.Pixels(0, 35), EnemyParticles.Steam)),
    };

    static Crusher NewCrusher(EnemyParts parts)
    {
        var feet = EnemyType.Crusher.Feet();
        // One second at full speed and one of even slowing, which covers half as much, make 1.5
        // seconds' worth of way: a rush speed of 10 would give 15 units.
        var charge = Data.RushSpeed * ChargeSeconds;
        var crusher = new Crusher
        {
            parts = parts,
            rushSpeed = Data.RushSpeed,
            dustEffect = parts.Add(Rig.Effect(DrawLayers.Shadows, feet, EnemyParticles.KickedDust)),
        };
        // The lane asks this each late frame, so it follows the crusher and grows with the
        // wind-up. With a charge of 15 units and a share of 0.5 it is 7.5 long at half opacity; a
        // null share hides it. The width is the collider's diameter, the ground that the body will
        // sweep.
        parts.Add(Lane.Build(2 * EnemyType.Crusher.Radius(), () => crusher.WindUpShare is { } share
            ? (crusher.Position, crusher.Position + crusher.Aim * charge * share, share)
            : null));
        return crusher;
    }

    static Sandling NewSandling(EnemyParts parts) => new()
    {
        parts = parts,
        shotSpeed = Data.Sandling.ShotSpeed,
        shotCoolTime = Data.Sandling.ShotCoolTime,
        shotSound = Sounds.Get("EnemyShot"),
        dustPs = parts.Add(Rig.Effect(DrawLayers.Air, EnemyType.Sandling.Feet(), EnemyParticles.Dust)),
    };
}
