/*
 * Registers one template per record of Characters.json, each of which builds a playable character
 * as a tree of scene objects when it is called for. Register ties an id to a record, and Build
 * turns the record's pixel measures into units, makes the parts that refer to one another and
 * hangs them under one root. The character component goes on last, since it holds references to
 * the body, hit box, sprite, animator and hands made before it. Graph supplies the motions, which
 * are steered by the names "Move", "Speed", "Attack", "Dead" and "Hit".
 */
using Hivefall.Content.Art;
using Hivefall.Content.Sound;

namespace Hivefall.Content.Templates.Characters;

/// <summary>The characters that can be played.</summary>
public static class CharacterTemplates
{
    // "Speed" is in units a second, so the walk's length in seconds is really the ground that one loop covers.
    const float Stride = 1.65f;
    /// <summary>
    /// The attack motion lasts this long whether or not the character has drawings for it.
    /// </summary>
    const float PunchSeconds = 0.88f;

    /// <summary>
    /// Where the weapon is centred, 0.14 units below the character's own centre. All characters
    /// share it, whatever their radius.
    /// </summary>
    static readonly Vector2 Hands = new(0, -0.14f);

    public static void Register()
    {
        // The id is the record's place in the JSON array, so reordering the file gives existing
        // ids to other characters.
        foreach (var (id, data) in CharacterData.All.Index())
            ResourceStore.AddTemplate("Prefabs/PlayerCharacter/" + id.Text(), () => Build(data));
    }

    static PlayerCharacter Build(CharacterData data)
    {
        // The file measures in pixels, the scene in units. Feet is a distance down from the
        // centre, hence the minus sign; the body's collider turns it back into a positive radius,
        // so that its circle ends at the feet.
        var (art, radius) = ("Characters/" + data.Name, data.Radius / Screen.PixelsPerUnit);
        var feet = new Vector2(0, -data.Feet / Screen.PixelsPerUnit);
        var shadow = Shadow(radius, feet);
        var sprite = new SpriteRenderer { Sprite = Sprites.Get(art), Layer = DrawLayers.Creatures, SortsWith = shadow };
        var ani = new Animator(Graph(art));
        var body = new Body();
        var steps = new ParticleEmitter(PlayerEffects.Steps) { Layer = DrawLayers.Shadows };
        // One collider in two roles: the hit box refers to it as col, and the "HitBox" object
        // below must also hold it as a part.
        var hitBox = new HitBox { col = Reach(radius) };

        var root = new SceneObject(
            data.Name,
            body,
            new CircleCollider
            {
                Radius = -feet.Y,
                Layer = PhysicsLayers.PlayerBody,
                Meets = PhysicsLayers.PlayerBodyMeets,
            },
            shadow,
            new SceneObject("Look", sprite, ani).With(ShowingThrough(sprite)),
            new SceneObject("HitBox", hitBox, hitBox.col),
            steps.At(feet.X, feet.Y, new Footfalls(body, steps)));

        var hands = root.Add(new SceneObject("Hands") { LocalPosition = Hands });
        // The name picks the class as well as the drawing. A gorilla renamed in the file would
        // become a plain PlayerCharacter, without its punch sound and impact.
        return root.Add(data.Name == nameof(SpaceGorilla)
            ? new SpaceGorilla
            {
                playerStatusData = data.Stats,
                baseWeaponType = data.WeaponType,
                baseWeaponNum = data.Weapon,
                weaponCenter = hands,
                rigidBody = body,
                hitBox = hitBox,
                sprite = sprite,
                ani = ani,
                shotSound = Sounds.Get("Punch"),
                impactParticle = Template.Of(() => PlayerEffects.Punch(feet)),
            }
            : new PlayerCharacter
            {
                playerStatusData = data.Stats,
                baseWeaponType = data.WeaponType,
                baseWeaponNum = data.Weapon,
                weaponCenter = hands,
                rigidBody = body,
                hitBox = hitBox,
                sprite = sprite,
                ani = ani,
            });
    }

    static CircleCollider Reach(float radius) =>
        new() { Radius = radius, IsTrigger = true, Layer = PhysicsLayers.HitBox, Meets = PhysicsLayers.HitBoxMeets };

    // A see-through copy in front of everything: unnoticed in the open, it keeps the player in sight when covered.
    static ScenePart[] ShowingThrough(SpriteRenderer sprite)
    {
        // Effects is handed over once, here, while the picture and its flip change as the
        // character moves and so are copied each frame.
        var copy = new SpriteRenderer
        {
            Color = Color.White.WithAlpha(0.85f),
            Effects = sprite.Effects,
            Layer = DrawLayers.Player,
        };
        return [copy, new EachFrame(() => (copy.Sprite, copy.FlipX) = (sprite.Sprite, sprite.FlipX))];
    }

    // The player is a beacon: a pool of light finds the character at once, even in the thick of the crowd.
    static SceneObject Shadow(float radius, Vector2 feet) => new(
        "Shadow",
        new SpriteRenderer
        {
            Sprite = Sprites.Get("Effects/Glow"),
            Size = new Vector2(3.4f, 1.9f),
            Color = Palette.Cyan[2].WithAlpha(0.3f),
            Additive = true,
            Layer = DrawLayers.Shadows,
            Order = -1,
        },
        new SpriteRenderer
        {
            Sprite = Sprites.Get("Effects/Shadow"),
            Size = new Vector2(3, 1.2f) * radius,
            Layer = DrawLayers.Shadows,
        })
    {
        LocalPosition = feet,
    };

    static AnimationGraph Graph(string art)
    {
        // Not every character has an "attack" pose. Without one the frames are null, but the
        // "Attack" motion stays in the graph, so the trigger still has somewhere to lead.
        var punch = Sprites.Poses(art).Contains("attack") ? Sprites.Frames(art, "attack") : null;
        // Four separate lists, so that an attack or a flash can run while the legs go on walking.
        // "Dead" has no way out, and "Hit" drives the flash from 1 down to 0 in 0.2 seconds.
        return new AnimationGraph(
            [
                Motion.Loop("Idle", 0.8f, Sprites.Frames(art, "idle")).To("Walk", When.On("Move")),
                Motion.Loop("Walk", Stride, Sprites.Frames(art, "walk")).PacedBy("Speed").To("Idle", When.Off("Move")),
            ],
            [
                Motion.Still("Ready"),
                Motion.Once("Attack", PunchSeconds, punch).FromAny(When.Trigger("Attack")).To("Ready", When.Finished),
            ],
            [
                Motion.Still("Alive").To("Dead", When.Trigger("Dead")),
                Motion.Once("Dead", 0.7f, Sprites.Frames(art, "dead")),
            ],
            [Motion.Still("Calm"), Motion.Once("Hit", 0.2f).Drive(Channel.Flash, 1, 0).FromAny(When.Trigger("Hit"))]);
    }
}
