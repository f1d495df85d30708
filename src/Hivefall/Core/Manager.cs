namespace Hivefall.Core;

/// <summary>A component of which there is one, reached through <see cref="instance"/> once created.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    /// <summary>The one that registered last. It can still be read after its object is destroyed.</summary>
    public static T instance { get; private set; } = null!;

    public static T Instance => instance;

    /// <summary>The instance, unless there is none yet or its object has been destroyed.</summary>
    public static T? Alive => instance is { IsDestroyed: false } ? instance : null;

    protected override void OnCreate() => Register();

    protected void Register() => instance = (T)this;

    /// <summary>Registers, unless an earlier one is still there: then this one's object is destroyed.</summary>
    protected bool RegisterIfFirst()
    {
        var isFirst = Alive is null;
        if (isFirst) Register();
        else Owner.Destroy();
        return isFirst;
    }
}
