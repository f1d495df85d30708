using Hivefall.Desktop.Text;

namespace Hivefall.Tests.Platform;

/// <summary>An empty engine for each test. The test fails on any logged error that it does not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    readonly List<string> errors = [];

    protected EngineTest()
    {
        Typeface.Current = GameFont.Instance;
        Engine.Reset(seed: 1);
        Log.Written += Record;
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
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

    /// <summary>The errors logged so far, which the test thereby expects.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    void Record(LogEntry entry)
    {
        if (entry.IsError) errors.Add(entry.Text);
    }
}
