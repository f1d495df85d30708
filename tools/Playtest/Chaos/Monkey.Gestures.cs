/*
 * Turns dice rolls into input: Proceed makes the moves that lead on, Flail the disorderly ones.
 * Both aim mostly through OnAControl, which draws a control by weight, and most events pass
 * through Send, which notes them before queueing them. Longer gestures call Step between their
 * parts, so frames run, and count towards the limit of Play, in the middle of a drag or a touch.
 * All choices draw on the same dice, so adding or moving a roll changes everything that follows
 * for a given seed.
 */
namespace Hivefall.Playtest.Chaos;

// What the monkey does with its hands.
public sealed partial class Monkey
{
    const int Fingers = 3;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>Presses something that leads on, or walks about if a battle is being played.</summary>
    void Proceed()
    {
        // The other 3 in 100 fall through to a click on a control, which is how buttons get
        // pressed during a battle.
        if (Scene.Index == SceneIndex.Battle && BattleManager.instance.isPlaying && Chance(0.97f))
        {
            game.PointAt(Anywhere());
            game.Hold(dice.Pick([Key.W, Key.A, Key.S, Key.D]), down: Chance(0.5f));
        }
        else if (Scene.Index == SceneIndex.Menu && MMChallengeManager.instance.inventoryPanel.IsLive && Chance(0.4f))
        {
            DragARecord();
        }
        else
        {
            Click(OnAControl());
        }
    }

    void Flail()
    {
        // The limits are cumulative: 3, 4 and 5 lead to the repeated click. Several cases send
        // half a gesture, such as a key down without its up, so keys and buttons can stay held
        // into later gestures.
        switch (dice.Int(0, 20))
        {
            case < 3: Click(Anywhere()); break;
            case < 6: ClickAgainAndAgain(OnAControl()); break;
            case < 8: Drag(OnAControl(), Chance(0.7f) ? OnAControl() : Anywhere()); break;
            case < 11: UseFinger(); break;
            case < 14: PressEscape(); break;
            case < 16: Send(new(dice.Pick([InputKind.KeyDown, InputKind.KeyUp]), Key: dice.Pick(Keys))); break;
            case < 17: Send(new(InputKind.Wheel, Wheel: dice.Float(-20, 20))); break;
            case < 18: Send(new(dice.Pick([InputKind.RightDown, InputKind.RightUp]), Mouse.Position)); break;
            case < 19: Send(new(dice.Pick([InputKind.MouseDown, InputKind.MouseUp]), OnAControl())); break;
            default: LoseFocus(); break;
        }
    }

    // A little beyond the screen too: the bars beside it, and a drag that leaves the window.
    Vector2 Anywhere() => Screen.Size * new Vector2(dice.Float(-0.05f, 1.05f), dice.Float(-0.05f, 1.05f));

    Vector2 OnAControl()
    {
        var controls = ScreenSurvey.Controls();
        if (controls.Count == 0) return Anywhere();

        // Twenty rows of one kind are together as tempting as one button.
        var alike = controls.CountBy(control => control.Name).ToDictionary();
        // Twenty rows of weight 1 get 0.05 each. In a reckless mood each name counts 1 in total,
        // whatever its appeal.
        float Weight(ReachableControl control) => (isReckless ? 1 : Appeal.Of(control)) / alike[control.Name];

        // Where nothing tempts, it mostly does not leave by the only door there is.
        var roll = dice.Float(0, MathF.Max(1, controls.Sum(Weight)));
        // Happens only when the weights sum to less than 1: with a lone control of 0.05, about 95
        // rolls in 100 end here.
        if (roll > controls.Sum(Weight)) return Anywhere();

        var chosen = WeightedPick.At(controls, Weight, roll);
        Note("aims at " + chosen.Name);
        return chosen.Point;
    }

    void Send(InputEvent input)
    {
        Note(input.ToString());
        InputQueue.Send(input);
    }

    void Click(Vector2 point)
    {
        game.PointAt(point);
        Send(new(InputKind.MouseDown, point));
        // Queued directly, so that a click leaves one line in the trace, not two. No frame runs
        // between press and release.
        InputQueue.Send(new(InputKind.MouseUp, point));
    }

    void ClickAgainAndAgain(Vector2 point)
    {
        // A step of 0 frames puts two clicks into the same frame.
        for (var left = dice.Int(2, 5); left > 0; left--)
        {
            Click(point);
            Step(dice.Int(0, 3));
        }
    }

    void PressEscape()
    {
        // With at most a frame or so in between, Escape can arrive while the click is still taking
        // effect.
        if (Chance(0.3f)) Click(OnAControl());
        Step(dice.Int(0, 2));
        Send(new(InputKind.KeyDown, Key: Key.Escape));
        InputQueue.Send(new(InputKind.KeyUp, Key: Key.Escape));
    }

    void DragARecord()
    {
        var inventory = MMInventoryManager.instance;
        // At least one cell must be live, because cells[0] is read below even when there are
        // filled ones.
        MMItem[] cells = [.. inventory.Grid.Concat(inventory.Slots).Where(cell => cell.Owner.IsLive)];
        MMItem[] filled = [.. cells.Where(cell => cell.WantsDrag).DefaultIfEmpty(cells[0])];
        var benchIsEmpty = MMUpgradeManager.instance.upgradeItemJson is null;
        var onBench = benchIsEmpty ? inventory.upgradeItem : inventory.materialItem;
        // One drag in five goes to a random cell. The rest go to the bench, as the item to upgrade
        // if it is empty and as material otherwise, or to a slot while that place is not live.
        var target = Chance(0.2f) ? dice.Pick(cells).Owner
            : onBench.IsLive ? onBench
            : dice.Pick(inventory.Slots).Owner;
        Drag(dice.Pick(filled).Position, target.Position);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        game.PointAt(from);
        Send(new(InputKind.MouseDown, from));
        // Quarters are exact in binary, so the fourth step is exactly 1 and the pointer arrives at
        // the target.
        for (var share = 0.25f; share <= 1; share += 0.25f)
        {
            Step(dice.Int(0, 2));
            game.PointAt(Vector2.Lerp(from, to, share));
            // Flail may start another drag inside this one. With wildness at most 0.7 the chance
            // is at most 0.175 a step, so the nesting dies out.
            if (Chance(wildness / 4)) Flail();
        }

        Send(new(InputKind.MouseUp, to));
    }

    /// <summary>Taps with several fingers at once, or leaves one lying, moves it or lifts it.</summary>
    void UseFinger()
    {
        // This half sends a single touch event for a random finger, which may move or lift one
        // that was never put down.
        if (Chance(0.5f))
        {
            var kind = dice.Pick([InputKind.TouchDown, InputKind.TouchMove, InputKind.TouchUp, InputKind.TouchCancel]);
            Send(new(kind, Chance(0.5f) ? OnAControl() : Anywhere(), Finger: dice.Int(0, Fingers)));
            return;
        }

        // All fingers go down before the first is lifted, so that the touches overlap.
        Vector2[] points = [.. Enumerable.Range(0, dice.Int(1, Fingers + 1)).Select(_ => OnAControl())];
        foreach (var (finger, point) in points.Index()) Send(new(InputKind.TouchDown, point, Finger: finger));
        Step(dice.Int(0, 2));
        foreach (var (finger, point) in points.Index()) Send(new(InputKind.TouchUp, point, Finger: finger));
    }

    // The host runs no frame while the window is in the background.
    void LoseFocus()
    {
        Note("loses the focus");
        Engine.NotifyPause(true);
        Engine.NotifyPause(false);
    }
}
