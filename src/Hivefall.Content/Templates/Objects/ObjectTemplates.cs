using Hivefall.Content.Art;
using Hivefall.Content.Templates.Characters;
using static Hivefall.Content.Templates.Rig;

namespace Hivefall.Content.Templates.Objects;

/// <summary>What the <see cref="ObjectManager"/> pools: pickups, enemy bullets, indicators and effects.</summary>
public static class ObjectTemplates
{
    const int NumberSize = 28;
    const float ArrowMargin = 130;

    static readonly FoodData Ration = ContentFiles.ReadJson<FoodData>("Data/Food.json");

    static readonly AnimationGraph CoinGraph = new(
    [
        Motion.Still("Lie", Sprites.Get("Pickups/Coin")).To("Spin", When.On("Spin")),
        Motion.Loop("Spin", 0.55f, Sprites.Frames("Pickups/Coin", "spin")).PacedBy("Speed").To("Lie", When.Off("Spin")),
    ]);

    static readonly AnimationGraph GemGraph = new([Motion.Once("Drop", 0.25f).Drive(Channel.Scale, 0.3f, 1.6f, 1.2f)]);

    static readonly ParticleSettings[] BulletBurst =
        [Bursts.Glow(1.2f, 0.15f, Palette.Venom[2]), Bursts.Embers(7, 6, 0.3f, Palette.Venom[2])];

    public static void Register()
    {
        ResourceStore.AddTemplate("Prefabs/Objects/ExpGem", Gem);
        ResourceStore.AddTemplate("Prefabs/Objects/Coin", Coin);
        ResourceStore.AddTemplate("Prefabs/Objects/FoodObj", FoodObj);
        ResourceStore.AddTemplate("Prefabs/Objects/EnemyBullet", Bullet);
        ResourceStore.AddTemplate(
            "Prefabs/Objects/EnemyBulletEffect", () => Effect(DrawLayers.Effects, BulletBurst));
        ResourceStore.AddTemplate("Prefabs/WorldUI/EnemyHp", BossBar);
        ResourceStore.AddTemplate("Prefabs/WorldUI/DamageNumber", Number);
        ResourceStore.AddTemplate("Prefabs/WorldUI/EnemyArrow", Arrow);
        ResourceStore.AddTemplate("Prefabs/Effects/Bloods", PlayerEffects.Bloods);
        ResourceStore.AddTemplate("Prefabs/Effects/Heal", PlayerEffects.Heal);
        ResourceStore.AddTemplate("Prefabs/Consume/0", Food);
    }

    /// <summary>The battle scene's keeper of these objects.</summary>
    public static SceneObject Manager()
    {
        var root = new SceneObject("Objects");
        return root.With(new ObjectManager
        {
            coinSprite = Sprites.Get("Pickups/Coin"),
            effectTransform = root.Add(new SceneObject("PlayerEffects")),
            worldUITransform = root.Add(new SceneObject("Indicators")),
            arrowX = Screen.Center with { X = Screen.Width - ArrowMargin },
            arrowY = Screen.Center with { Y = Screen.Height - ArrowMargin },
        });
    }

    static ExpGem Gem()
    {
        var sprite = Picture("Pickups/Gem", DrawLayers.Pickups);
        var streak = Ribbon(Color.White, width: 0.3f, seconds: 0.18f);
        (streak.Layer, streak.Order) = (DrawLayers.Pickups, -1);

        // A see-through copy over the crowd: a covered gem is still found, and a heap of them hides no enemy.
        var glint = Picture("Pickups/Gem", DrawLayers.Air);
        return Pooled(
            new ExpGem { sprite = sprite }, sprite, glint, new Animator(GemGraph), streak,
            new EachFrame(() => (streak.Color, glint.Color) = (sprite.Color, sprite.Color.WithAlpha(0.8f))));
    }

    static Coin Coin()
    {
        var coin = new Coin { rigidBody = new Body(), ani = new Animator(CoinGraph) };
        return Pooled(
            coin, Picture("Pickups/Coin", DrawLayers.Pickups, order: 2), coin.rigidBody, coin.ani,
            Halo(1, Palette.Yellow[2], DrawLayers.Pickups));
    }

    static FoodObj FoodObj()
    {
        var sprite = Picture("Pickups/Food", DrawLayers.Pickups, order: 3);
        return Pooled(new FoodObj { sr = sprite }, sprite, Halo(2, Palette.Green[2], DrawLayers.Pickups));
    }

    static Food Food() => Pooled(new Food
    {
        identity = new(ItemType.Consume, 0, Sprites.Get("Icons/Food")),
        hp = Ration.Hp,
        objScale = Ration.Scale,
    });

    static EnemyBullet Bullet() => Pooled(
        new EnemyBullet(), Picture("Pickups/EnemyBullet", DrawLayers.EnemyBullets),
        Halo(1.1f, Palette.Venom[1], DrawLayers.EnemyBullets));

    static EnemyHp BossBar()
    {
        var bar = new EnemyHp
        {
            hpBarBG = Picture("Effects/BossBar", DrawLayers.Indicators, order: 1),
            hpBar = Picture("Effects/BossBarFill", DrawLayers.Indicators, order: 2),
        };
        return Pooled(bar, bar.hpBarBG, bar.hpBar);
    }

    // Under the bullets, like every other effect, so that a number never hides one.
    static DamageNumber Number()
    {
        var text = new WorldText
        {
            FontSize = NumberSize,
            Layer = DrawLayers.Effects,
            Order = sbyte.MaxValue,
        };
        return Pooled(
            new DamageNumber { numberText = text }, text, new EachFrame(() => text.OutlineColor = EdgeOf(text.Color)));
    }

    // Fire's red and cold's blue are too dark for a dark edge, on dark ground and among red enemies.
    static Color EdgeOf(Color letters) => letters.G < 0.4f ? Palette.Paper[2] : Palette.Ink[1];

    static EnemyArrow Arrow()
    {
        var sprite = Picture("Effects/Arrow", DrawLayers.Indicators);
        return Pooled(new EnemyArrow { arrowImage = sprite }, sprite);
    }

    static T Pooled<T>(T main, params ReadOnlySpan<ScenePart> parts) where T : Component =>
        Dormant(typeof(T).Name, main, parts);

    static SpriteRenderer Halo(float size, Color color, DrawLayer layer) => new()
    {
        Sprite = Sprites.Get("Effects/Glow"),
        Size = new Vector2(size),
        Color = color.WithAlpha(0.45f),
        Layer = layer,
        Order = -1,
    };

    sealed record FoodData(float Hp, float Scale);
}
