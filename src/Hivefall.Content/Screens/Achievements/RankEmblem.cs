/*
 * Draws the player's rank as a shield over a glow and rays, and names it in words. The Shield
 * image's sprite is the one record of the tier here: TierName works the name out from it, and the
 * title screen's copy follows it. Build makes the emblem for the rank page, and BuildForTitle a
 * smaller one that depends on the same instance.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Achievements;

/// <summary>The shield of the player's tier in a glow of its metal, with more rays the higher that is.</summary>
sealed class RankEmblem
{
    const float Size = 190;
    const float TitleSize = 160;

    static readonly string[] Numerals = ["I", "II", "III", "IV"];
    static readonly Color[] Metals = [Palette.Steel[3], Theme.Gold, Palette.Teal[2], Palette.Blue[3]];

    public static Sprite[] Tiers { get; } =
        [.. MedalSteps.rankCondition.Select((_, tier) => Sprites.Get("Icons/Tier#" + tier.Text()))];

    public Image Glow { get; } = Theme.Icon("Effects/Glow", Size * 1.6f);
    public Image Shield { get; } = Theme.Icon("Icons/Tier#0", Size);
    /// <summary>
    /// One background per metal, all hidden at first; the first metal gets 1 star and the fourth
    /// gets 4.
    /// </summary>
    public SceneObject[] Backgrounds { get; } = [.. Metals.Select((metal, i) => Rays(i + 1, metal))];

    public SceneObject Build()
    {
        var name = Theme.Heading();
        return Theme.Column(
            Theme.Stack([Glow, .. Backgrounds, Shield]).Tall(Size + Theme.WideGap),
            name,
            new WhenShown(() => name.Value = TierName())).Spaced(Theme.SmallGap);
    }

    /// <summary>The same shield for the title screen, named below so that a new player knows it for a rank.</summary>
    public RankImage BuildForTitle()
    {
        var image = Theme.Icon("Icons/Tier#0", TitleSize);
        var name = Theme.Caption().Tinted(Theme.Bright).Outlined().Anchored(Anchor.Bottom, new Insets(0, 0, 0, -Theme.WideGap));
        // The name depends on both the sprite and the language, so the follower watches the pair
        // and a change of either rewrites it.
        return image.Having(
                new EachFrame(() => image.Sprite = Shield.Sprite),
                name,
                Follower.Of(() => (Shield.Sprite, OptionManager.currentLanguage), _ => name.Value = TierName()))
            .Owner.Add(new RankImage { image = image, coolTime = RankData.Authored.ShineSeconds });
    }

    static SceneObject Rays(int stars, Color color) => Theme.Stack([.. Enumerable.Range(0, stars).Select(i =>
    {
        var star = Theme.Icon("Effects/Star", Size * 1.3f).Tinted(color.WithAlpha(0.55f));
        // Spreads the stars evenly over a quarter turn from 45 degrees: two stand at 45 and 90,
        // four at 45, 67.5, 90 and 112.5.
        star.Owner.LocalRotation = 45 + 90f * i / stars;
        return star;
    })]).Hidden();

    string TierName()
    {
        // The shield must show one of Tiers, because its place there is the tier. With groups of
        // 4, index 6 gives metal 1 and step 2, so "Records_Metal1" and "III". Numerals needs an
        // entry for each step of a group.
        var (metal, step) = Math.DivRem(Array.IndexOf(Tiers, Shield.Sprite), MedalSteps.GroupSize);
        return Words.Get("Records_Metal" + metal.Text()) + " " + Numerals[step];
    }
}
