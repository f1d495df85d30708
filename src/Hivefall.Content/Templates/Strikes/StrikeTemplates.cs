/*
 * Builds the scene tree of the battle's director: a rocket, a landing ship and a bomber, beside a
 * BattleManager that refers to the same objects. Director is the way in; Craft gives the three
 * craft their sprite and looping animation, and Bomber adds a shadow. The craft exist once, from
 * the start, while the blast and the bomb are handed over as factories through Template.Of.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Sound;
using Hivefall.Content.Templates.Feedback;

namespace Hivefall.Content.Templates.Strikes;

/// <summary>The battle's director, with the craft that it calls in at the end.</summary>
public static class StrikeTemplates
{
    static readonly Vector2 RocketNozzle = new(0, 210 / Screen.PixelsPerUnit);
    static readonly Vector2 BomberShadow = new(0.8f, -2.4f);

    public static SceneObject Director()
    {
        // The manager's fields and the rocket's tree must share these two emitters, so both are
        // kept in locals.
        var (boom, trail) = (StrikeEffects.Impact(), StrikeEffects.Exhaust());
        trail.Owner.LocalPosition = RocketNozzle;

        var marker = new SpriteRenderer { Sprite = Sprites.Get("Strikes/TargetMarker"), Layer = DrawLayers.Effects };
        var rocket = Craft("Rocket", Sprites.Frames("Strikes/Rocket", "fall"));
        rocket.Effects.Shakes = true;
        rocket.Owner.With(
            boom, trail, new SceneObject("Marker", marker), new RocketApproach(rocket, marker),
            new AudioSource { Clip = Sounds.Get("Rocket"), PlayOnStart = true });

        var ship = Craft("LandingShip", [Sprites.Get("Strikes/LandingShip")]);
        ship.Effects.Shakes = true;
        // Twice the half extent is a full view height: with a half extent of 5 the ship waits at y
        // = 10, 5 past the edge of a view centred on the origin.
        ship.Position = new Vector2(0, 2 * Camera.HalfExtent.Y);

        var bomber = Bomber();
        return new SceneObject("Director", rocket, ship, bomber, new BattleManager
        {
            LandingShip = ship,
            nuclearRocket = rocket,
            boom = boom,
            trail = trail,
            nuclearBomb = Template.Of(Blast),
            bomber = bomber,
            bombPs = Template.Of(Bomb),
        });
    }

    /// <summary>
    /// The first frame doubles as the resting sprite, so an empty list throws here. With one frame,
    /// as for the ship and the bomber, the loop shows no change.
    /// </summary>
    static SpriteRenderer Craft(string name, IReadOnlyList<Sprite> frames)
    {
        var sprite = new SpriteRenderer { Sprite = frames[0], Layer = DrawLayers.Strikes, Order = 20 };
        return Rig.Dormant(name, sprite, new Animator(new AnimationGraph([Motion.Loop("Fly", 0.2f, frames)])));
    }

    static SceneObject Bomber()
    {
        var sprite = Sprites.Get("Strikes/Bomber");
        var shadow = new SpriteRenderer { Sprite = sprite, Color = new(0, 0, 0, 0.35f), Layer = DrawLayers.Air };
        return Craft("Bomber", [sprite]).Owner.With(new SceneObject("Shadow", shadow) { LocalPosition = BomberShadow });
    }

    static NuclearBomb Blast()
    {
        // The collider starts disabled, so the blast has no working trigger until it is enabled.
        var blast = new NuclearBomb
        {
            col = new()
            {
                IsTrigger = true,
                Layer = PhysicsLayers.Projectile,
                Meets = PhysicsLayers.Enemy,
                Enabled = false,
            },
            ps = StrikeEffects.BlastWave(),
        };
        var roar = new AudioSource { Clip = Sounds.Get("GreatBlast"), PlayOnStart = true };
        return Rig.Dormant("Blast", blast, blast.col, blast.ps, roar);
    }

    static ParticleEmitter Bomb()
    {
        var bomb = StrikeEffects.Bomb();
        // The jolt sits on the emitter's own object, which lets the method return the bare
        // emitter.
        bomb.Owner.Add(new JoltOnPlay(bomb, strength: 0.35f));
        return bomb;
    }
}
