/*
 * Component.Refresh enlists a component each time it begins running, and each pass first empties
 * the shared start queue, then walks its own list.
 */
namespace Hivefall.Platform.Scenes;

/// <summary>Gives the running components their start, physics, frame and late steps.</summary>
static class Steps
{
    static readonly Queue<Component> Starting = new();
    static readonly RunningList<IPhysicsStep> Physics = new();
    static readonly RunningList<IFrameStep> Frame = new();
    static readonly RunningList<ILateStep> Late = new();

    public static void Enlist(Component component, bool needsStart)
    {
        // Off and on again before its start, a component is queued twice; Component.Start ignores
        // the second.
        if (needsStart) Starting.Enqueue(component);
        Physics.Add(component);
        Frame.Add(component);
        Late.Add(component);
    }

    public static void RunStarts()
    {
        // One that has stopped is dropped unstarted, and queued again when it next runs.
        while (Starting.TryDequeue(out var component))
            if (component.IsRunning) Log.Guard(component, static each => each.Start());
    }

    public static void RunPhysics() => Run(Physics, static each => each.OnPhysicsStep());

    public static void RunFrame() => Run(Frame, static each => each.OnFrame());

    public static void RunLate() => Run(Late, static each => each.OnLateFrame());

    public static void Reset()
    {
        Starting.Clear();
        Physics.Clear();
        Frame.Clear();
        Late.Clear();
    }

    static void Run<T>(RunningList<T> list, Action<T> step) where T : class
    {
        // Starts come first, so what they enlist joins this pass; ForEach fixes its count on
        // entry, so later arrivals wait for the next.
        RunStarts();
        list.ForEach(step);
    }
}
