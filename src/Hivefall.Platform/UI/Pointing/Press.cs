namespace Hivefall.Platform.UI;

/// <summary>The mouse button or one finger, from going down to coming up.</summary>
sealed class Press
{
    // A hand that shakes less than this still clicks.
    const float DragThreshold = 14;

    readonly SceneObject? hit;
    readonly IPressHandler? pressed;
    readonly Vector2 start;
    IDragHandler? dragged;
    Vector2 last;

    public Press(Vector2 point)
    {
        start = last = Point = point;
        hit = HitTest.Front(point);
        pressed = hit?.Nearest<IPressHandler>();
    }

    /// <summary>Where it was last seen.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>The control that is held down, until a drag takes the press away from it.</summary>
    public Control? Held => dragged is null || dragged == pressed ? pressed as Control : null;

    public void Begin()
    {
        hit?.Nearest<ScrollView>()?.Stop();
        pressed?.OnPress(start);
    }

    public void Move(Vector2 point)
    {
        Point = point;
        if (dragged is null && Vector2.Distance(point, start) > (pressed is Slider ? 0 : DragThreshold))
            dragged = hit?.Nearest<IDragHandler>(static handler => handler.WantsDrag);
        if (dragged is not Component { IsRunning: true } || point == last) return;

        var delta = point - last;
        last = point;
        dragged.OnDrag(point, delta);
    }

    public void End(Vector2 point, bool cancelled)
    {
        if (!cancelled) Move(point);

        var clicks = !cancelled && dragged is null && HitTest.Front(point)?.Nearest<IPressHandler>() == pressed;
        if (dragged is Component { IsDestroyed: false }) dragged.OnDragEnd();
        if (pressed is Component { IsDestroyed: false }) pressed.OnRelease(point);

        // A second finger in the frame that leaves a scene would start something that nothing is left to finish.
        if (clicks && !Scene.IsLeaving && pressed is Control { IsUsable: true } control) control.Click();
    }
}
