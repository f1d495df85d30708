using Hivefall.Playtest;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests;

/// <summary>The real game under test. The test fails on any logged error that it does not take from Errors.</summary>
public sealed partial class TestGame(int seed = 1, Action? prepareSaves = null) : GameDriver(seed, prepareSaves)
{
    /// <summary>At the title, with everything unlocked.</summary>
    public static TestGame WellPlayed(int seed = 1) => new(seed, SaveFiles.WriteWellPlayed);

    /// <summary>Just into a campaign battle: on a fresh save if that allows the choice, else well played.</summary>
    public static TestGame InCampaign(int seed = 1, int map = 0, int difficulty = 0, int character = 0)
    {
        var game = (map, difficulty, character) == (0, 0, 0) ? new TestGame(seed) : WellPlayed(seed);
        game.StartCampaign(map, difficulty, character);
        return game;
    }

    /// <summary>On the world map of a new challenge run.</summary>
    public static TestGame InChallenge(int seed = 1, int map = 0, int character = 0)
    {
        var game = WellPlayed(seed);
        game.StartChallenge(map, character);
        return game;
    }

    public override void Dispose()
    {
        base.Dispose();

        // In full: Assert.Empty would cut the first error short, and that hides which file and key is wrong.
        var errors = Errors.Take().Distinct().ToArray();
        Cleanup.Run(() => Assert.True(errors.Length == 0, string.Join('\n', errors)));
    }
}
