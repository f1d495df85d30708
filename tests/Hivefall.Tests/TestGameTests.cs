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

        var failure = Assert.ThrowsAny<XunitException>(game.Dispose);

        Assert.Contains(Error, failure.Message, StringComparison.Ordinal);
    }
}
