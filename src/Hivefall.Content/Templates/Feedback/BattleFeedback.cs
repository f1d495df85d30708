/*
 * Builds two objects for the battle scene. Sound carries the SoundManager with its speakers and
 * clips, and Cues carries the PlayerCues with the speaker and red vignette that it drives.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Screens;
using Hivefall.Content.Sound;

namespace Hivefall.Content.Templates.Feedback;

/// <summary>The battle scene's sound, and what else tells the player how things stand.</summary>
public static class BattleFeedback
{
    public static SceneObject Sound()
    {
        // The root comes first because the initialiser hangs the speakers on it while filling the
        // manager. The button's speaker is the exception: it is the one that ScreenSounds holds,
        // and is not added here.
        var root = new SceneObject("Sound");
        return root.With(new SoundManager
        {
            audioSourceBGM = root.Add(new AudioSource { Clip = Sounds.Get("BattleLoop"), Loop = true }),
            audioSourceCustom = root.Add(new AudioSource()),
            audioSourceHit = root.Add(new AudioSource()),
            audioSourceIgnite = root.Add(new AudioSource()),
            audioSourceStun = root.Add(new AudioSource()),
            audioSourceGem = root.Add(new AudioSource()),
            audioSourceButton = ScreenSounds.Speaker,
            audioSourceFlyby = root.Add(new AudioSource()),
            audioSourceBomber = root.Add(new AudioSource()),
            lootSound = Sounds.Get("Coin"),
            hitSound = Sounds.Get("Hit"),
            igniteSound = Sounds.Get("Ignite"),
            stunSound = Sounds.Get("Stun"),
            gemSound = Sounds.Get("Gem"),
            buttonSound = Sounds.Get("Click"),
            flybySound = Sounds.Get("FlyBy"),
            explosionSound = Sounds.Get("Explosion"),
        });
    }

    public static SceneObject Cues()
    {
        var speaker = new AudioSource();
        // Twice the half extent covers the view. It starts clear, and PlayerCues changes only its
        // opacity and position, so the colour and size chosen here last.
        var vignette = new SpriteRenderer
        {
            Sprite = Sprites.Get("Effects/Vignette"),
            Size = 2 * Camera.HalfExtent,
            Color = Palette.Red[2].WithAlpha(0),
            Layer = DrawLayers.Indicators,
            Order = sbyte.MaxValue,
        };
        return new SceneObject("Cues", speaker, vignette, new ScreenShake(), new PlayerCues(speaker, vignette));
    }
}
