/*
 * Builds the SandWorm as one root that carries the rule, with a separate object for each segment
 * and two holes beneath it. The segments have the colliders that hit and are hit, while the root's
 * own parts are there for the rule and take no part in collisions. Each hole gives a mask, dust
 * and a waypoint to the SandWorm component, and a WormHole that draws it by watching the dust. The
 * holes and segments must exist before the component, and the warnings are wired after it because
 * they ask it for its state.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Sound;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The SandWorm: its segments, and the two holes with their masks and waypoints.</summary>
static class SandWormTemplate
{
    const EnemyType Kind = EnemyType.SandWorm;

    // Heights above a hole's bottom. A segment there is wholly under the lip, and one at the waypoint wholly above it.
    const float Lip = 1.76f;
    const float Mouth = 2.2f;
    const float Waypoint = 3.6f;

    /// <summary>
    /// Measured from the hole's bottom: 4.4 wide, and reaching from 2.2 below it up to the lip.
    /// </summary>
    static readonly Rect Underground = new(new Vector2(-2.2f, -2.2f), new Vector2(2.2f, Lip));

    static readonly AnimationGraph Head = SegmentGraph("Head");
    static readonly AnimationGraph Middle = SegmentGraph("Segment");
    static readonly AnimationGraph Tail = SegmentGraph("Tail");

    /// <summary>
    /// The root has no picture of its own to animate, so these states carry no frames. Dead lasts
    /// 0.8 seconds, as long as a boss's death in EnemyMotions.
    /// </summary>
    static readonly AnimationGraph DeathTimer = new(
        [Motion.Still("Idle")],
        [Motion.Still("Calm")],
        [Motion.Still("Alive").To("Dead", When.Trigger("Dead")), Motion.Once("Dead", EnemyMotions.BossDeathSeconds)]);

    public static SandWorm Build()
    {
        var data = EnemyData.Authored.SandWorm;
        var root = new SceneObject(Kind.Id());
        // ToArray matters: a lazy sequence would build new segments each time it was walked. Index
        // 0 is the head, whose sprite stands for the whole worm below.
        var bodies = Enumerable.Range(0, data.Segments).Select(i => root.Add(Segment(i, data.Segments))).ToArray();
        var (start, end) = (Hole(root), Hole(root));
        var parts = new EnemyParts(
            Kind,
            EnemyData.Authored.Stats[Kind],
            enemyTransform: root,
            root.Add(new Body()),
            root.Add(new CircleCollider { Radius = Kind.Radius(), IsTrigger = true, Layer = 0, Meets = 0 }),
            bodies[0].sprite,
            root.Add(new Animator(DeathTimer)));

        var worm = root.Add(new SandWorm
        {
            parts = parts,
            hpTransform = BossTemplates.Crown(parts),
            bodies = bodies,
            startPos = start.Mask,
            endPos = end.Mask,
            startDust = start.Dust,
            endDust = end.Dust,
            waypoints = [start.Waypoint, root.Add(new SceneObject("Apex")), end.Waypoint],
            shotSpeed = data.ShotSpeed,
            burrowCoolTime = data.BurrowCoolTime,
            audioSource = root.Add(new AudioSource()),
            shotSound = Sounds.Get("BossShot"),
            deadSound = Sounds.Get("SandWormDeath"),
            launchSound = Sounds.Get("SandWormLaunch"),
            burrowSound = Sounds.Get("SandWormBurrow"),
        });
        // Only the far hole warns. The near one keeps a null IsComing, which WormHole takes as no.
        end.Look.IsComing = () => worm.HasChosenHole;
        // Shown at full strength from the start of the dive until the far hole's mask is switched
        // on.
        root.Add(Lane.Build(2 * Kind.Radius(), () =>
            worm.IsDiving && !end.Mask.Enabled ? (start.Mask.Position, end.Mask.Position, 1) : null));
        return worm;
    }

    /// <summary>
    /// Stride serves directly as the loop's seconds here, without the speed that EnemyMotions.Walk
    /// multiplies in.
    /// </summary>
    static AnimationGraph SegmentGraph(string piece) => EnemyMotions.Graph(Kind, Kind.Art() + piece,
        [Motion.Loop("Walk", EnemyData.Authored.Shapes[Kind].Stride, Sprites.Frames(Kind.Art() + piece, "walk"))]);

    static SandWormBody Segment(int index, int count)
    {
        // With 5 segments, index 0 is the head, 1 to 3 are middles and 4 is the tail, with orders
        // 5 down to 1, so the head is drawn in front. The count must stay below 127, the order of
        // a hole's lip in the same layer, or segments would no longer pass behind it.
        var (piece, graph) = index == 0 ? ("Head", Head) : index < count - 1 ? ("Segment", Middle) : ("Tail", Tail);
        var sprite = new SpriteRenderer
        {
            Sprite = Sprites.Get(Kind.Art() + piece),
            Layer = DrawLayers.Air,
            Order = (sbyte)(count - index),
        };
        // The picture is a child so that SegmentBend can turn it gradually while the root turns at
        // once. The animator has to sit beside the sprite, because EnemyMotions looks for the
        // renderer on the animator's owner.
        var picture = new SceneObject("Picture", sprite, new SegmentBend());
        var root = new SceneObject(piece, picture) { Tag = EnemyCharacter.Tag };
        var parts = new EnemyParts(
            Kind,
            EnemyData.Authored.Stats[Kind],
            enemyTransform: root,
            root.Add(new Body { IsKinematic = true }),
            root.Add(EnemyRig.ColliderOf(Kind, flies: true)),
            sprite,
            picture.Add(new Animator(graph)));
        return root.Add(new SandWormBody
        {
            parts = parts,
            deadPs = root.Add(Rig.Effect(DrawLayers.Effects, EnemyParticles.Carnage)),
        });
    }

    /// <summary>
    /// Mask, dust and waypoint hang on the bottom and move with it. The look hangs on the worm
    /// instead, so a closing hole stays where it was when the bottom is moved.
    /// </summary>
    static (SpriteMask Mask, ParticleEmitter Dust, SceneObject Waypoint, WormHole Look) Hole(SceneObject worm)
    {
        var bottom = worm.Add(new SceneObject("HoleBottom"));
        var dust = bottom.Add(Rig.Effect(DrawLayers.Effects, new Vector2(0, Mouth), EnemyParticles.HoleDust));
        return (
            bottom.Add(new SpriteMask { Area = Underground }),
            dust,
            bottom.Add(new SceneObject("Waypoint") { LocalPosition = new Vector2(0, Waypoint) }),
            worm.Add(WormHole.Build(dust)));
    }
}
