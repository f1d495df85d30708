using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>Puts together what every creature of the hive has: a body, a collider, a picture and a shadow.</summary>
static class EnemyRig
{
    /// <summary>Keeps a kind that stands still at times from drifting off when it is shoved.</summary>
    public const float StandingDrag = 3;

    const float ShadowWidthPerRadius = 2.6f;
    const float ShadowFlatness = 0.4f;

    /// <summary>The opacity of the shadow, which goes with the body when it bursts.</summary>
    public static readonly Channel Shadow = new(1, static (animator, alpha) =>
        animator.Owner.Get<SpriteRenderer>()!.SortsWith?.Get<SpriteRenderer>()?.Color = Color.White.WithAlpha(alpha));

    public static string Art(this EnemyType kind) => "Enemies/" + kind.Id();

    public static IReadOnlyList<Sprite> Pose(this EnemyType kind, string pose) => Sprites.Frames(kind.Art(), pose);

    /// <summary>A point of a drawing, from its pivot, in world units.</summary>
    public static Vector2 Pixels(float right, float up) => new Vector2(right, up) / Screen.PixelsPerUnit;

    public static float Radius(this EnemyType kind) => EnemyData.Authored.Shapes[kind].Radius / Screen.PixelsPerUnit;

    public static Vector2 Feet(this EnemyType kind) => Pixels(0, -EnemyData.Authored.Shapes[kind].Feet);

    /// <param name="flies">It passes over the crowd, unhindered.</param>
    public static EnemyParts Of(EnemyType kind, AnimationGraph graph, float drag = 0, bool flies = false)
    {
        var feet = new SceneObject("Feet") { LocalPosition = kind.Feet() };
        if (kind != EnemyType.Sandling) feet.Add(ShadowOf(kind));

        var root = new SceneObject(kind.Id(), feet) { Tag = EnemyCharacter.Tag };
        var sprite = new SpriteRenderer
        {
            Sprite = Sprites.Get(kind.Art()),
            Layer = flies ? DrawLayers.Air : DrawLayers.Creatures,
            SortsWith = feet,
        };
        return new EnemyParts(
            kind,
            EnemyData.Authored.Stats[kind],
            enemyTransform: root,
            root.Add(new Body { Drag = drag }),
            root.Add(ColliderOf(kind, flies)),
            root.Add(sprite),
            root.Add(new Animator(graph)));
    }

    public static CircleCollider ColliderOf(EnemyType kind, bool flies) => new()
    {
        Radius = kind.Radius(),
        Layer = PhysicsLayers.Enemy,
        Meets = flies ? PhysicsLayers.EnemyMeets & ~PhysicsLayers.Enemy : PhysicsLayers.EnemyMeets,
    };

    /// <summary>Adds a part to the creature's root, and hands it back.</summary>
    public static T Add<T>(this EnemyParts parts, T part) where T : ScenePart => parts.rigidBody.Owner.Add(part);

    static SpriteRenderer ShadowOf(EnemyType kind) => new()
    {
        Sprite = Sprites.Get("Effects/Shadow"),
        Layer = DrawLayers.Shadows,
        Size = new Vector2(1, ShadowFlatness) * kind.Radius() * ShadowWidthPerRadius,
    };
}
