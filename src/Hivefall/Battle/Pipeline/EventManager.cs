/*
 * Holds a subscriber list for each event and a matching method that runs it on the caller's
 * record. The record travels by reference throughout, so handlers, final formula and caller all
 * work on the same struct, and the caller reads the answer from its own variable. Hits and damage
 * raise a second event, for luck, between their handlers and their formula. Records that only
 * carry a count have no formula and keep what the handlers leave.
 */
namespace Hivefall.Battle;

/// <summary>
/// The stat pipeline. Nothing derived is cached: whoever needs a value fills a fresh record with its base and raises
/// the event, every subscriber adds its share, and the record's final formula leaves the result in it.
/// </summary>
public sealed class EventManager : Manager<EventManager>
{
    /// <summary>
    /// StatusSource.Route subscribes the player's statuses to these lists. Raise events through the
    /// methods below, since a bare Raise would leave out the final formula.
    /// </summary>
    public readonly PipelineEvent<EventHp> onHpCallbacks = new();
    public readonly PipelineEvent<EventHeal> onHealCallbacks = new();
    public readonly PipelineEvent<EventHit> onHitCallbacks = new();
    public readonly PipelineEvent<EventDamage> onDamageCallbacks = new();
    public readonly PipelineEvent<EventRange> onRangeCallbacks = new();
    public readonly PipelineEvent<EventFireRate> onFireRateCallbacks = new();
    public readonly PipelineEvent<EventAmount> onAmountCallbacks = new();
    public readonly PipelineEvent<EventDuration> onDurationCallbacks = new();
    public readonly PipelineEvent<EventProjectileSpeed> onProjectileSpeedCallbacks = new();
    public readonly PipelineEvent<EventMovementSpeed> onMovementSpeedCallbacks = new();
    public readonly PipelineEvent<EventTalent> onTalentCallbacks = new();
    public readonly PipelineEvent<EventCollector> onCollectorCallbacks = new();
    public readonly PipelineEvent<EventReroll> onRerollCallbacks = new();
    public readonly PipelineEvent<EventLuck> onLuckCallbacks = new();
    /// <summary>
    /// StatusSource routes no status to the three enemy events, so any share in them has to come
    /// from another subscriber.
    /// </summary>
    public readonly PipelineEvent<EventEnemyEliteChance> onEnemyEliteChanceCallbacks = new();
    public readonly PipelineEvent<EventEnemyHp> onEnemyHpCallbacks = new();
    public readonly PipelineEvent<EventEnemySpeed> onEnemySpeedCallbacks = new();
    public readonly PipelineEvent<EventEndLevelUp> onEndLevelUpCallbacks = new();
    public readonly PipelineEvent<EventEndShop> onEndShopCallbacks = new();
    public readonly PipelineEvent<EventEndTrait> onEndTraitCallbacks = new();
    public readonly PipelineEvent<EventTraitReroll> onTraitRerollCallbacks = new();
    public readonly PipelineEvent<EventShopReroll> onShopRerollCallbacks = new();
    public readonly PipelineEvent<EventShopRerollCost> onShopRerollCostCallbacks = new();
    public readonly PipelineEvent<EventShopSellItem> onShopSellItemCallbacks = new();

