/*
 * Gives UI tests a canvas, blocks of a chosen size, pointer input and the resulting quads. Input
 * is only queued by Send and takes effect when a frame runs, which Drag does itself but a bare
 * Send leaves to the test.
 */
namespace Hivefall.Tests.Platform.UI;

/// <summary>Builds small screens and plays the mouse on them.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static SceneObject Show(params ReadOnlySpan<ScenePart> parts)
    {
        var root = Scene.Add(new SceneObject("Canvas", new Canvas()).With(parts));
        // Runs a frame so that sizes and positions are laid out before the test reads or clicks
        // them.
        RunFrames();
        return root;
    }

    protected static SceneObject Block(float? width, float? height, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject("Block", new Box { Width = width, Height = height }).With(parts);

    protected static void Send(InputKind kind, Vector2 point, int finger = 0) =>
        InputQueue.Send(new InputEvent(kind, point, Finger: finger));

    /// <summary>Down and up within one frame.</summary>
    protected static void Click(Vector2 point) => Drag(point, point);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Send(InputKind.MouseDown, from);
        Send(InputKind.MouseMove, to);
        Send(InputKind.MouseUp, to);
        RunFrames();
    }

    protected static Quad[] Drawn()
    {
        var list = new DrawList();
        Engine.Draw(list);
        return list.Controls.ToArray();
    }
}
