/*
 * Checks the rank page and the emblem on the title against statistics written with PastPlay. The
 * game reads them as it opens, RankView turns them into medals, a tier and a summary, and the
 * tests compare the sprites and texts that result.
 */
using Hivefall.Content.Screens;

namespace Hivefall.Tests.Records;

public class RankTests
{
    static RankView View => AchievementManager.instance.rankView;

    /// <summary>
    /// The text counts from the last medal, not from zero. Worm medals come at 10 and 100, so 10
    /// kills show 0/90, and 1500 kills are 500 into the 1000 between two medals.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Worm, 0, "0/10", 0, 0)]
    [InlineData(EnemyType.Worm, 10, "0/90", 0, 1)]
    [InlineData(EnemyType.Worm, 1500, "500/1000", 0.5, 5)]
    [InlineData(EnemyType.Worm, 100000, "MAX", 1, 20)]
    [InlineData(EnemyType.BloodWalker, 7, "2/5", 0.4, 2)]
    public void A_panel_shows_the_medals_won_and_the_way_to_the_next(
        EnemyType kind, int kills, string text, float share, int won)
    {
        using var game = new PastPlay().Killed(kills, kind).AtTitle();

        var panel = Scene.All<KillMedalPanel>().Single(each => each.monsterType == kind);
        var medals = AchievementManager.instance.medalSprites;
        Assert.Equal((text, share), (panel.killRankExpText.Value, panel.killRankExp.Value));
        // With all 20 medals won there is no next one, and the default is a null sprite.
        Assert.Equal(medals.ElementAtOrDefault(won), panel.nextMedal.Sprite);
        // Four medals make a metal, and each image shows the highest won of its metal. Five medals
        // thus give the fourth and the fifth.
        Assert.Equal(
            medals.Take(won).Chunk(4).Select(metal => metal[^1]),
            panel.medalImages.Select(image => image.Sprite).OfType<Sprite>());
    }

    /// <summary>
    /// 24999 worms are still tier 7, while 24900 and one boss reach tier 8, so a boss weighs at
    /// least 100 worms. The last row checks that the largest counts do not overflow.
    /// </summary>
    [Theory]
    [InlineData(499, 0, 0, -1, "Bronze I")]
    [InlineData(500, 0, 1, -1, "Bronze II")]
    [InlineData(24999, 0, 7, 0, "Silver IV")]
    [InlineData(24900, 1, 8, 1, "Gold I")]
    [InlineData(int.MaxValue, int.MaxValue, 19, 3, "Diamond IV")]
    public void Weighted_kills_give_the_tier_its_name_on_the_title_and_gold_shines(
        int worms, int bosses, int tier, int background, string name)
    {
        using var game = new PastPlay().Killed(worms).Killed(bosses, EnemyType.BloodWalker).AtTitle();
        game.Run(0.25f);

        var emblem = MainMenu.instance.rankImage.image;
        Assert.Same(View.rankTiers[tier], emblem.Sprite);
        // No background is active in the lowest four tiers, and FindIndex then gives -1.
        Assert.Equal(background, View.rankBGs.ToList().FindIndex(each => each.IsActive));
        Assert.Equal(tier >= 8, emblem.Effects.ShineLocation > 0);
        Assert.True(game.Shows(name));
    }

    [Fact]
    public void The_summary_adds_up_and_the_first_met_wins_a_tie()
    {
        var past = new PastPlay().Killed(1, weapon: "Weapon77", character: 3)
            .Killed(2, weapon: "Weapon2", character: 3)
            .Killed(4, weapon: "UniqueWeapon1", character: 3).Killed(8, weapon: "UniqueWeapon1");
        // Both characters have 2 selections, and character 3 was written first. The totals are 60
        // + 5 seconds, 1 + 2 + 4 + 8 = 15 kills and 15 * 1.5 = 22.5 damage, shown as 22.
        past.Character(3).Count("Select", 2).Count("SurvivalTime", 60);
        past.Character(0).Count("Select", 2).Count("SurvivalTime", 5);
        using var game = past.AtTitle();

        var screen = AchievementManager.instance;
        Assert.Same(screen.characterSprites["Character3"], View.characterImage.Sprite);
        Assert.Equal(
            ["2", "65", "22", "15"],
            new[] { View.selectValue, View.survivalTimeValue, View.totalDamageValue, View.totalKillValue }
                .Select(text => text.Value));
        // The ranking does not go by kills: Weapon77 has 1 and still precedes Weapon2 with 2, as
        // each was selected once and it was met first. It has no sprite, hence the empty picture.
        Assert.Equal(
            [screen.weaponSprites["UniqueWeapon1"], Theme.Empty, screen.weaponSprites["Weapon2"]],
            View.top3WeaponImage.Select(image => image.Sprite));
    }

    [Fact]
    public void A_failing_rank_page_does_not_keep_the_weapons_from_the_battle()
    {
        // No character 42 exists, so the rank page fails, but the kills must still unlock the
        // weapon.
        using var game = new PastPlay().Killed(1000, character: 42).AtTitle();

        Assert.Contains("Character42", Assert.Single(game.Errors.Take()));
        Assert.True(SceneDataManager.instance.GetWeaponCollectionData()["Weapon6"]);
    }
}
