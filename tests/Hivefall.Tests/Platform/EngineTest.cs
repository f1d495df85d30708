using Hivefall.Desktop.Text;
using Hivefall.Playtest;

namespace Hivefall.Tests.Platform;

/// <summary>An empty engine for each test. The test fails on any logged error that it does not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    protected EngineTest()
    {
        Typeface.Current = GameFont.Instance;
        Engine.Reset(seed: 1);
        Errors = new ErrorWatch { ExpectsNoUpdates = false };
    }

    protected ErrorWatch Errors { get; }

    public virtual void Dispose()
    {
        Errors.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors.Take());
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Frame(FrameTime);
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component, params ReadOnlySpan<ScenePart> others) where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name, component).With(others));
        return component;
    }
}
