namespace Hivefall.Menu;

/// <summary>The root of the menu's controls. It stays until the battle has read what it needs from them.</summary>
public sealed class MainSceneCanvas : Manager<MainSceneCanvas>
{
    protected override void OnStart() => Scene.Keep(Owner);
}
