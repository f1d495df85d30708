using Hivefall.Content.Templates;

namespace Hivefall.Content.Scenes;

/// <summary>The scene in which the game starts, and to which every battle returns.</summary>
public static class MenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // Every save is named by it, so it comes first.
        new("BetaVersion", new BetaVersion()),
        new("SceneData", new SceneDataManager()),
        new("UserData", new UserDataManager()),
        new("Catalogue", new MMShopManager { randomPublicStatusList = ItemTables.PublicStatuses }),
    ];
}
