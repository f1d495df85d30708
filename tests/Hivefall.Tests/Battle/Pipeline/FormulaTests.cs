/*
 * Checks the arithmetic that EventManager applies to damage, hurts, speeds, cool-downs and other
 * values when their events are raised. Each test fills an event record, raises it through hub and
 * compares the result with worked numbers. Where chance plays a part, Roll raises a fresh copy of
 * the record Rolls times, and the tests compare shares, lowest and highest values. The last test
 * covers the order in which subscribed handlers run.
 */
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Battle;

public sealed class FormulaTests : EngineTest
{
    /// <summary>
    /// At this count a share near one half strays by about 0.0025 as a standard deviation, so a
    /// tolerance of 0.01 is about four of them. Fewer rolls would make the tests fail by chance.
    /// </summary>
    const int Rolls = 40_000;

    readonly EventManager hub = Spawn(new EventManager());

    /// <summary>
    /// In the second case armour of 10 is doubled by its bonus to 20, and 20 * 20 / (20 + 20)
    /// leaves 10. Negative armour adds no damage, a bonus of -2 ends at 0 and not below, and the
    /// halves 2.5 and 3.5 go to the even 2 and 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f, 0, 0, 15)]
    [InlineData(20, 0, 10, 1, 10)]
    [InlineData(10, 0, -5, 0, 10)]
    [InlineData(2.5f, 0, 0, 0, 2)]
    [InlineData(3.5f, 0, 0, 0, 4)]
    [InlineData(10, -2, 0, 0, 0)]
    public void Damage_is_raised_then_armoured_then_rounded_to_even(
        float damage, float bonus, float armor, float armorBonus, float dealt)
    {
        var hit = Roll(new EventDamage
        {
            playerDamage = damage,
            percentDamage = bonus,
            enemyArmor = armor,
            percentArmor = armorBonus,
        });

        Assert.All(hit, each => Assert.Equal((dealt, false, false), (each.playerDamage, each.isMiss, each.isCritical)));
    }

    /// <summary>
    /// The misses fit evasion / (100 + accuracy + evasion): 200 / 400 = 0.5, and with accuracy
    /// raised to 150, 200 / 450 = 0.444. Luck of 100 also raises the critical chance by half, from
    /// 0.2 to 0.3, and the lowest damage from 50 to 75. Luck below zero acts as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5, 0.2, 50, 100)]
    [InlineData(-50, 0.5, 0.2, 50, 100)]
    [InlineData(100, 0.444, 0.3, 75, 150)]
    public void Luck_helps_accuracy_criticals_and_the_low_end_of_the_spread(
        float luck, double misses, double criticals, float lowest, float accuracy)
    {
        hub.onLuckCallbacks.Subscribe((ref args) => args.luck += luck);

        var all = Roll(new EventDamage
        {
            playerDamage = 100,
            spread = 1,
            playerAccuracy = 100,
            enemyEvasion = 200,
            criticalChance = 0.2f,
            criticalDamage = 9,
        });

        var landed = all.FindAll(hit => !hit.isMiss);
        var plain = landed.Where(hit => !hit.isCritical).Select(hit => hit.playerDamage).ToList();
        Assert.Equal(misses, all.Count(hit => hit is { isMiss: true, playerDamage: 0 }) / (double)Rolls, 0.01);
        // A critical multiplies by 1 + 9, so even the lowest roll of 50 becomes 500, while a plain
        // hit stops at 150. The damage alone therefore tells the two apart.
        Assert.Equal(criticals, landed.Count(hit => hit.playerDamage >= 500) / (double)landed.Count, 0.03);
        // Exact ends can be expected because damage is rounded to whole numbers and some 16,000
        // plain hits fall on about a hundred values.
        Assert.Equal((lowest, 150), (plain.Min(), plain.Max()));
        Assert.All(all, hit => Assert.Equal(accuracy, hit.playerAccuracy));
    }

    /// <summary>
    /// Melee armour of 20 is raised by half to 30, and 60 * 60 / (60 + 30) = 40. Poison armour
    /// becomes 180, and 3600 / 240 = 15. The ranged mean of 30 is lower than the ranged armour
    /// would give by itself, since 45 would leave about 34.
    /// </summary>
    [Theory]
    [InlineData(EnemyDamageType.Melee, 40)]
    [InlineData(EnemyDamageType.Ranged, 30)]
    [InlineData(EnemyDamageType.Poison, 15)]
    public void Each_kind_of_hurt_meets_its_own_armour_and_varies_by_a_sixth(EnemyDamageType kind, float mean)
    {
        var taken = Roll(new EventHit
        {
            enemyDamageType = kind,
            enemyDamage = 60,
            playerArmor = 20,
            playerRangedArmor = 30,
            playerPoisonArmor = 120,
            percentArmor = 0.5f,
        }).ConvertAll(hit => hit.enemyDamage);

        // For melee the range runs from 33.3 to 46.7, so a hurt keeps its fraction here, unlike
        // damage dealt.
        Assert.Equal(mean * 5 / 6, taken.Min(), 0.1);
        Assert.Equal(mean * 7 / 6, taken.Max(), 0.1);
    }

