/*
 * Registers the templates for pickups, indicators, enemy bullets and effects, handing the first
 * two groups to PickupTemplates and IndicatorTemplates. Manager separately builds the scene object
 * that holds the ObjectManager, with the parents and arrow positions it needs.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Templates.Characters;
using static Hivefall.Content.Templates.Rig;

namespace Hivefall.Content.Templates.Objects;

/// <summary>What the <see cref="ObjectManager"/> pools: pickups, enemy bullets, indicators and effects.</summary>
public static class ObjectTemplates
{
    const float ArrowMargin = 130;

    /// <summary>
    /// Rig.Effect numbers the parts in this order, so the embers are drawn in front of the glow.
    /// </summary>
    static readonly ParticleSettings[] BulletBurst =
        [Bursts.Glow(1.2f, 0.15f, Palette.Venom[2]), Bursts.Embers(7, 6, 0.3f, Palette.Venom[2])];

    public static void Register()
    {
        PickupTemplates.Register();
        IndicatorTemplates.Register();
        ResourceStore.AddTemplate("Prefabs/Objects/EnemyBullet", Bullet);
        ResourceStore.AddTemplate("Prefabs/Objects/EnemyBulletEffect", () => Effect(DrawLayers.Effects, BulletBurst));
        ResourceStore.AddTemplate("Prefabs/Effects/Bloods", PlayerEffects.Bloods);
        ResourceStore.AddTemplate("Prefabs/Effects/Heal", PlayerEffects.Heal);
    }

    /// <summary>The battle scene's keeper of these objects.</summary>
    public static SceneObject Manager()
    {
        // The root comes first because the manager's initializer already adds two children to it
        // and keeps what Add returns. Each arrow position replaces one coordinate of the screen's
        // centre: arrowX lies 130 short of the full width at middle height.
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

    static EnemyBullet Bullet() => Dormant(
        new EnemyBullet(), Picture("Pickups/EnemyBullet", DrawLayers.EnemyBullets));
}
