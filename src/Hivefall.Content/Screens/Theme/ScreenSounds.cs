using Hivefall.Content.Sound;

namespace Hivefall.Content.Screens;

/// <summary>The sounds of the screens, which the loaded scene's sound player makes.</summary>
static class ScreenSounds
{
    /// <summary>Both players click through it. It is kept, so that a button that leaves the scene is heard.</summary>
    public static AudioSource Speaker
    {
        get
        {
            if (field is { IsDestroyed: false }) return field;

            field = new AudioSource();
            Scene.Keep(Scene.Add(new SceneObject(nameof(ScreenSounds), field)));
            return field;
        }
    }

    public static void Click()
    {
        MainSoundManager.Alive?.PlayButtonSound();
        SoundManager.Alive?.ButtonSound();
    }

    public static void Play(string sound)
    {
        if (Scene.Index == SceneIndex.Battle) SoundManager.instance.PlaySound(Sounds.Get(sound));
        else Speaker.PlayOnce(Sounds.Get(sound));
    }

    /// <summary>Adds a sound to a button's plain click.</summary>
    public static Button Sounding(this Button button, string sound)
    {
        button.AddListener(() => Play(sound));
        return button;
    }
}
