using Hivefall.Content.Sound;

namespace Hivefall.Content.Screens.Quests;

/// <summary>The card that slides in from the right edge of a battle, stays a moment, and leaves.</summary>
static class QuestCard
{
    public const float Width = 420;

    /// <summary>Shrinks the queue's slots to the height of a card, so that several hide little of the battle.</summary>
    public const float SlotScale = (Height + Theme.SmallGap) / QuestManager.SlotHeight;

    const float Height = 120;
    const float Opacity = 0.9f;
    const float Away = Width + Theme.Margin;

    static readonly Channel Shown = new(0, (ani, share) =>
    {
        ani.Target.LocalPosition = new Vector2((1 - share) * Away / SlotScale, 0);
        ani.Target.Get<CanvasGroup>()!.Alpha = share * Opacity;
    });

    // "Open" lets the next card come, so each is first left alone for long enough to be read.
    static readonly AnimationGraph Graph = new(
    [
        Motion.Still("Waiting").To("Arrive", When.On("Popup"), When.On("TimeRuns")),
        Motion.Once("Arrive", 0.35f).Glide(Shown, 1).To("Stay", When.Finished)
            .OnEnter(ani => ani.Owner.Get<AudioSource>()!.PlayOnce(Sounds.Get("QuestCard"))),
        Motion.Once("Stay", 0.6f).Drive(Shown, 1).To("Open", When.Finished),
        Motion.Once("Open", 2.6f).Drive(Shown, 1).To("Leave", When.Finished),
        Motion.Once("Leave", 0.3f).Drive(Shown, 1, 0.8f, 0).To("Cleared", When.Finished),
        Motion.Still("Cleared"),
    ]);

    public static QuestPanel Build()
    {
        var face = Theme.Card(
            Theme.Row(
                Theme.Icon(size: Theme.LargeIcon).As(out var icon),
                Theme.Column(
                    Theme.Caption().As(out var heading).Tinted(Theme.Gold),
                    Theme.Label().As(out var content),
                    Theme.Caption().As(out var enemy).Tinted(Theme.Accent),
                    Theme.Caption().As(out var reward).Tinted(Theme.Accent)).Spaced(0).Growing()))
            .Tinted(Theme.Gold).Padded(new Insets(Theme.Gap, 0)).Aligned(vertical: Align.Center).Sized(Width, Height)
            .Having(new CanvasGroup { Alpha = 0, BlocksHits = false }).Owner;
        reward.Source = () => RewardNames.Of(icon.Sprite);
        face.LocalScale = new Vector2(1 / SlotScale);

        // In real time, so that no card hangs over a level-up or the pause menu. None arrives meanwhile: the older
        // ones make room only while time runs.
        var ani = new Animator(Graph) { Target = face, Unscaled = true };
        var card = Theme.Stack(face, ani, new AudioSource()).Named("QuestCard").Hidden()
            .Having(
                new WhenShown(() =>
                    (enemy.Owner.IsActive, reward.Owner.IsActive) = (enemy.Value != "", enemy.Value == "")),
                Follower.Of(() => Clock.TimeScale > 0, runs => ani.SetBool("TimeRuns", runs)));
        card.LocalPosition = new Vector2(0, -QuestManager.SlotHeight / 2);
        return card.Add(new QuestPanel
        {
            ani = ani,
            questType = heading,
            questContent = content,
            questKillMedalContent = enemy,
            iconImage = icon,
        });
    }
}
