/*
 * Checks how upgrades, added statuses, hits, regeneration and rests change the player's health and
 * status sheet. The tests share one game fixture, created anew for each test, and most set their
 * starting health through Begin, which resets the statuses before dealing the damage.
 */
namespace Hivefall.Tests.Battle;

public sealed class PlayerStatusTests : IDisposable
{
    readonly TestGame game = TestGame.OnEmptyField();

    static StatusManager Status => StatusManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Upgrades_add_their_steps_and_all_count()
    {
        Status.InitStatus(
            new PlayerStatusData { hp = 100, moveSpeed = 200, armor = 5, poisonArmor = 5 },
            new Dictionary<StatusType, int>(
                [new(StatusType.Hp, 3), new(StatusType.MoveSpeed, 2), new(StatusType.Defense, 4)]));
        game.Run(1);

        var sheet = Status.GetCharacterStatus();
        // Three Hp steps turn 100 into 130, and the count is 3 + 2 + 4 = 9.
        Assert.Equal((130, 130, 9), (Status.currentHp, Status.maxHp, Status.upgradeCount));
        Assert.Equal((216, 5), (sheet[StatusType.MoveSpeed], sheet[StatusType.Defense]));
        Assert.Equal((21, StatusType.PoisonBaseArmor), (sheet.Count, sheet.Keys.Last()));
    }

    [Fact]
    public void A_new_maximum_keeps_the_share_of_health()
    {
        Begin(new() { hp = 100 }, hurt: 50);

        Status.AddStatus([new(StatusType.Hp, 20)]);
        game.Run(0.3f);

        Assert.Equal(120, Status.maxHp);
        Assert.Equal(60, Status.currentHp, 0.001);
        Assert.Equal(0.5f, UIManager.instance.hpBar.FillAmount, 0.001);
    }

    [Fact]
    public void Regeneration_comes_a_second_after_the_last_hit_even_an_evaded_one()
    {
        // Heal counts per ten seconds, so 20 gives 2 a second. The evaded hit at 0.9 restarts the
        // wait: health is still 50 at 1.8 and becomes 52 by 2.0, which is 1.1 after that hit.
        Begin(new() { hp = 100, Heal = 20, evasion = 1e9f }, hurt: 50);
        game.Run(0.9f);

        Status.Hit(ResourceManager.instance.LoadEnemyCharacter("Worm")!.Authored, EnemyDamageType.Melee);
        game.Run(0.9f);
        Assert.Equal(50, Status.currentHp);

        game.Run(0.2f);
        Assert.Equal(52, Status.currentHp);
    }

    [Fact]
    public void Outside_play_only_a_rest_changes_health_and_no_heal_passes_the_maximum()
    {
        Begin(new() { hp = 100 }, hurt: 10);
        UIManager.instance.PauseGame();

        // Neither call counts while paused: 90 becomes neither 95 nor a death.
        Status.Heal(5);
        Status.CustomHit("Worm", 500);
        Assert.Equal(90, Status.currentHp);

        Status.Rest();
        Assert.Equal(100, Status.currentHp);
    }

    static void Begin(PlayerStatusData data, float hurt)
    {
        Status.InitStatus(data, new Dictionary<StatusType, int>());
        Status.CustomHit("Worm", hurt);
    }
}
