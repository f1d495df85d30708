using Hivefall.Content.Sound;

namespace Hivefall.Content.Screens;

/// <summary>The sounds that the battle scene's screens add to the plain click.</summary>
static class BattleSounds
{
    public static void Play(string sound) => SoundManager.instance.PlaySound(Sounds.Get(sound));

    public static Button Sounding(this Button button, string sound)
    {
        button.AddListener(() => Play(sound));
        return button;
    }
}
