using Hivefall.Content.Art;

namespace Hivefall.Content.Templates.Enemies;

/// <summary>The BloodWalker, the FlyLord and its egg.</summary>
static class BossTemplates
{
    const float BarClearance = 20;
    const float EggHang = 105;

    public static BloodWalker NewBloodWalker(EnemyParts parts) => new()
    {
        parts = parts,
        hpTransform = Crown(parts),
        jumpCoolTime = EnemyData.Authored.BloodWalker.JumpCoolTime,
    };

    public static FlyLord NewFlyLord(EnemyParts parts) =>
        new() { parts = parts, hpTransform = Crown(parts), flyEggSample = Template.Of(NewEgg) };

    /// <summary>Makes a creature a boss: it is announced, and has a place for its bar, which is handed back.</summary>
    public static SceneObject Crown(EnemyParts parts)
    {
        parts.Add(new WhenShown(() => EnemyEffects.instance.Play("BossArrival")));
        var top = EnemyData.Authored.Shapes[parts.enemyType].Top;
        return parts.Add(new SceneObject("BarAnchor") { LocalPosition = EnemyRig.Pixels(0, top + BarClearance) });
    }

    // It is laid at its mother's centre, so the picture hangs below, at the tip of her belly.
    static FlyEgg NewEgg()
    {
        var sprite = new SpriteRenderer { Sprite = Sprites.Get("Enemies/Egg"), Layer = DrawLayers.Air, Order = 1 };
        var picture = new SceneObject("Picture", sprite) { LocalPosition = EnemyRig.Pixels(0, -EggHang) };
        var ani = picture.Add(new Animator(EnemyGraphs.Egg));
        return new SceneObject("FlyEgg", picture).Add(new FlyEgg { ani = ani });
    }
}
