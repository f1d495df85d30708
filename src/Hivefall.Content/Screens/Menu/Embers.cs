/*
 * Creates a fixed set of glowing sparks at random places in one half of the screen's height, then
 * moves and fades each in a repeating cycle computed from the unscaled clock.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>Sparks that drift up over the title, cool on the beacon's side and warm on the hive's.</summary>
sealed class Embers : Component, IFrameStep
{
    const int Count = 44;
    const float Sway = 40;

    readonly List<(Image Spark, Vector2 Start, float Climb, float Seconds, float Phase)> embers = [];

    public void OnFrame()
    {
        foreach (var (spark, start, climb, seconds, phase) in embers)
        {
            // Runs from 0 up to 1 and starts over: at 12 seconds, a spark with a cycle of 8 and a
            // phase of 0.25 is at 0.75.
            var age = (float)((Clock.UnscaledTime / seconds + phase) % 1);
            spark.Position = start + new Vector2(Sway * float.SinPi(2 * (age + phase)), climb * age);
            // The spark is invisible at both ends of its cycle, which hides the jump back to its
            // start.
            spark.Alpha = float.SinPi(age);
        }
    }

    protected override void OnCreate()
    {
        var dice = Dice.Looks;
        for (var i = 0; i < Count; i++)
        {
            var start = Screen.Size * new Vector2(dice.Float(), dice.Float(0, 0.5f));
            var color = start.X < Screen.Width * 0.4f ? Palette.Cyan[3] : Palette.Ember[3];
            var spark = Owner.Add(Theme.Icon("Effects/Glow", 12 * dice.Int(1, 4)).Tinted(color));
            embers.Add((spark, start, dice.Float(240, 480), dice.Float(6, 11), dice.Float()));
        }
    }
}
