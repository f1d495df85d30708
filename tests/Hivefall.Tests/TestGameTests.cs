/*
 * Checks how a game under test reports trouble. Each test builds its own TestGame, whose Dispose
 * takes the logged errors and hands an assertion on them to Cleanup. The tests then look at which
 * exception comes out, and at its message.
 */
using Hivefall.Playtest;
using Xunit.Sdk;

namespace Hivefall.Tests;

public sealed class TestGameTests
{
    [Fact]
    public void A_logged_error_fails_the_test_with_its_whole_text()
    {
        const string Error = "Art/Icons/Difficulty.poses.json: there is no pose \"3\".";
        var game = new TestGame();
        Log.Error(Error);

        var failure = Assert.ThrowsAny<XunitException>(() => Cleanup.Watch(game.Dispose));

        Assert.Contains(Error, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failing_assertion_is_what_a_test_reports_and_the_errors_that_its_game_left_are_told_after_it()
    {
        const string Error = "Option.json could not be written: no room.";
        var failure = Record.Exception(() =>
        {
            using var game = new TestGame();
            Log.Error(Error);
            Assert.Fail("The title shows no notice.");
        });

        // An exception thrown from Dispose at the end of a using block would replace the one
        // already on its way, so this proves that the assertion got through.
        Assert.Equal("The title shows no notice.", failure?.Message);
        // The logged error was held back meanwhile, and Release is what throws it.
        var left = Assert.ThrowsAny<XunitException>(Cleanup.Release);
        Assert.Contains(Error, left.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Pressing_for_a_control_that_never_comes_fails_in_the_end_and_names_it_and_the_screen()
    {
        using var game = new TestGame();

        var failure = Assert.Throws<TimeoutException>(() => game.PressUntilOffered(Key.Space, "SelectChallengeMode"));

        Assert.Equal("Space pressed 20 times, and still no SelectChallengeMode on title", failure.Message);
    }
}
