namespace Hivefall.Platform.Graphics.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/>, and starts afresh whenever it is switched on again. Setting a flag or a
/// trigger takes its transitions at once; a trigger that finds none is forgotten. A parameter that the graph does not
/// mention is ignored, so one rule can drive creatures that have no use for some of them.
/// </summary>
public sealed partial class Animator : Component, ILateStep
{
    const int NoTrigger = -1;

    readonly AnimationGraph graph;
    readonly Playhead[] layers;
    readonly float[] parameters;
    bool isStale;

    public Animator(AnimationGraph graph)
    {
        this.graph = graph;
        layers = new Playhead[graph.Layers.Length];
        parameters = new float[graph.Defaults.Length];
        channels = [.. graph.Channels.Select(channel => new ChannelValue(channel))];
        Rewind();
    }

    /// <summary>Runs in real time, so also while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>While set, switching the object off does not make it start afresh.</summary>
    public bool KeepsStateWhileOff { get; set; }

    public string StateName(int layer = 0) => layers[layer].State.Motion.Name;

    /// <summary>How many times the state has played. It keeps growing past 1, whichever way the state plays.</summary>
    public float NormalizedTime(int layer = 0) => layers[layer].Time;

    public bool GetBool(string name) => graph.SlotOf(name) is >= 0 and var slot && parameters[slot] != 0;

    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value) return;

        SetFloat(name, value ? 1 : 0);
        TakeTransitions(NoTrigger);
    }

    public void SetFloat(string name, float value)
    {
        if (graph.SlotOf(name) is >= 0 and var slot) parameters[slot] = value;
    }

    public void SetTrigger(string name) => TakeTransitions(graph.SlotOf(name));

    /// <summary>Jumps to a state, whatever the transitions say.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        foreach (var candidate in graph.Layers[layer])
        {
            if (candidate.Motion.Name != state) continue;

            Enter(layer, candidate, normalizedTime);
            return;
        }

        throw new ArgumentException($"Layer {layer} has no state \"{state}\".", nameof(state));
    }

    public void OnLateFrame()
    {
        // Transitions come first, so that a state's last moment is drawn, and seen by the rules, before it is left.
        TakeTransitions(NoTrigger);
        Advance(Unscaled ? Clock.UnscaledDelta : Clock.Delta);
    }

    protected override void OnEnable()
    {
        if (isStale) Rewind();
        Advance(0);
    }

    protected override void OnDisable() => isStale = !KeepsStateWhileOff;

    void Rewind()
    {
        graph.Defaults.CopyTo(parameters, 0);
        for (var i = 0; i < layers.Length; i++) layers[i] = new Playhead(graph.Layers[i][0], 0);
        foreach (ref var channel in channels.AsSpan()) channel.GlideStart = channel.Channel.Rest;
    }

    void Advance(float seconds)
    {
        foreach (ref var layer in layers.AsSpan()) layer.Advance(seconds, parameters);
        Show();
    }

    void TakeTransitions(int trigger)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].NextState(parameters, trigger) is not (>= 0 and var next)) continue;

            var state = graph.Layers[i][next];
            Enter(i, state, 0);
            if (IsRunning) state.Motion.Entered?.Invoke(this);
        }
    }

    void Enter(int layer, AnimationGraph.State state, float time)
    {
        layers[layer] = new Playhead(state, time);
        foreach (var drive in state.Drives) channels[drive.Channel].GlideStart = channels[drive.Channel].Shown;
    }
}
