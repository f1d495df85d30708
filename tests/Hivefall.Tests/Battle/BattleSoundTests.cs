/*
 * Checks what is heard in battle by playing a moment and then reading the audio sources as frames
 * go by.
 */
namespace Hivefall.Tests.Battle;

public sealed class BattleSoundTests
{
    static SoundManager Sound => SoundManager.instance;

    [Fact]
    public void A_fly_by_that_is_ended_at_once_fades_and_stops()
    {
        using var game = TestGame.OnEmptyField();
        Sound.StartFlyBySound();
        _ = Sound.EndFlyBySound();
        game.Run(seconds: 0.2f);
        // Still playing at 0.2 seconds and silent at 0.3, so the fade ends somewhere between the
        // two.
        Assert.True(Sound.audioSourceFlyby.IsPlaying);

        game.Run(seconds: 0.1f);
        Assert.False(Sound.audioSourceFlyby.IsPlaying);
    }

    [Fact]
    public void A_wound_and_a_meal_are_heard_but_regeneration_and_a_new_maximum_are_not()
    {
        using var game = TestGame.OnEmptyField();
        var cues = Scene.Roots.Single(root => root.Name == "Cues").Get<AudioSource>()!;

        Assert.True(IsHeard(() => PlayerCharacter.instance.EventHit("Worm", 60)));
        Assert.False(IsHeard(() => StatusManager.instance.AddStatus([new(StatusType.Hp, 37)])));
        Assert.True(IsHeard(() => StatusManager.instance.Heal(40)));

        bool IsHeard(Action happening)
        {
            happening();
            // Count, unlike Any, steps through all 150 frames even once the cue has been heard,
            // which gives a sound time to end before the next case listens.
            return Enumerable.Range(0, 150).Count(_ =>
            {
                game.Step();
                return cues.IsPlaying;
            }) > 0;
        }
    }
}
