using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The BloodWalker, the FlyLord and its egg.</summary>
static class BossTemplates
{
    const float BarClearance = 20;

    public static BloodWalker NewBloodWalker(EnemyParts parts) => new()
    {
        parts = parts,
        hpTransform = Crown(parts),
        jumpCoolTime = EnemyData.Current.BloodWalker.JumpCoolTime,
    };

    public static FlyLord NewFlyLord(EnemyParts parts) =>
        new() { parts = parts, hpTransform = Crown(parts), flyEggSample = Template.Of(NewEgg) };

    /// <summary>Makes a creature a boss: it is announced, and has a place for its bar, which is handed back.</summary>
    public static SceneObject Crown(EnemyParts parts)
    {
        parts.Add(new Fanfare());
        var top = EnemyData.Current.Shapes[parts.enemyType].Top;
        return parts.Add(new SceneObject("BarAnchor") { LocalPosition = EnemyRig.Pixels(0, top + BarClearance) });
    }

    // Above its mother, who would otherwise hide it: it is laid at her centre.
    static FlyEgg NewEgg()
    {
        var sprite = new SpriteRenderer { Sprite = Sprites.Get("Enemies/Egg"), Layer = DrawLayers.Air, Order = 1 };
        var root = new SceneObject("FlyEgg", sprite);
        return root.Add(new FlyEgg { ani = root.Add(new Animator(EnemyGraphs.Egg)) });
    }

    sealed class Fanfare : Component
    {
        protected override void OnEnable() => EnemyEffects.instance.Play("BossArrival");
    }
}
