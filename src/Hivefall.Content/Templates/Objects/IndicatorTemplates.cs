using Hivefall.Content.Art;
using Hivefall.Content.Localization;
using static Hivefall.Content.Templates.Rig;

namespace Hivefall.Content.Templates.Objects;

/// <summary>What tells of the enemies: a boss's bar, the arrow to one off the screen, and damage numbers.</summary>
static class IndicatorTemplates
{
    const int NumberSize = 28;
    const int NameSize = 30;
    const float NameHeight = 36 / Screen.PixelsPerUnit;

    public static void Register()
    {
        ResourceStore.AddTemplate("Prefabs/WorldUI/EnemyHp", BossBar);
        ResourceStore.AddTemplate("Prefabs/WorldUI/DamageNumber", Number);
        ResourceStore.AddTemplate("Prefabs/WorldUI/EnemyArrow", Arrow);
    }

    static EnemyHp BossBar()
    {
        var bar = new EnemyHp
        {
            hpBarBG = Picture("Effects/BossBar", DrawLayers.Indicators, order: 1),
            hpBar = Picture("Effects/BossBarFill", DrawLayers.Indicators, order: 2),
        };
        return Dormant(bar, bar.hpBarBG, bar.hpBar, NameOver(bar));
    }

    static WorldText NameOver(EnemyHp bar)
    {
        var name = new WorldText { FontSize = NameSize, Layer = DrawLayers.Indicators, OutlineColor = Palette.Ink[1] };
        return name.At(0, NameHeight, Follower.Of(() => CarrierName(bar), carrier => name.Text = carrier));
    }

    static string CarrierName(EnemyHp bar)
    {
        var bosses = EnemyManager.instance.bossCharacters;
        for (var i = 0; i < bosses.Count; i++)
            if (bosses[i] is BossCharacter boss && boss.enemyHp == bar) return ItemWords.Name(boss.enemyType);
        return "";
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
        return Dormant(
            new DamageNumber { numberText = text }, text, new EachFrame(() => text.OutlineColor = EdgeOf(text.Color)));
    }

    // Fire's red and cold's blue are too dark for a dark edge, on dark ground and among red enemies.
    static Color EdgeOf(Color letters) => letters.G < 0.4f ? Palette.Paper[2] : Palette.Ink[1];

    static EnemyArrow Arrow()
    {
        var sprite = Picture("Effects/Arrow", DrawLayers.Indicators);
        return Dormant(new EnemyArrow { arrowImage = sprite }, sprite);
    }
}
