using Hivefall.Playtest.Chaos;

namespace Hivefall.Playtest.Driving;

// Keys and pointer.
public partial class GameDriver
{
    const int DragSteps = 6;
    const int MostPresses = 20;

    /// <summary>The controls of a name that can be pressed now, back to front.</summary>
    public List<ReachableControl> Controls(string name) =>
        ScreenSurvey.Controls().FindAll(control => control.Name == name);

    public bool Offers(string name) => Controls(name).Count > 0;

    /// <summary>Some text that is being drawn says this.</summary>
    public bool Shows(string text) =>
        ScreenSurvey.Texts().Exists(shown => shown.Value.Contains(text, StringComparison.Ordinal));

    /// <summary>Holds a key down or lets it go, from the next frame on.</summary>
    public void Hold(Key key, bool down = true) =>
        InputQueue.Send(new InputEvent(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key));

    public void Press(Key key)
    {
        Hold(key);
        Hold(key, down: false);
        Step();
    }

    /// <summary>Presses a key, a frame apart, until a control is offered, and fails if it never comes.</summary>
    public void PressUntilOffered(Key key, string name)
    {
        for (var presses = 0; !Offers(name); presses++)
        {
            if (presses == MostPresses)
            {
                var screens = string.Join(", ", Sights.Open());
                throw new TimeoutException($"{key} pressed {MostPresses.Text()} times, and still no {name} on {screens}");
            }

            Press(key);
        }
    }

    /// <summary>Moves the pointer, from the next frame on.</summary>
    public void PointAt(Vector2 point) => InputQueue.Send(new InputEvent(InputKind.MouseMove, point));

    public void Click(Vector2 point)
    {
        PointAt(point);
        InputQueue.Send(new InputEvent(InputKind.MouseDown, point));
        InputQueue.Send(new InputEvent(InputKind.MouseUp, point));
        Step();
    }

    /// <summary>Clicks a control, by the name of its handler, as soon as it can be reached.</summary>
    public void Click(string name, int index = 0)
    {
        RunUntil(() => Controls(name).Count > index, what: $"a control named {name} is offered");
        Click(Controls(name)[index].Point);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        InputQueue.Send(new InputEvent(InputKind.MouseDown, from));
        for (var step = 1; step <= DragSteps; step++)
        {
            Step();
            PointAt(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        Step();
        InputQueue.Send(new InputEvent(InputKind.MouseUp, to));
        Step();
    }
}
