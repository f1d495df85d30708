namespace Hivefall.Content.Screens.Battle;

/// <summary>Says how to fight, at the foot of the screen, until the first level-up or for a few seconds.</summary>
static class OpeningHint
{
    const float Seconds = 12;

    public static SceneObject Build()
    {
        var aim = Theme.Label();
        return Theme.Well(
                Theme.Row(Theme.Label("Hint_Move"), Theme.Label("Hint_Fire"), aim.Tinted(Theme.Gold))
                    .Spaced(Theme.WideGap))
            .Named("OpeningHint").Padded(new Insets(Theme.WideGap, Theme.Gap)).Anchored(Anchor.Bottom, Theme.Margin)
            .With(new CanvasGroup { BlocksHits = false }).Grouped(out var fade)
            .With(new Lamp(IsDue, level => fade.Alpha = level), Follower.Of(
                () => ItemManager.instance.usingUniqueWeapon is not null,
                aimed => aim.Rekey(aimed ? "Hint_Aim" : "Hint_Turn")));
    }

    static bool IsDue() =>
        BattleManager.instance is { isPlaying: true, currentTime: < Seconds } && PlayerCharacter.instance.level == 1;
}
