/*
 * Turns the frame's queued mouse events into pointer pictures. OnFrame hands presses and releases
 * to one method per button, and both set the same cursor, so the last event handled decides what
 * is shown.
 */
namespace Hivefall.Core;

/// <summary>Changes the pointer's picture while a button is held.</summary>
public sealed class MouseManager : Component, IFrameStep
{
    public required Sprite mouseImage { get; init; }
    public required Sprite mouseDownImage { get; init; }
    public required Sprite mouseDown2Image { get; init; }

    public void OnFrame()
    {
        // Goes through the queue in order, so a press and release within one frame end on the
        // plain picture.
        for (var i = 0; i < InputQueue.Events.Count; i++)
        {
            var kind = InputQueue.Events[i].Kind;
            if (kind is InputKind.MouseDown or InputKind.MouseUp) LeftMouseEvent(kind == InputKind.MouseDown);
            if (kind is InputKind.RightDown or InputKind.RightUp) RightMouseEvent(kind == InputKind.RightDown);
        }
    }

    public void LeftMouseEvent(bool down) => Mouse.Cursor = down ? mouseDownImage : mouseImage;

    /// <summary>The right button counts only while a battle is being played.</summary>
    public void RightMouseEvent(bool down)
    {
        if (BattleManager.Alive is { isPlaying: true }) Mouse.Cursor = down ? mouseDown2Image : mouseImage;
    }

    protected override void OnCreate() => Mouse.Cursor = mouseImage;
}
