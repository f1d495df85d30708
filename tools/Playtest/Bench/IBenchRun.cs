namespace Hivefall.Playtest.Bench;

/// <summary>A benchmark scene that is set up and ready to be timed.</summary>
public interface IBenchRun : IDisposable
{
    void Frame();

    /// <summary>Tells the floor what the frame has just done. It is not timed.</summary>
    void PrepareFloor() { }

    /// <summary>The same work, done by the bare library.</summary>
    void FloorFrame();
}
