/*
 * Checks how enemy buffs grow and whom they reach. The tests feed upgrades into EnemyBuffManager
 * and then raise the same events that the game raises, through HpOf, ChanceOf and HitWith, to read
 * what the subscribers wrote into the ref arguments. Rolls samples random offers for the tests
 * about odds. The buffs pile up in the manager, so each test starts from a new game.
 */
namespace Hivefall.Tests.Run;

public sealed class EnemyBuffTests : IDisposable
{
    readonly TestGame game = TestGame.InChallenge();

    static EnemyBuffManager Buffs => EnemyBuffManager.instance;
    /// <summary>
    /// Elite and Other read the list anew at each use, so the tests need it to keep its order
    /// during a game.
    /// </summary>
    static EnemyType Elite => MapManager.instance.GetRandomEliteEnemies()[0];
    static EnemyType Other => MapManager.instance.GetRandomEliteEnemies()[1];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first upgrade leaves the base values alone, and each later one multiplies hit points by
    /// the fifth root of 3 and damage by the fifth root of 2. Two waves give 100 × 1.2457 = 124.57;
    /// eleven give 100 × 3 × 3 = 900 and damage × 4, which is 3 more than the base.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0)]
    [InlineData(2, 124.57f, 0.1487f)]
    [InlineData(6, 300, 1)]
    [InlineData(11, 900, 3)]
    public void Hit_points_triple_and_damage_doubles_every_five_waves(int waves, float hp, float moreDamage)
    {
        for (var i = 0; i < waves; i++) Buffs.UpgradeBaseBuff();

        var hit = new EventHit();
        EventManager.instance.OnHitCallbacks(ref hit);
        Assert.Equal(hp, HpOf(Other, isElite: false), tolerance: 0.01f);
        Assert.Equal(moreDamage, hit.percentDamage, tolerance: 0.001f);
    }

    [Fact]
    public void A_roll_strengthens_only_the_elites_of_its_kind()
    {
        Buffs.UpgradeEliteEnemyBuff(
            new() { enemyType = Elite, buffs = { [EnemyBuffType.Hp] = 30, [EnemyBuffType.EliteSpawnChance] = 10 } });

        Assert.Equal([130, 100, 100], [HpOf(Elite, true), HpOf(Elite, false), HpOf(Other, true)]);
        // The chance is 5 without a roll, so the roll of 10 makes 15 for its own kind.
        Assert.Equal([15, 5], [ChanceOf(Elite), ChanceOf(Other)]);
    }

    [Fact]
    public void Armour_and_resistance_count_only_against_their_damage_type_and_colour_the_outline()
    {
        Assert.Empty(Buffs.GetBuffColor(Elite, isElite: true));
        Buffs.UpgradeEliteEnemyBuff(new() { enemyType = Elite, attributeResistance = { [DamageType.Fire] = 10 } });
        Buffs.UpgradeEliteEnemyBuff(new() { enemyType = Elite, attributeArmor = { [DamageType.Cold] = 20 } });

        // The normal hit is the baseline, since percentDamage may hold more than the resistance. A
        // resistance of 10 takes 0.1 off it, while armour of 20 arrives as a flat amount in
        // enemyArmor.
        var (plain, fire, cold) = (HitWith(DamageType.Normal), HitWith(DamageType.Fire), HitWith(DamageType.Cold));
        Assert.Equal(plain.percentDamage - 0.1f, fire.percentDamage, tolerance: 1e-5f);
        Assert.Equal(plain.percentDamage, cold.percentDamage);
        Assert.Equal([0, 0, 20], [plain.enemyArmor, fire.enemyArmor, cold.enemyArmor]);
        // Cold is expected first although Fire was added first, so the order of colours doesn't
        // follow the order of upgrades.
        Assert.Equal(
            new[] { DamageType.Cold, DamageType.Fire }.Select(ObjectManager.instance.GetDamageColor),
            Buffs.GetBuffColor(Elite, isElite: true));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, false)]
    [InlineData(24, true)]
    public void Only_a_stage_of_elites_rolls_armour_or_resistance(int stage, bool isAttribute) =>
        Assert.All(Rolls(stage, 100), roll =>
        {
            Assert.Equal(isAttribute ? 0 : 1, roll.buffs.Count);
            Assert.Equal(isAttribute ? [10f] : [], roll.attributeArmor.Values.Concat(roll.attributeResistance.Values));
        });

    [Fact]
    public void A_stat_that_was_taken_comes_up_less_often_and_larger()
    {
        // One in 7 of the 7000 rolls is this stat at first, about 1000. Once taken it falls to
        // about one in 10, or 700, and its amount grows by half from 5 to 7.5. The upgrade went to
        // Other while the rolls are for Elite, so the count is shared between kinds.
        var before = ChanceRolls();
        Buffs.UpgradeEliteEnemyBuff(new() { enemyType = Other, buffs = { [EnemyBuffType.EliteSpawnChance] = 5 } });
        var after = ChanceRolls();

        Assert.All(before, amount => Assert.Equal(5, amount, tolerance: 0.001f));
        Assert.All(after, amount => Assert.Equal(7.5f, amount, tolerance: 0.001f));
        Assert.InRange(before.Count, 900, 1100);
        Assert.InRange(after.Count, 620, 780);

        static List<float> ChanceRolls() => [.. Rolls(stage: 3, 7000)
            .Select(roll => roll.buffs.GetValueOrDefault(EnemyBuffType.EliteSpawnChance)).Where(amount => amount > 0)];
    }

    static IEnumerable<EnemyBuffInfoTemplate> Rolls(int stage, int count) =>
        Enumerable.Range(0, count).Select(_ => Buffs.RandomEnemyBuffStatus(stage, Elite));

    static float HpOf(EnemyType kind, bool isElite)
    {
        // Starting from 100 lets the result be read as a percentage.
        var args = new EventEnemyHp { enemyType = kind, isElite = isElite, hp = 100 };
        EventManager.instance.OnEnemyHpCallbacks(ref args);
        return args.hp;
    }

    static float ChanceOf(EnemyType kind)
    {
        var args = new EventEnemyEliteChance { enemyType = kind };
        EventManager.instance.OnEnemyEliteChanceCallbacks(ref args);
        return args.chance;
    }

    static EventDamage HitWith(DamageType type)
    {
        var args = new EventDamage { enemyType = Elite, isElite = true, damageType = type };
        EventManager.instance.OnDamageCallbacks(ref args);
        return args;
    }
}
