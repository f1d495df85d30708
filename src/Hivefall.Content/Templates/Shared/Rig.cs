using Hivefall.Content.Art;

namespace Hivefall.Content.Templates;

/// <summary>The pieces that every template is put together from.</summary>
static class Rig
{
    /// <summary>Puts a component and its parts on an object that is switched off.</summary>
    public static T Dormant<T>(string name, T main, params ReadOnlySpan<ScenePart> parts) where T : Component
    {
        new SceneObject(name, main) { IsActive = false }.With(parts);
        return main;
    }

    /// <summary>The same, on an object that is named after the component.</summary>
    public static T Dormant<T>(T main, params ReadOnlySpan<ScenePart> parts) where T : Component =>
        Dormant(typeof(T).Name, main, parts);

    /// <summary>Gives a component its own object, which becomes a child of whatever it is added to.</summary>
    public static T At<T>(this T component, float x, float y, params ReadOnlySpan<ScenePart> parts) where T : Component
    {
        new SceneObject(typeof(T).Name, component) { LocalPosition = new Vector2(x, y) }.With(parts);
        return component;
    }

    public static SpriteRenderer Picture(string sprite, DrawLayer layer, sbyte order = 0) =>
        new() { Sprite = Sprites.Get(sprite), Layer = layer, Order = order };

    /// <summary>A soft patch of colour behind a picture.</summary>
    public static SpriteRenderer Halo(float size, Color color, DrawLayer layer) => new()
    {
        Sprite = Sprites.Get("Effects/Glow"),
        Size = new Vector2(size),
        Color = color.WithAlpha(0.45f),
        Layer = layer,
        Order = -1,
    };

    public static Trail Ribbon(Color color, float width, float seconds) => new()
    {
        Sprite = Sprites.Get("Effects/Streak"),
        Color = color,
        Width = width,
        Seconds = seconds,
        Additive = true,
        Layer = DrawLayers.Projectiles,
    };

    public static ParticleEmitter Effect(DrawLayer layer, params ParticleSettings[] parts) =>
        Effect(layer, Vector2.Zero, parts);

    /// <summary>An object whose emitters play as one, each in front of the one before. It gives the first.</summary>
    public static ParticleEmitter Effect(DrawLayer layer, Vector2 at, params ParticleSettings[] parts)
    {
        var effect = new SceneObject("Effect") { LocalPosition = at };
        foreach (var (order, part) in parts.Index())
            effect.Add(new ParticleEmitter(part) { Layer = layer, Order = (sbyte)order });
        return effect.Get<ParticleEmitter>()!;
    }
}
