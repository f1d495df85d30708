namespace Hivefall.Playtest.Bench;

/// <summary>A benchmark scene that is set up and ready to be timed.</summary>
public interface IBenchRun : IDisposable
{
    void Frame();

    /// <summary>The same work, done by the bare library.</summary>
    void FloorFrame();
}
