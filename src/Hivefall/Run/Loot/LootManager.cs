/*
 * Turns the loot of a won wave into coins in three steps, which ChallengeManager calls in order.
 * InitLootList fills pooled rows, FadeLootList brings them in, and SettlementTotal drains each
 * row's count into the coins on display. ShownCoins carries the running sum, and the statistics
 * receive the whole gain at once when the last row is done.
 */
using System.Globalization;

namespace Hivefall.Run;

/// <summary>Lists what a won wave brought, and counts it into coins row by row.</summary>
public sealed class LootManager : Component
{
    const float RiseDistance = 160;
    const float RiseSeconds = 0.5f;
    const float SecondsBetweenRows = 0.1f;
    const float SecondsAfterRows = 0.4f;
    const float CountSeconds = 0.5f;
    const float SecondsAfterCount = 0.8f;

    public required ITemplate<LootPanel> lootPanelSample { get; init; }

    /// <summary>The column of rows.</summary>
    public required SceneObject lootVLG { get; init; }

    public required Text coinsText { get; init; }
    /// <summary>
    /// Has to be above 0, as the counting loop advances by it; 2 halves the time per row.
    /// </summary>
    public float progressSpeed { get; init; } = 1;

    public IReadOnlyList<LootPanel> lootPanelList => lootPanelStack.Live;

    Pool<LootPanel> lootPanelStack => field ??= new Pool<LootPanel>(() => lootPanelSample.Clone(lootVLG));

    int ShownCoins { get; set => coinsText.Value = (field = value).Text(); }

    public LootPanel PullObj() => lootPanelStack.PullActive();

    public void PushObj(LootPanel lootPanel) => lootPanelStack.Push(lootPanel);

    public void InitLootList()
    {
        lootPanelStack.PushAll();

        var records = StatisticsManager.instance;
        foreach (var (id, kills) in records.GetCurrentStageKills())
            if (kills > 0) PullObj().InitLootPanel(ResourceManager.instance.GetEnemySprite(id), id, kills);

        // One pickup that cannot be shown must not cost the player the others.
        foreach (var pickup in records.GetCurrentStageObjs())
            if (pickup.Value > 0) Log.Guard(pickup, each => AddPickupRow(each.Key, each.Value));

        ShownCoins = records.currentCoin;
    }

    public async GameTask FadeLootList()
    {
        // Rows must already stand in their places, because the loop below reads each one's
        // position as the end of its rise.
        Box.Of(lootVLG).LayOutNow();
        var rows = lootVLG.All<LootPanel>().ToList();
        foreach (var row in rows) row.cg.Alpha = 0;

        foreach (var row in rows)
        {
            var place = row.Owner.LocalPosition;
            row.Owner.LocalPosition = place with { Y = place.Y - RiseDistance };
            _ = row.Owner.MoveLocalYTo(place.Y, RiseSeconds).Eased(Ease.OutCubic);
            _ = row.cg.FadeTo(1, RiseSeconds).Eased(Ease.OutCubic);
            await Wait.UnscaledSeconds(SecondsBetweenRows).Unless(Lifetime);
        }

        // The last row has had 0.1 of its 0.5 seconds by now, so 0.4 more lets it arrive before
        // the counting starts.
        await Wait.UnscaledSeconds(SecondsAfterRows).Unless(Lifetime);
    }

    public async GameTask SettlementTotal()
    {
        var prevCoin = ShownCoins;
        foreach (var row in lootPanelList) await SettlementLootPanel(row, ShownCoins);

        // With 40 coins and rows of 3 and 5, the display ends at 48 and 8 are earned.
        StatisticsManager.instance.EarnCoin(ShownCoins - prevCoin);
        await Wait.UnscaledSeconds(SecondsAfterCount).Unless(Lifetime);
    }

    public async GameTask SettlementLootPanel(LootPanel lootPanel, int originCoin)
    {
        for (var progress = 0f; progress <= CountSeconds;)
        {
            // Half way through, a row of 5 has (int)2.5 = 2 left and has given 3 coins.
            ShownCoins = originCoin + lootPanel.SetQuantityText(progress / CountSeconds);
            progress += Clock.UnscaledDelta * progressSpeed;
            await Wait.NextFrame.Unless(Lifetime);
        }

        // The loop can step past its end without having shown the full share, so this converts
        // whatever is left.
        ShownCoins = originCoin + lootPanel.SetQuantityText(1);
    }

    /// <summary>
    /// Keys other than coins and experience add no row, and so no coins.
    /// </summary>
    void AddPickupRow(string key, int count)
    {
        var objects = ObjectManager.instance;
        var picture = objects.GetObjSprite(key);
        if (key == StageStat.CoinEarned)
        {
            PullObj().InitLootPanel(picture, "Coin", count);
        }
        else if (key.StartsWith(StageStat.Exp, StringComparison.Ordinal))
        {
            var tint = objects.GetExpColor(int.Parse(key.AsSpan(StageStat.Exp.Length), CultureInfo.InvariantCulture));
            PullObj().InitLootPanel(picture, tint, "Exp", count);
        }
    }
}
