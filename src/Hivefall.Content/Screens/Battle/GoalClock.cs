/*
 * Puts the given clock text on a plate beside the battle's end time and over a progress bar. The
 * caller writes the clock's text, while the followers here set the goal, the bar and the clock's
 * colour from BattleManager.
 */
namespace Hivefall.Content.Screens.Battle;

/// <summary>The battle's clock on a plate, with the time to hold out for and how near that is.</summary>
static class GoalClock
{
    const int LastSeconds = 10;

    static BattleManager Battle => BattleManager.instance;

    public static SceneObject Build(Text clock)
    {
        var goal = Theme.Label().InSize(Theme.BodySize).Tinted(Theme.Muted);
        var progress = Theme.Bar(Theme.Gold, height: 12);
        return Theme.Well(Theme.Row(clock, goal).Spaced(12).Aligned(Align.Center), progress)
            .Named("GoalClock").Spaced(0).Padded(new Insets(Theme.Gap, 4, Theme.Gap, 12)).Wide(300)
            .With(
                new CanvasGroup { BlocksHits = false },
                Follower.Of(() => (int)Battle.endTime, seconds => goal.Value = "/ " + seconds.ClockText()),
                Follower.Of(() => (int)MathF.Ceiling(Battle.endTime - Battle.currentTime), left =>
                {
                    // With an end time of 600 and 150 seconds gone, 450 are left and the bar
                    // stands at 0.25. Max keeps an end time of 0 from dividing by zero.
                    progress.Value = 1 - left / MathF.Max(Battle.endTime, 1);
                    clock.Color = left <= LastSeconds ? Theme.Gold : Theme.Bright;
                }));
    }
}
