/*
 * Links a source's status totals to the stat pipeline. Subscribing picks the event for a status;
 * when that event is raised, the handler asks the value function for the current total, so no
 * total is stored here. Some statuses share a handler, which adds all their shares in one go.
 * EventManager's instance must exist before the first subscription, and a source has to be
 * unsubscribed through the same object that subscribed it.
 */
namespace Hivefall.Battle;

/// <summary>
/// Something that adds statuses to the player's derived values: the character itself, an item or a trait. This is
/// the one place that says which status feeds which event.
/// </summary>
/// <param name="value">The source's current total of a status; percentages are whole numbers.</param>
public sealed class StatusSource(Func<StatusType, float> value)
{
    /// <summary>Flat damage that the source adds to a hit, by the item that deals it.</summary>
    public Func<ItemType, int, float>? OwnDamage { get; init; }

    /// <summary>Subscribes to the event that a status feeds, if it feeds one.</summary>
    public void Subscribe(StatusType type) => Route(type, subscribe: true);

    /// <summary>
    /// Takes in statuses that stand at 0 as well, so that a later rise counts without a new
    /// subscription.
    /// </summary>
    public void SubscribeAll()
    {
        foreach (var type in Enum.GetValues<StatusType>()) Subscribe(type);
    }

    /// <summary>
    /// Needs no record of what was subscribed, since removing an absent handler leaves the list's
    /// content unchanged.
    /// </summary>
    public void UnsubscribeAll()
    {
        foreach (var type in Enum.GetValues<StatusType>()) Route(type, subscribe: false);
    }

    /// <summary>
    /// One switch serves both directions, so unsubscribing looks in the same event that subscribing
    /// chose.
    /// </summary>
    void Route(StatusType type, bool subscribe)
    {
        var hub = EventManager.instance;
        switch (type)
        {
            case StatusType.Hp: Set(hub.onHpCallbacks, OnHp); break;
            case StatusType.Heal: Set(hub.onHealCallbacks, OnHeal); break;
            case StatusType.Range: Set(hub.onRangeCallbacks, OnRange); break;
            case StatusType.FireRate: Set(hub.onFireRateCallbacks, OnFireRate); break;
            case StatusType.Amount: Set(hub.onAmountCallbacks, OnAmount); break;
            case StatusType.Duration: Set(hub.onDurationCallbacks, OnDuration); break;
            case StatusType.ProjectileSpeed: Set(hub.onProjectileSpeedCallbacks, OnProjectileSpeed); break;
            case StatusType.MoveSpeed: Set(hub.onMovementSpeedCallbacks, OnMovementSpeed); break;
            case StatusType.Talent: Set(hub.onTalentCallbacks, OnTalent); break;
            case StatusType.Collector: Set(hub.onCollectorCallbacks, OnCollector); break;
            case StatusType.ReRoll: Set(hub.onRerollCallbacks, OnReroll); break;
            case StatusType.Luck: Set(hub.onLuckCallbacks, OnLuck); break;
            // An event holds a handler once, so a source with both Defense and Evasion does not
            // add its armour twice. RangedBaseArmor and PoisonBaseArmor have no case of their own:
            // OnHit reads them once one of these three has subscribed it.
            case StatusType.Defense or StatusType.Evasion or StatusType.BaseArmor:
                Set(hub.onHitCallbacks, OnHit);
                break;
            case StatusType.Power or StatusType.Spread or StatusType.CriticalDamage or StatusType.CriticalChance
                or StatusType.Accuracy or StatusType.BaseDamage:
                Set(hub.onDamageCallbacks, OnDamage);
                break;
        }

        // Each pass makes a new delegate, but delegates with the same target and method are equal,
        // so Unsubscribe finds the earlier one.
        void Set<T>(PipelineEvent<T> pipelineEvent, PipelineHandler<T> handler) where T : struct
        {
            if (subscribe) pipelineEvent.Subscribe(handler);
            else pipelineEvent.Unsubscribe(handler);
        }
    }

    /// <summary>
    /// A total of 25 becomes 0.25, the form that Formula.Scaled takes.
    /// </summary>
    float Fraction(StatusType type) => 0.01f * value(type);

    void OnHp(ref EventHp args) => args.hp += value(StatusType.Hp);
    /// <summary>
    /// A point of Heal is worth a tenth: 15 points add 1.5 to a tick.
    /// </summary>
    void OnHeal(ref EventHeal args) => args.heal += 0.1f * value(StatusType.Heal);
    void OnRange(ref EventRange args) => args.percentage += Fraction(StatusType.Range);
    void OnFireRate(ref EventFireRate args) => args.percentage += Fraction(StatusType.FireRate);
    void OnAmount(ref EventAmount args) => args.amount += value(StatusType.Amount);
    void OnDuration(ref EventDuration args) => args.percentage += Fraction(StatusType.Duration);
    void OnProjectileSpeed(ref EventProjectileSpeed args) => args.percentage += Fraction(StatusType.ProjectileSpeed);
    void OnMovementSpeed(ref EventMovementSpeed args) => args.percentage += Fraction(StatusType.MoveSpeed);
    void OnTalent(ref EventTalent args) => args.percentage += Fraction(StatusType.Talent);
    void OnCollector(ref EventCollector args) => args.percentage += Fraction(StatusType.Collector);
    void OnReroll(ref EventReroll args) => args.reroll += value(StatusType.ReRoll);
    /// <summary>
    /// Goes in whole, as LuckShare does the scaling.
    /// </summary>
    void OnLuck(ref EventLuck args) => args.luck += value(StatusType.Luck);

    /// <summary>
    /// Adds all five shares whichever status subscribed it. In an OnStatusEvent, a status without a
    /// socket sums to 0 and changes nothing.
    /// </summary>
    void OnHit(ref EventHit args)
    {
        args.playerArmor += value(StatusType.BaseArmor);
        args.playerRangedArmor += value(StatusType.RangedBaseArmor);
        args.playerPoisonArmor += value(StatusType.PoisonBaseArmor);
        args.percentArmor += Fraction(StatusType.Defense);
        args.playerEvasion += value(StatusType.Evasion);
    }

    void OnDamage(ref EventDamage args)
    {
        // OwnDamage counts only for the item that deals the hit, BaseDamage for whichever item
        // does. Power then raises their sum: from a base of 0, 10 own and 5 flat at 20 Power make
        // 18 before armour.
        args.playerDamage += (OwnDamage?.Invoke(args.itemType, args.itemId) ?? 0) + value(StatusType.BaseDamage);
        args.percentDamage += Fraction(StatusType.Power);
        args.criticalChance += Fraction(StatusType.CriticalChance);
        args.criticalDamage += Fraction(StatusType.CriticalDamage);
        // Accuracy and spread go in unscaled: Formula.Evades weighs accuracy beside a constant
        // 100, and a spread of 1 already swings a hit by half.
        args.playerAccuracy += value(StatusType.Accuracy);
        args.spread += value(StatusType.Spread);
    }
}
