/*
 * Drives the player's character through simulated games and checks movement, facing, experience,
 * contact damage and one character's attack timing. Each test opens its own game, feeds it held
 * keys, pinned enemies or experience, steps frames and reads the live singletons. Those singletons
 * belong to the running game, so they are read only after it has been created.
 */
namespace Hivefall.Tests.Battle;

public sealed class AvatarTests
{
    static PlayerCharacter Player => PlayerCharacter.instance;

    [Fact]
    public void The_view_scrolls_evenly_at_the_characters_speed_and_stops_with_the_key()
    {
        using var game = TestGame.OnEmptyField();
        game.Hold(Key.D);
        game.Hold(Key.Up);
        game.Step(4);

        // Speed is one unit per second plus moveSpeed percent, so 200 would give 3. Normalising
        // the diagonal keeps two held keys from moving the view faster than one.
        var step = (1 + Player.playerStatusData.moveSpeed / 100) * TestGame.FrameTime * Vector2.Normalize(Vector2.One);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Camera.Position;
            game.Step();
            Assert.InRange(Vector2.Distance(Camera.Position - before, step), 0, 1e-4f);
            Assert.Equal(Player.Position, Camera.Position);
        }

        game.Hold(Key.D, down: false);
        game.Hold(Key.Up, down: false);
        game.Step();
        Assert.Equal(Vector2.Zero, Player.rigidBody.Velocity);
    }

    [Theory]
    [InlineData(300, 0, false)]
    [InlineData(-300, 0, true)]
    [InlineData(0, 300, true)]
    public void Walking_left_the_character_faces_its_aim_unless_that_is_straight_up(float x, float y, bool facesLeft)
    {
        using var game = TestGame.OnEmptyField();
        game.Hold(Key.A);
        game.PointAt(Screen.Center + new Vector2(x, y));
        game.Step(2);
        Assert.Equal(facesLeft, Player.GetFlipX());
    }

    [Fact]
    public void Surplus_experience_brings_one_level_after_another_along_the_curve()
    {
        using var game = TestGame.OnEmptyField();
        // The first gain is 480, the sum of the first nine thresholds (5 + 15 + ... + 110), plus
        // 1. Nine level-ups lead to level 10 with 1 left over, so the 1000 arriving while play is
        // stopped adds nothing.
        List<float> needed = [Player.nextExp];
        Player.GainExp(481, 0);
        Player.GainExp(1000, 0);
        while (!BattleManager.instance.isPlaying)
        {
            needed.Add(Player.nextExp);
            UIManager.instance.EndLevelUp();
        }

        Assert.Equal([5, 15, 25, 35, 50, 65, 80, 95, 110, 130], needed);
        Assert.Equal((10, 1), (Player.level, Player.currentExp));
    }

    [Fact]
    public void A_lasting_touch_hurts_twice_a_second_a_new_one_at_once_and_a_dead_enemy_never()
    {
        using var game = TestGame.OnEmptyField();
        var first = game.PinWorm(new(0.3f, 0));
        // Hits at about 0, 0.5 and 1 second make three. Frames are counted, so two hits within one
        // frame would count once.
        Assert.Equal(3, HurtsIn(1.2f));

        var second = game.PinWorm(new(-0.3f, 0));
        Assert.Equal(1, HurtsIn(0.4f));

        first.CustomDamage(1000);
        second.CustomDamage(1000);
        Assert.Equal(0, HurtsIn(1));

        int HurtsIn(float seconds) => Enumerable.Range(0, (int)(seconds / TestGame.FrameTime)).Count(_ =>
        {
            var before = StatusManager.instance.currentHp;
            game.Step();
            return StatusManager.instance.currentHp < before;
        });
    }

    [Fact]
    public void The_gorillas_fists_land_as_his_shock_wave_goes_off()
    {
        using var game = TestGame.InCampaign(character: 5);
        BattleManager.instance.Enabled = false;
        game.TakeEnemiesOff();
        // Waiting for a quiet moment makes the next punch seen a fresh one, not one already under
        // way.
        game.RunUntil(() => !IsPunching() && !ShockWave.Alive!.PredictedShotTime(1));

        game.RunUntil(IsPunching);

        Assert.True(ShockWave.Alive!.PredictedShotTime(0.06f));

        static bool IsPunching() => Scene.Roots.Any(root => root is { Name: "Punch", IsActive: true });
    }
}
