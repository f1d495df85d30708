namespace Hivefall.Platform.Resources;

/// <summary>A recipe for a scene object, known by its main component.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>A specimen that never enters a scene, for reading the authored values.</summary>
    T Authored { get; }

    /// <summary>Makes a new one and puts it in the scene, under a parent or as a root.</summary>
    T Clone(SceneObject? parent = null);
}

/// <summary>A template made from a factory, which builds the object and returns a component on its root.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T> where T : Component
{
    public T Authored => field ??= Template.Build(build);

    public T Clone(SceneObject? parent = null) => Template.Place(Template.Build(build), parent);
}

/// <summary>Makes templates, and copies of what they made.</summary>
public static class Template
{
    public static ITemplate<T> Of<T>(Func<T> build) where T : Component => new Template<T>(build);

    /// <summary>Runs the original's factory again: the copy has the authored values, not its state.</summary>
    public static T Clone<T>(this T original, SceneObject? parent = null) where T : Component
    {
        var origin = original.Owner.Origin
            ?? throw new InvalidOperationException($"{original.Owner} was not made from a template.");
        return Place((T)Build(origin), parent);
    }

    internal static T Build<T>(Func<T> build) where T : Component
    {
        var made = build();
        made.Owner.Origin = build;
        return made;
    }

    internal static T Place<T>(T made, SceneObject? parent) where T : Component
    {
        if (parent is null) Scene.Add(made.Owner);
        else made.Owner.SetParent(parent);
        return made;
    }
}
