/*
 * Plays the battle's sounds, each through a source that is handed in when the manager is made.
 * Hit, ignite, stun and gem sounds go through Restart, while the others call PlayOnce without
 * stopping what their source is playing. The flyby sound is the one that fades, by a tween of its
 * source's volume. OnStart applies the music option and then starts the music.
 */
namespace Hivefall.Battle;

/// <summary>The battle's music and shared sounds. A frequent sound has its own source, and cuts itself off.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    /// <summary>
    /// The level of music that is switched on; switching it off sets the volume to 0 instead of
    /// stopping the source.
    /// </summary>
    const float MusicVolume = 0.3f;
    const float MusicDelay = 1;
    const float FlybyFadeSeconds = 0.25f;

    public required AudioSource audioSourceBGM { get; init; }
    public required AudioSource audioSourceCustom { get; init; }
    public required AudioSource audioSourceHit { get; init; }
    public required AudioSource audioSourceIgnite { get; init; }
    public required AudioSource audioSourceStun { get; init; }
    public required AudioSource audioSourceGem { get; init; }
    public required AudioSource audioSourceButton { get; init; }
    public required AudioSource audioSourceFlyby { get; init; }
    public required AudioSource audioSourceBomber { get; init; }

    public required SoundClip lootSound { get; init; }
    public required SoundClip hitSound { get; init; }
    public required SoundClip igniteSound { get; init; }
    public required SoundClip stunSound { get; init; }
    public required SoundClip gemSound { get; init; }
    public required SoundClip buttonSound { get; init; }
    public required SoundClip flybySound { get; init; }
    public required SoundClip explosionSound { get; init; }

    /// <summary>Switched off, the music plays on in silence.</summary>
    public void TurnOnOffBGM(bool on) => audioSourceBGM.Volume = on ? MusicVolume : 0;

    /// <summary>Slows the music, down to a standstill at 0.</summary>
    public void StopBGM(float pitch) => audioSourceBGM.Pitch = pitch;

    public void HitSound() => Restart(audioSourceHit, hitSound);
    public void IgniteSound() => Restart(audioSourceIgnite, igniteSound);
    public void StunSound() => Restart(audioSourceStun, stunSound);
    public void GemSound() => Restart(audioSourceGem, gemSound);
    public void ButtonSound() => audioSourceButton.PlayOnce(buttonSound);
    public void ExplosionSound() => audioSourceBomber.PlayOnce(explosionSound);
    /// <summary>
    /// Shares its source with whatever clip is given to PlaySound.
    /// </summary>
    public void LootSound() => PlaySound(lootSound);
    public void PlaySound(SoundClip clip) => audioSourceCustom.PlayOnce(clip);
    /// <summary>
    /// Silences the hit source alone; the other sources play on.
    /// </summary>
    public void StopSound() => audioSourceHit.Stop();

    public void StartFlyBySound()
    {
        // Silent before it plays, so that the fade begins from nothing.
        audioSourceFlyby.Volume = 0;
        audioSourceFlyby.PlayOnce(flybySound);
        _ = SetFlybyVolume(1);
    }

    /// <summary>
    /// Waits for the fade before stopping, as stopping first would cut the sound off at once. The
    /// task completes after both.
    /// </summary>
    public async GameTask EndFlyBySound()
    {
        await SetFlybyVolume(0);
        audioSourceFlyby.Stop();
    }

    /// <summary>
    /// Lasts 0.25 seconds however far the volume has to go, so a fade over half the range is half
    /// as steep.
    /// </summary>
    public Tween SetFlybyVolume(float endV) => Tween.To(
        Owner, () => audioSourceFlyby.Volume, volume => audioSourceFlyby.Volume = volume, endV, FlybyFadeSeconds);

    protected override void OnStart()
    {
        // Set before playing, so that a player who has the music off does not hear it start. It
        // plays even then, and can be switched on later by volume alone.
        TurnOnOffBGM(OptionManager.currentBGM);
        audioSourceBGM.Play(MusicDelay);
    }

    /// <summary>
    /// The stop comes first so that a quick repeat replaces the sound still playing instead of
    /// adding to it.
    /// </summary>
    static void Restart(AudioSource source, SoundClip clip)
    {
        source.Stop();
        source.PlayOnce(clip);
    }
}
