/*
 * Puts a second input on top of a transition and checks what is left standing: which screens are
 * open, which scene is loaded, and whether time and sound run. Each test brings a fresh game to
 * the edge of the transition, sends the competing inputs back to back, and then reads static state
 * such as Sights, Clock and Mixer. The order of those calls is the race itself, so an extra frame
 * between them would test something else.
 */
using Hivefall.Playtest.Chaos;

namespace Hivefall.Tests.Robustness;

/// <summary>Two things done in the same frame, as the monkey found them.</summary>
public sealed class RaceTests
{
    [Fact]
    public void Escape_as_a_wave_is_entered_holds_the_wave_until_the_pause_ends()
    {
        using var game = TestGame.InChallenge();
        game.OpenNode(WorldMapManager.instance.nextNodes[0]);

        game.Hold(Key.Escape);
        game.Click("MoveButton");
        game.Run(1);
        Assert.Equal(["pause"], Sights.Open());
        Assert.Equal(0, BattleManager.instance.currentTime);

        game.Click("ResumeButton");
        Assert.Equal(["wave"], Sights.Open());
    }

    [Fact]
    public void A_level_up_in_a_restarts_first_frame_holds_the_new_battle()
    {
        using var game = TestGame.InCampaign();
        // The restarted battle is recognised by its new UIManager, so the wait ends as soon as the
        // instance differs from this one.
        var old = UIManager.instance;
        game.Press(Key.Escape);
        game.Click("ReStartButton");
        game.RunUntil(() => UIManager.instance != old);

        game.GainLevel();

        Assert.Equal(["level-up"], Sights.Open());
    }

    [Fact]
    public void Escape_as_the_battle_is_left_does_not_stop_the_menus_time()
    {
        using var game = TestGame.InCampaign();
        game.Die();
        game.RunUntil(() => game.Offers("GameOverButton"));

        game.Hold(Key.Escape);
        game.Click("GameOverButton");

        Assert.Equal((SceneIndex.Menu, 1), (Scene.Index, Clock.TimeScale));
    }

    [Fact]
    public void Restart_tapped_together_with_exit_does_not_leave_the_menu_silent()
    {
        using var game = TestGame.InCampaign();
        game.Press(Key.Escape);
        game.Run(1);

        var exit = game.Controls("ExitButton")[0].Point;
        // The exit tap is queued by hand, down and then up at one point, so that it stands ahead
        // of the restart tap.
        InputQueue.Send(new InputEvent(InputKind.TouchDown, exit));
        InputQueue.Send(new InputEvent(InputKind.TouchUp, exit));
        game.Click("ReStartButton");
        game.Run(1);

        Assert.Equal((SceneIndex.Menu, false), (Scene.Index, Mixer.Paused));
    }
}
