/*
 * Builds the rank page from the statistics document. InitRankView adds up the records, shows the
 * summary, fills both sets of medal panels and turns their kills into one score, from which it
 * works out the tier. SetRank applies that tier to the emblem, its colour and the backgrounds.
 * Tiers run from 0 to 19 and groups from 0 to 4, so rankTiers and rankColor need an entry for
 * each.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Records;

/// <summary>The page with the player's rank, a summary of all battles, and the kill medals.</summary>
public sealed partial class RankView : Component
{
    const int ScorePerStep = 5;
    const int FirstGoldTier = 8;

    public required Image rankImage { get; init; }

    /// <summary>One for each group of tiers but the first.</summary>
    public required IReadOnlyList<SceneObject> rankBGs { get; init; }

    public IReadOnlyList<Color> rankColor { get; init; } =
        [new(0.5f, 0.33f, 0), new(0.5f, 0.5f, 0.5f), new(0.75f, 0.7f, 0.15f), new(0, 0.6f, 0.6f), new(0, 0.35f, 1)];

    public required Image rankTireImage { get; init; }
    public required IReadOnlyList<Sprite> rankTiers { get; init; }
    public required IReadOnlyList<KillMedalPanel> killMedalPanels { get; init; }
    public required IReadOnlyList<KillMedalPanel> bossKillMedalPanels { get; init; }

    public void InitRankView(JsonObject statistics)
    {
        var summary = new LifetimeSummary(statistics);
        ShowSummary(summary);

        var score = ShowMedals(killMedalPanels, summary, "Init Kill Medal : ")
            + ShowMedals(bossKillMedalPanels, summary, "Init Boss Kill Medal : ");
        // A score of 1,300 reaches 50, 500 and 1,250, three steps, which gives tier 2. Below 50 no
        // step is reached, and Max turns the -1 into tier 0.
        SetRank(Math.Max(0, MedalSteps.rankCondition.Count(step => score >= ScorePerStep * step) - 1));
    }

    public void SetRank(int tier)
    {
        var group = tier / MedalSteps.GroupSize;
        // Tier 9 lies in group 2 and lights background 1; group 0 lights none.
        foreach (var (i, background) in rankBGs.Index()) background.IsActive = i == group - 1;
        if (tier >= FirstGoldTier) MainMenu.instance.rankImage.higherGold = true;
        rankImage.Color = rankColor[group];
        rankTireImage.Sprite = rankTiers[tier];
    }

    /// <summary>Fills the panels, and gives what their kills add to the rank score.</summary>
    static long ShowMedals(IEnumerable<KillMedalPanel> panels, LifetimeSummary summary, string errorPrefix)
    {
        long score = 0;
        foreach (var panel in panels)
        {
            var kills = summary.KillsOf(panel.monsterId);
            // Kills can be as high as int.MaxValue, so the product is widened to long first.
            // Adding before the panel is filled keeps the score independent of that step.
            score += (long)kills * panel.killEXP;
            Log.Guard(kills, panel.InitMedalPanel, $"{errorPrefix}{panel.monsterId} , ");
        }

        return score;
    }
}