    /// <summary>
    /// The misses are 50 / (100 + 50 + 50) = 0.25, and 50 / 150 = 0.333 when the accuracy of -50 is
    /// taken as 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0.25)]
    [InlineData(-50, 0.333)]
    public void A_hurt_that_is_not_evaded_always_takes_a_point(float accuracy, double misses)
    {
        var hits = Roll(new EventHit
        {
            enemyDamage = 2,
            playerArmor = 1000,
            playerEvasion = 50,
            enemyAccuracy = accuracy,
        });

        // Armour of 1000 would leave almost nothing of the 2, so the 1 is the floor. A miss still
        // takes 0.
        Assert.All(hits, hit => Assert.Equal((hit.isMiss ? 0 : 1, Math.Max(0, accuracy)),
            (hit.enemyDamage, hit.enemyAccuracy)));
        Assert.Equal(misses, hits.Count(hit => hit.isMiss) / (double)Rolls, 0.01);
    }

    /// <summary>
    /// A bonus of 1 gives 2 / (1 + 1) = 1. A bonus of -5 would make the divisor negative, so it
    /// stops at 0.01, and 2 / 0.01 = 200.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-5, 200)]
    public void Fire_rate_divides_the_cool_down(float bonus, float seconds)
    {
        var args = new EventFireRate { fireRate = 2, percentage = bonus };
        hub.OnFireRateCallbacks(ref args);
        Assert.Equal(seconds, args.fireRate, 0.001);
    }

    /// <summary>
    /// First 3 / (1 + 2) = 1. Then the bonus doubles 3 to 6, and resistance weakens the freezing
    /// until it only halves that. A negative speed ends at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 0, 1)]
    [InlineData(3, 1, 2, 2, 3)]
    [InlineData(-1, -3, 0, 0, 0)]
    public void Freezing_slows_an_enemy(float speed, float bonus, float freezing, float resistance, float result)
    {
        var args = new EventEnemySpeed
        {
            speed = speed,
            percentage = bonus,
            freezing = freezing,
            freezingResistance = resistance,
        };
        hub.OnEnemySpeedCallbacks(ref args);
        Assert.Equal(result, args.speed, 0.001);
    }

    [Fact]
    public void No_penalty_takes_a_value_below_its_floor()
    {
        // The inputs fall below zero, either directly or through a percentage of -2, which turns 4
        // into -4, so the results are the floors themselves.
        var (hp, amount) = (new EventHp { hp = -5 }, new EventAmount { amount = -1 });
        var range = new EventRange { range = 4, percentage = -2 };
        var reach = new EventCollector { collector = 1, percentage = -2 };
        var price = new EventShopRerollCost { shopRerollCost = 10, percentage = -2 };

        hub.OnHpCallbacks(ref hp);
        hub.OnAmountCallbacks(ref amount);
        hub.OnRangeCallbacks(ref range);
        hub.OnCollectorCallbacks(ref reach);
        hub.OnShopRerollCostCallbacks(ref price);

        Assert.Equal((1, 0, 0.1f, 0.2f, 0), (hp.hp, amount.amount, range.range, reach.collector, price.shopRerollCost));
    }

    [Fact]
    public void Subscribing_again_moves_a_handler_to_the_end_and_counts_from_the_next_raise()
    {
        hub.onRerollCallbacks.Subscribe(AddOne);
        hub.onRerollCallbacks.Subscribe((ref args) => args.reroll *= 10);

        // The first raise runs AddOne and then the multiplier: (0 + 1) * 10 = 10. AddOne has
        // meanwhile moved to the end, so the second gives 0 * 10 + 1 = 1. Had the move counted
        // within the first raise, AddOne would have run twice and given 11.
        Assert.Equal([10, 1], [Raise(), Raise()]);

        void AddOne(ref EventReroll args)
        {
            args.reroll++;
            hub.onRerollCallbacks.Subscribe(AddOne);
        }

        float Raise()
        {
            var args = new EventReroll();
            hub.OnRerollCallbacks(ref args);
            return args.reroll;
        }
    }

    static List<T> Roll<T>(T record, PipelineHandler<T> raise) where T : struct =>
    [
        .. Enumerable.Repeat(record, Rolls).Select(copy =>
        {
            // The lambda's parameter is a copy of the struct, so rolls do not build on one
            // another.
            raise(ref copy);
            return copy;
        }),
    ];

    List<EventDamage> Roll(EventDamage hit) => Roll(hit, hub.OnDamageCallbacks);

    List<EventHit> Roll(EventHit hit) => Roll(hit, hub.OnHitCallbacks);
}
