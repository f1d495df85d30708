namespace Hivefall.Platform.UI;

/// <summary>Hears the mouse or a finger go down on its box, or on a child that has no handler.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point);

    /// <summary>Follows every press, wherever it ends, and also if the object was hidden in between.</summary>
    void OnRelease(Vector2 point);
}

/// <summary>A component that follows a press once it has moved a little. That press is then no click.</summary>
public interface IDragHandler
{
    /// <summary>False leaves the drag to a parent, such as a scroll view.</summary>
    bool WantsDrag => true;

    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd() { }
}
