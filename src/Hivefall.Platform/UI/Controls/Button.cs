namespace Hivefall.Platform.UI;

/// <summary>Calls its handler and then its listeners when a press ends on it.</summary>
public sealed class Button : Control
{
    Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>Removes those added by <see cref="AddListener"/>. The scene's handler stays.</summary>
    public void RemoveListeners() => listeners = null;

    private protected override void OnClick()
    {
        var listening = listeners;
        Handler?.Invoke();
        listening?.Invoke();
    }
}
