namespace Hivefall.Content.Screens;

/// <summary>The sound of every control, which the loaded scene's sound player makes.</summary>
static class ClickSound
{
    /// <summary>Both players click through it. It is kept, so that a button that leaves the scene is heard.</summary>
    public static AudioSource Speaker
    {
        get
        {
            if (field is { IsDestroyed: false }) return field;

            field = new AudioSource();
            Scene.Keep(Scene.Add(new SceneObject(nameof(ClickSound), field)));
            return field;
        }
    }

    public static void Play()
    {
        MainSoundManager.Alive?.PlayButtonSound();
        SoundManager.Alive?.ButtonSound();
    }
}
