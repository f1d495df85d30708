/*
 * Places objects, advances the engine by physics steps and records trigger events for the tests
 * that derive from it. A test usually calls Place, then RunSteps, then Take on a Listener.
 */
namespace Hivefall.Tests.Platform.Physics;

/// <summary>Small scenes for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>Runs frames that hold one physics step each, and end just after it.</summary>
    protected static void RunSteps(int count = 1)
    {
        // The tiny surplus keeps rounding from leaving a frame just short of its step. Over 250
        // steps it adds up to 0.000025 s, far too little for an extra one.
        for (var i = 0; i < count; i++) Engine.Frame(Clock.PhysicsDelta + 1e-7f);
    }

    protected static T Place<T>(string name, float x, float y, T component, params ReadOnlySpan<ScenePart> others)
        where T : Component
    {
        Scene.Add(new SceneObject(name, component) { Position = new Vector2(x, y) }.With(others));
        return component;
    }

    protected static CircleCollider Trigger(float radius = 0.5f) => new() { IsTrigger = true, Radius = radius };

    /// <summary>
    /// The square root spreads points evenly over the disc: a quarter of the draws fall within half
    /// the radius.
    /// </summary>
    protected static Vector2 Within(float radius, Dice dice) => dice.Direction() * MathF.Sqrt(dice.Float()) * radius;

    /// <summary>Writes down what it hears.</summary>
    protected sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        readonly List<string> heard = [];

        public Action<Collider>? Entered { get; init; }

        public string Take()
        {
            // Each call empties the record, so the next one tells just what came since.
            var text = string.Join(", ", heard);
            heard.Clear();
            return text;
        }

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"enter {other.Owner.Name}");
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => heard.Add($"stay {other.Owner.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Owner.Name}");
    }
}
