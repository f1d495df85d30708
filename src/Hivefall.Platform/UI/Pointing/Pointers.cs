/*
 * Keeps one Press for each finger or mouse button that is down, and turns queued input into calls
 * on it. HandleEvents passes events one by one to Handle, which begins, moves or ends the press
 * stored under the event's id. FindHovered stands apart from this and uses the layout as it is.
 */
namespace Hivefall.Platform.UI;

/// <summary>Hands the mouse's and the fingers' events to the controls, in the order in which they happened.</summary>
static class Pointers
{
    /// <summary>
    /// Must differ from every finger's number, since both are keys of the same dictionary.
    /// </summary>
    const int MouseId = int.MinValue;

    static readonly Dictionary<int, Press> Presses = [];
    /// <summary>
    /// False after a touch, so that nothing stays hovered where the mouse was left.
    /// </summary>
    static bool mouseInUse;

    public static IPressHandler? Hovered { get; private set; }

    public static bool Holds(Control control)
    {
        foreach (var (_, press) in Presses)
            if (press.Held == control) return true;
        return false;
    }

    public static void HandleEvents()
    {
        for (var i = 0; i < InputQueue.Events.Count; i++) Log.Guard(InputQueue.Events[i], static each => Handle(each));
    }

    public static void FindHovered() =>
        Hovered = mouseInUse ? HitTest.FrontAsLaidOut(Mouse.Position)?.Nearest<IPressHandler>() : null;

    /// <summary>Ends every press where it is, without a click.</summary>
    public static void CancelAll()
    {
        // The keys are copied first because End removes entries while the loop runs.
        foreach (var id in Presses.Keys.ToArray()) Log.Guard(() => End(id, Presses[id].Point, cancelled: true));
    }

    /// <summary>
    /// Forgets the presses without telling their handlers, unlike CancelAll.
    /// </summary>
    public static void Reset()
    {
        Presses.Clear();
        (Hovered, mouseInUse) = (null, false);
    }

    static void Handle(InputEvent input)
    {
        // Leaves before mouseInUse is set, so a key does not bring hovering back after a touch.
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp or InputKind.RightDown or InputKind.RightUp) return;

        mouseInUse = !input.IsTouch;
        var id = input.IsTouch ? input.Finger : MouseId;
        switch (input.Kind)
        {
            case InputKind.MouseDown or InputKind.TouchDown:
                // The window may never have heard the last release.
                End(id, input.Position, cancelled: true);
                (Presses[id] = new Press(input.Position)).Begin();
                break;
            case InputKind.MouseMove or InputKind.TouchMove:
                Presses.GetValueOrDefault(id)?.Move(input.Position);
                break;
            case InputKind.Wheel:
                // Scroll views that do not want a drag are passed over, so the wheel can turn one
                // further out.
                HitTest.Front(Mouse.Position)?.Nearest<ScrollView>(static view => view.WantsDrag)
                    ?.Turn(input.Wheel);
                break;
            default:
                End(id, input.Position, cancelled: input.Kind == InputKind.TouchCancel);
                break;
        }
    }

    static void End(int id, Vector2 point, bool cancelled)
    {
        // The press is removed before it ends, so Holds no longer counts it while its handlers
        // run.
        if (Presses.Remove(id, out var press)) press.End(point, cancelled);
    }
}
