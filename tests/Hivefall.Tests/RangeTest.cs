namespace Hivefall.Tests;

/// <summary>A test on the firing range of a real battle.</summary>
public abstract class RangeTest : IDisposable
{
    protected RangeTest() => Range = new FiringRange(Game);

    protected TestGame Game { get; } = TestGame.InCampaign();
    protected FiringRange Range { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays until something holds, and gives the seconds that it took.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        var start = Clock.Time;
        Game.RunUntil(condition, seconds: 20);
        return (float)(Clock.Time - start);
    }
}
