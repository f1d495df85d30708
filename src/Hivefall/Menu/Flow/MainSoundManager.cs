/*
 * Runs one timed sequence from the start of the component: the intro begins after 0.5 seconds, and
 * is stopped at 2 seconds, when the music takes over.
 */
namespace Hivefall.Menu;

/// <summary>Plays the menu's intro, then its music, and its button sound.</summary>
public sealed class MainSoundManager : Manager<MainSoundManager>
{
    const float MusicVolume = 0.5f;

    public required AudioSource audioIntroBGM { get; init; }
    public required AudioSource audioBGM { get; init; }
    public required SoundClip introSound { get; init; }
    public required AudioSource audioS { get; init; }
    public required SoundClip buttonSound { get; init; }

    /// <summary>
    /// Changes only the volume of both sources, so the sequence runs on in silence and can be heard
    /// again midway.
    /// </summary>
    public void TurnOnOffBGM(bool on) => audioIntroBGM.Volume = audioBGM.Volume = on ? MusicVolume : 0;

    public void PlayButtonSound() => audioS.PlayOnce(buttonSound);

    protected override void OnStart() => StartSequence(PlayMusic());

    IEnumerable<Wait> PlayMusic()
    {
        yield return Wait.Seconds(0.5f);
        audioIntroBGM.PlayOnce(introSound);
        yield return Wait.Seconds(1.5f);
        audioIntroBGM.Stop();
        audioBGM.Play();
    }
}
