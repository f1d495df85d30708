using Hivefall.Content.Sound;

namespace Hivefall.Content.Screens;

/// <summary>The sound of every control, on an object of its own so that closing a screen does not cut it off.</summary>
static class ClickSound
{
    static AudioSource? source;

    public static void Play()
    {
        if (source is null or { IsDestroyed: true })
        {
            source = new AudioSource();
            Scene.Keep(Scene.Add(new SceneObject(nameof(ClickSound), source)));
        }

        source.PlayOnce(Sounds.Get("Click"));
    }
}