    /// <summary>
    /// Raise returns a reference, so Resolve writes into the caller's record and not into a copy. A
    /// base of 100 with 20 added and a percentHp of 0.1 leaves 132 in args.hp.
    /// </summary>
    public void OnHpCallbacks(ref EventHp args) => onHpCallbacks.Raise(ref args).Resolve();
    public void OnHealCallbacks(ref EventHeal args) => onHealCallbacks.Raise(ref args).Resolve();
    /// <summary>
    /// The handlers run first, then luck is asked for, then the hit is rolled. Luck is fetched for
    /// each hit, so a change counts from the next one.
    /// </summary>
    public void OnHitCallbacks(ref EventHit args) => onHitCallbacks.Raise(ref args).Resolve(LuckShare());
    public void OnDamageCallbacks(ref EventDamage args) => onDamageCallbacks.Raise(ref args).Resolve(LuckShare());
    public void OnRangeCallbacks(ref EventRange args) => onRangeCallbacks.Raise(ref args).Resolve();
    public void OnFireRateCallbacks(ref EventFireRate args) => onFireRateCallbacks.Raise(ref args).Resolve();
    public void OnAmountCallbacks(ref EventAmount args) => onAmountCallbacks.Raise(ref args).Resolve();
    public void OnDurationCallbacks(ref EventDuration args) => onDurationCallbacks.Raise(ref args).Resolve();
    public void OnProjectileSpeedCallbacks(ref EventProjectileSpeed args) =>
        onProjectileSpeedCallbacks.Raise(ref args).Resolve();
    public void OnMovementSpeedCallbacks(ref EventMovementSpeed args) =>
        onMovementSpeedCallbacks.Raise(ref args).Resolve();
    public void OnTalentCallbacks(ref EventTalent args) => onTalentCallbacks.Raise(ref args).Resolve();
    public void OnCollectorCallbacks(ref EventCollector args) => onCollectorCallbacks.Raise(ref args).Resolve();
    /// <summary>
    /// Without a formula there is no floor or rounding: the sum of the shares stands as it is,
    /// fractions included.
    /// </summary>
    public void OnRerollCallbacks(ref EventReroll args) => onRerollCallbacks.Raise(ref args);
    public void OnLuckCallbacks(ref EventLuck args) => onLuckCallbacks.Raise(ref args).Resolve();
    public void OnEnemyEliteChanceCallbacks(ref EventEnemyEliteChance args) =>
        onEnemyEliteChanceCallbacks.Raise(ref args).Resolve();
    public void OnEnemyHpCallbacks(ref EventEnemyHp args) => onEnemyHpCallbacks.Raise(ref args).Resolve();
    public void OnEnemySpeedCallbacks(ref EventEnemySpeed args) => onEnemySpeedCallbacks.Raise(ref args).Resolve();
    public void OnEndLevelUpCallbacks(ref EventEndLevelUp args) => onEndLevelUpCallbacks.Raise(ref args);
    public void OnEndShopCallbacks(ref EventEndShop args) => onEndShopCallbacks.Raise(ref args);
    public void OnEndTraitCallbacks(ref EventEndTrait args) => onEndTraitCallbacks.Raise(ref args);
    public void OnTraitRerollCallbacks(ref EventTraitReroll args) => onTraitRerollCallbacks.Raise(ref args);
    public void OnShopRerollCallbacks(ref EventShopReroll args) => onShopRerollCallbacks.Raise(ref args);
    /// <summary>
    /// The cast in Resolve cuts off the fraction: a cost of 15 at a percentage of -0.25 is 11.25
    /// and becomes 11.
    /// </summary>
    public void OnShopRerollCostCallbacks(ref EventShopRerollCost args) =>
        onShopRerollCostCallbacks.Raise(ref args).Resolve();
    /// <summary>
    /// Here percentage is the whole factor and not a raise: 0.5 on a price of 25 pays 12, and 0
    /// pays nothing.
    /// </summary>
    public void OnShopSellItemCallbacks(ref EventShopSellItem args) =>
        onShopSellItemCallbacks.Raise(ref args).Resolve();

    /// <summary>The player's luck as a share: 0 with none, a half at 100, and never quite 1.</summary>
    float LuckShare()
    {
        // Starts from no luck, so all of it comes from subscribers.
        var args = new EventLuck();
        OnLuckCallbacks(ref args);
        // 300 luck gives 3 / 4 = 0.75. The floor of 0 in EventLuck keeps the divisor at 1 or more.
        return args.luck * 0.01f / (args.luck * 0.01f + 1);
    }
}
