/*
 * Lists the menu scene's objects: first the managers for version, scene data, user data and
 * services, then the music, then the screens. The tips, storefront, quality wrapper and cursors
 * are handed to the screens' builder instead of standing in the list themselves.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Screens;
using Hivefall.Content.Screens.Menu;
using Hivefall.Content.Sound;
using Hivefall.Platform.Services;

namespace Hivefall.Content.Scenes;

/// <summary>The scene in which the game starts, and to which every battle returns.</summary>
public static class MenuScene
{
    /// <summary>
    /// One instance fills both the account and the update role, and is shared by every build of the
    /// scene.
    /// </summary>
    static readonly NoOnlineServices Offline = new();

    public static IEnumerable<SceneObject> Build() =>
    [
        // Every save is named by it, so it comes first.
        new("BetaVersion", new BetaVersion()),
        new("SceneData", new SceneDataManager()),
        new("UserData", new UserDataManager()),
        new("GameServices", new GameServicesManager { account = Offline, appUpdateManager = Offline }),
        Music(),
        .. MenuScreens.Build([.. TipScreens.Build(), new Storefront(), new QualityWrapper(), Cursors()]),
    ];

    static SceneObject Music()
    {
        // Created before the manager, whose initialiser adds two audio sources to it and keeps
        // references to them. The intro's source gets no clip here, as the manager receives that
        // sound separately; the other source has its loop set.
        var music = new SceneObject("Music");
        return music.With(new MainSoundManager
        {
            audioIntroBGM = music.Add(new AudioSource()),
            introSound = Sounds.Get("MenuIntro"),
            audioBGM = music.Add(new AudioSource { Clip = Sounds.Get("MenuLoop"), Loop = true }),
            audioS = ScreenSounds.Speaker,
            buttonSound = Sounds.Get("Click"),
        });
    }

    static MouseManager Cursors() => new()
    {
        mouseImage = Sprites.Get("Cursors/Normal"),
        mouseDownImage = Sprites.Get("Cursors/LeftDown"),
        mouseDown2Image = Sprites.Get("Cursors/RightDown"),
    };
}
