/*
 * Builds the gem, coin and food templates as dormant objects and registers them by path.
 * Components that a pickup drives are made first, then both stored in its fields and attached as
 * parts, so that the two refer to the same instance. The animation graphs are static and shared by
 * the animators built from them, and the food's figures come from Data/Food.json.
 */
using Hivefall.Content.Art;
using static Hivefall.Content.Templates.Rig;

namespace Hivefall.Content.Templates.Objects;

/// <summary>What lies on the ground to be collected: gems, coins and food.</summary>
static class PickupTemplates
{
    static readonly FoodData Ration = ContentFiles.ReadJson<FoodData>("Data/Food.json");

    /// <summary>
    /// The "Spin" flag moves the coin between its two states in both directions, and "Speed" paces
    /// the spinning one.
    /// </summary>
    static readonly AnimationGraph CoinGraph = new(
    [
        Motion.Still("Lie", Sprites.Get("Pickups/Coin")).To("Spin", When.On("Spin")),
        Motion.Loop("Spin", 0.55f, Sprites.Frames("Pickups/Coin", "spin")).PacedBy("Speed").To("Lie", When.Off("Spin")),
    ]);

    static readonly AnimationGraph GemGraph = new([Motion.Once("Drop", 0.25f).Drive(Channel.Scale, 0.3f, 1.6f, 1.2f)]);

    public static void Register()
    {
        ResourceStore.AddTemplate("Prefabs/Objects/ExpGem", Gem);
        ResourceStore.AddTemplate("Prefabs/Objects/Coin", Coin);
        ResourceStore.AddTemplate("Prefabs/Objects/FoodObj", FoodObj);
        // The 0 in this path is also the id in the food's identity, so the two must change
        // together.
        ResourceStore.AddTemplate("Prefabs/Consume/0", Food);
    }

    static ExpGem Gem()
    {
        var sprite = Picture("Pickups/Gem", DrawLayers.Pickups);
        // Ribbon puts a trail among the projectiles; the next line moves it to the pickups' layer,
        // at order -1, behind the gem's own picture.
        var streak = Ribbon(Color.White, width: 0.3f, seconds: 0.18f);
        (streak.Layer, streak.Order) = (DrawLayers.Pickups, -1);

        // A see-through copy over the crowd: a covered gem is still found, and a heap of them hides no enemy.
        var glint = Picture("Pickups/Gem", DrawLayers.Air);
        // The sprite's colour leads: the streak and the glint copy it each frame, so a recoloured
        // gem needs no other change. The glint's alpha is then set to 0.8.
        return Dormant(
            new ExpGem { sprite = sprite }, sprite, glint, new Animator(GemGraph), streak,
            new EachFrame(() => (streak.Color, glint.Color) = (sprite.Color, sprite.Color.WithAlpha(0.8f))));
    }

    static Coin Coin()
    {
        var coin = new Coin { rigidBody = new Body(), ani = new Animator(CoinGraph) };
        return Dormant(
            coin, Picture("Pickups/Coin", DrawLayers.Pickups, order: 2), coin.rigidBody, coin.ani,
            Halo(1, Palette.Yellow[2], DrawLayers.Pickups));
    }

    static FoodObj FoodObj()
    {
        var sprite = Picture("Pickups/Food", DrawLayers.Pickups, order: 3);
        return Dormant(new FoodObj { sr = sprite }, sprite, Halo(2, Palette.Green[2], DrawLayers.Pickups));
    }

    static Food Food() => Dormant(new Food
    {
        identity = new(ItemType.Consume, 0, Sprites.Get("Icons/Food")),
        hp = Ration.Hp,
        objScale = Ration.Scale,
    });

    sealed record FoodData(float Hp, float Scale);
}
