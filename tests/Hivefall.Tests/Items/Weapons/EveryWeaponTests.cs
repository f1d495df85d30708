/*
 * Puts each weapon named in the template sheets through the same trials: killing at its lowest and
 * highest level, and surviving pauses, level-ups and recalls without losing a pooled object. The
 * names are read from the sheets, so a new sheet is tested without a change here. Two further
 * tests use the shotgun to check how level rows and bonuses combine and how time in use is saved.
 */
using Hivefall.Content.Templates.Weapons;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Items;

public sealed class EveryWeaponTests : WeaponTest
{
    public static TheoryData<string> Names => [.. WeaponTemplates.Sheets.Select(sheet => sheet.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Kills_at_its_first_and_last_level_and_is_recorded_under_its_own_key(string name)
    {
        var weapon = Arm(name);
        foreach (var level in (int[])[1, int.MaxValue])
        {
            Arm(name, level);
            // Enemies already dying are noted so that a kill from the previous level can't count
            // for this one.
            HashSet<EnemyCharacter> dying = [.. Dying()];
            for (var tries = 0; !Dying().Except(dying).Any(); tries++)
            {
                // Each try is 0.1 s of fighting, so a weapon has about 20 s to make a kill.
                Assert.True(tries < 200, $"No kill at level {weapon.level}.");
                Range.FightCrowd(0.1f);
            }
        }

        var score = FiringRange.Score(weapon);
        Assert.True(weapon.maxLevel);
        Assert.True(score.Kills >= 2 && score.Damage > 0, score.ToString());
        Assert.All(Hits, hit => Assert.Equal(weapon.Key, hit.itemType.Key(hit.itemId)));

        static IEnumerable<EnemyCharacter> Dying() =>
            EnemyManager.instance.enemyCharacters.Where(enemy => enemy.isDead);
    }

    [Theory, MemberData(nameof(Names))]
    public void Keeps_its_pools_whole_through_a_pause_a_level_up_and_a_recall(string name)
    {
        var weapon = Arm(name, level: 5);
        Range.FightCrowd(5);
        Game.Press(Key.Escape);
        Game.Run(0.2f);
        // The count is taken 0.2 s after the key press, once the pause has taken hold.
        var hitsAtPause = Hits.Count;
        Game.Run(1);
        Assert.Equal(hitsAtPause, Hits.Count);

        Game.Click("ResumeButton");
        Arm(name);
        ItemManager.instance.LevelUpWeapon(weapon);
        // Eight recalls 0.37 s apart catch the weapon at different moments of its firing cycle.
        for (var recall = 0; recall < 8; recall++)
        {
            Range.FightCrowd(0.37f);
            weapon.InitProjectiles();
            Assert.DoesNotContain(Scene.All<Component>(), part => part.IsRunning && IsShot(part));
        }

        var hitsAtRecall = Hits.Count;
        Range.FightCrowd(5);
        Assert.True(Hits.Count > hitsAtRecall);
        List<Component> pooled = [.. Pooled("Live"), .. Pooled("Idle")];
        // Each shot in the scene must be in a pool, either live or idle. A lower count on the
        // right means a shot was lost, and a duplicate means one is listed twice.
        Assert.Equal(Scene.All<Component>().Count(IsShot), pooled.Count(IsShot));
        Assert.Distinct(pooled);
        Assert.All(Pooled("Live"), part => Assert.True(part.IsRunning));
        Assert.All(Pooled("Idle"), part => Assert.False(part.IsRunning));
    }

    [Fact]
    public void Level_rows_add_up_and_bonuses_count_from_the_next_read()
    {
        var gun = Arm<ShotGun>(level: 3);
        var rows = gun.itemData.levelLimit.Take(3).SelectMany(row => row.statusList).ToLookup(gain => gain.type);
        var (coolTime, amount) = (gun.coolTime, gun.amount);

        // Cooldown is divided by 1 + rate/100, so halving it takes 100 plus the present rate. From
        // 10 the rate goes to 120, and the divisor from 1.1 to 2.2.
        Bonus(StatusType.FireRate, 100 + StatusManager.instance[StatusType.FireRate]);
        Bonus(StatusType.Amount, 2);
        Bonus(StatusType.Power, 50);

        // The damage equals the sum of the rows alone, so the Power bonus of 50 must not show in
        // it.
        Assert.Equal(rows[StatusType.Power].Sum(gain => gain.value), gun.damage);
        Assert.Equal(coolTime / 2, gun.coolTime, 0.001f);
        Assert.Equal(amount + 2, gun.amount);
    }

    [Fact]
    public void Time_in_use_is_recorded_by_the_second_and_not_in_a_pause()
    {
        var weapon = Arm<ShotGun>();
        Game.Run(2.5f);
        Game.Press(Key.Escape);
        Game.Run(3);
        BattleManager.instance.EndGame();

        var record = RecordTree.Weapons(SaveFiles.Read("Statistics")).Single(record => record.Key == weapon.Key);
        // Of the 2.5 s played only whole seconds are recorded, and the 3 s of pause add nothing.
        Assert.Equal(2, (int)record.Value["UsingTime"]!);
    }

    /// <summary>
    /// A shot class that doesn't derive from Projectile has to be named here, or the pool checks
    /// will pass over it.
    /// </summary>
    static bool IsShot(Component part) => part is Projectile or FlameObj or HomingRifleBullet or HomingRifleEffect;

    /// <summary>
    /// Finds the pools by reflection through the public properties of type Pool&lt;&gt;, then reads
    /// the list with the given name. A pool kept in a private member would not be found.
    /// </summary>
    static IEnumerable<Component> Pooled(string list) =>
        from weapon in Scene.All<Weapon>()
        from property in weapon.GetType().GetProperties()
        where property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(Pool<>)
        let pool = property.GetValue(weapon)
        from part in (IEnumerable<Component>)property.PropertyType.GetProperty(list)!.GetValue(pool)!
        select part;
}
