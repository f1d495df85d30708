namespace Hivefall.Platform.Scenes;

/// <summary>Whatever a scene object is put together from: a component or a child object.</summary>
public abstract class ScenePart
{
    internal abstract void Join(SceneObject owner);
}
