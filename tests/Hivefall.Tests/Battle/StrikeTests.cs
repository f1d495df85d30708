/*
 * Covers the scripted sequences of a battle: the rocket and its blast, the sweep and the bombs
 * that clear a challenge wave, and the ship's landing. Most tests pin enemies at chosen distances,
 * start the sequence through ClearGame and check who is dead at which time. For the sweep and the
 * bombs the battle manager is disabled and the enemies removed first, so that only the sequence
 * acts.
 */
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Battle;

public sealed class StrikeTests
{
    static BattleManager Director => BattleManager.instance;

    [Fact]
    public void The_rocket_lands_where_the_player_stood_and_its_blast_kills_outwards()
    {
        using var game = TestGame.OnEmptyField();
        StatusManager.instance.AddStatus([new(StatusType.Hp, 5000)]);
        // The player starts at the origin, so these lie 2, 18 and 22 units from the impact. The
        // blast kills the first at once, the second within three more seconds and the third not at
        // all.
        var (near, far, beyond) = (game.PinWorm(new(-2, 0)), game.PinWorm(new(-18, 0)), game.PinWorm(new(-22, 0)));
        Director.ClearGame();
        game.Hold(Key.D);

        game.Run(seconds: 1.9f);
        Assert.False(UIManager.instance.IsGameOver);

        game.Run(seconds: 0.4f);
        Assert.True(UIManager.instance.IsGameOver);
        // The player has been running right since the launch, so landing on the origin shows that
        // the target was fixed at the start.
        Assert.Equal(Vector2.Zero, Director.nuclearRocket.Position);
        Assert.Equal((true, false), (near.IsDead(), far.IsDead()));

        game.Run(seconds: 3);
        Assert.Equal((true, false), (far.IsDead(), beyond.IsDead()));
    }

    [Fact]
    public void A_pause_on_the_frame_of_the_impact_puts_the_rockets_hit_off_until_play_resumes()
    {
        using var game = TestGame.OnEmptyField();
        Director.ClearGame();
        // 31 frames of 1/16 second make 1.9375, so the next one, at exactly 2, carries both the
        // impact and the key press. Sixteenths are exact in binary, so the sum does not drift.
        game.Step(31, frameTime: 1f / 16);
        game.Hold(Key.Escape);
        game.Step(5, frameTime: 1f / 16);
        Assert.Equal(Vector2.Zero, Director.nuclearRocket.Position);
        Assert.False(UIManager.instance.IsGameOver);

        game.Click("ResumeButton");
        game.Step();

        Assert.True(UIManager.instance.IsGameOver);
        Assert.Contains("\"99\":{\"Dead\":1", SaveFiles.Read("Statistics").ToJsonString());
    }

    [Fact]
    public void The_sweep_kills_from_right_to_left_and_then_ends_the_wave()
    {
        using var game = InSweep();
        // The last worm is far outside the view, to the left; it must die too, but after those the
        // sweep passes.
        var (right, left, astray) = (game.PinWorm(new(9, 3)), game.PinWorm(new(-6, 3)), game.PinWorm(new(-40, 0)));

        game.RunUntil(right.IsDead);
        Assert.False(left.IsDead());
        game.RunUntil(left.IsDead);
        Assert.False(astray.IsDead());
        game.RunUntil(astray.IsDead);
        Assert.False(ChallengeManager.instance.ChallengeBG.IsActive);
        game.RunUntil(() => ChallengeManager.instance.ChallengeBG.IsActive, seconds: 1.5f);
    }

    [Fact]
    public void The_bombs_are_laid_from_the_middle_column_outwards_and_end_at_the_bottom_left()
    {
        using var game = TestGame.InChallenge();
        game.StartUnarmedWave();
        Director.Enabled = false;
        game.TakeEnemiesOff();
        // Roots present before the strike are subtracted afterwards. Except keeps the sequence of
        // what remains, so the bombs can be compared in the order they were laid.
        var before = Scene.Roots.ToHashSet();

        Director.ClearGame();
        game.Step();

        // A view of 21.3 by 12 units has five columns of three rows, five units apart, each bomb within a unit.
        var cells = Scene.Roots.Except(before).Where(root => root.Get<ParticleEmitter>() is not null)
            .Select(bomb => bomb.Position / 5).Select(at => ((int)MathF.Round(at.X), (int)MathF.Round(at.Y)));
        // Dividing by the spacing and rounding removes the scatter: a bomb at (10.8, -4.3) becomes
        // (2.16, -0.86) and so cell (2, -1). Within each ring the right column comes before the
        // left, and the middle row before the upper and lower.
        Assert.Equal(
        [
            (0, 0), (0, 1), (0, -1),
            (1, 0), (-1, 0), (1, 1), (1, -1), (-1, 1), (-1, -1),
            (2, 0), (-2, 0), (2, 1), (2, -1), (-2, 1), (-2, -1),
        ], cells);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sweep_that_ends_in_a_pause_ends_the_wave_on_resuming_unless_the_player_died(bool dies)
    {
        using var game = InSweep();
        if (dies) PlayerCharacter.instance.EventHit("Worm", 1e6f);

        // As when a pause falls on the sweep's last frame: its time runs out, but the battle is stopped.
        Director.isPlaying = false;
        game.Run(seconds: 3);
        Assert.False(ChallengeManager.instance.ChallengeBG.IsActive);

        UIManager.instance.ResumeGame();
        game.Step(2);
        // Resuming ends the wave only for a living player; after a death the panel must stay
        // closed.
        Assert.Equal(!dies, ChallengeManager.instance.ChallengeBG.IsActive);
    }

    [Fact]
    public void The_ship_waits_and_then_lands_on_the_origin()
    {
        using var game = TestGame.OnEmptyField();
        Director.StartSequence(Director.ShipLanding());
        game.Run(seconds: 1.9f);
        // At 1.9 seconds the ship is still out of view, and by 2.4 it rests on the origin and no
        // longer shakes.
        Assert.False(Camera.View.Contains(Director.LandingShip.Position));

        game.Run(seconds: 0.5f);
        Assert.Equal((Vector2.Zero, false), (Director.LandingShip.Position, Director.LandingShip.Effects.Shakes));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The sweep is already under way, so
    /// worms pinned afterwards are its only targets.
    /// </summary>
    static TestGame InSweep()
    {
        var game = TestGame.InChallenge();
        game.StartUnarmedWave();
        Director.Enabled = false;
        game.TakeEnemiesOff();
        Director.ClearGame();
        return game;
    }
}
