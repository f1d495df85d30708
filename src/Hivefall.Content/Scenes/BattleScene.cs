/*
 * Lists the objects of the battle scene in the order in which they are handed to the engine. Most
 * come from the builders of templates and screens; the status and item managers are put together
 * here. Both follow one pattern: the scene object is created first, because its manager needs it
 * as a transform as well as living on it.
 */
using Hivefall.Content.Screens.Battle;
using Hivefall.Content.Screens.Quests;
using Hivefall.Content.Screens.Run;
using Hivefall.Content.Templates.Enemies;
using Hivefall.Content.Templates.Feedback;
using Hivefall.Content.Templates.Items;
using Hivefall.Content.Templates.Maps;
using Hivefall.Content.Templates.Objects;
using Hivefall.Content.Templates.Strikes;

namespace Hivefall.Content.Scenes;

/// <summary>The scene of both modes' battles, and of a challenge run's screens.</summary>
public static class BattleScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // It holds the loader of templates, so it comes first.
        QuestRoot.Build(),
        new("Events", new EventManager()),
        new("Statistics", new StatisticsManager()),
        EnemyTemplates.SceneRoot(),
        TouchSticks.Build(),
        StrikeTemplates.Director(),
        Status(),
        Items(),
        MapTemplates.Manager(),
        ObjectTemplates.Manager(),
        BattleFeedback.Sound(),
        BattleFeedback.Cues(),
        .. BattleScreens.Build(),
        RunScreens.Build(),
    ];

    /// <summary>
    /// The manager's transform is the very object that carries it.
    /// </summary>
    static SceneObject Status()
    {
        var root = new SceneObject("Status");
        return root.With(new StatusManager { statusTransform = root });
    }

    static SceneObject Items()
    {
        var root = new SceneObject("Items");
        // Weapons get this object as their transform, and the list of public statuses comes from
        // the item tables.
        return root.With(
            new ItemManager { weaponTransform = root, randomPublicStatusList = ItemTables.PublicStatuses });
    }
}
