using Hivefall.Content.Screens.Quests;
using Hivefall.Content.Templates.Enemies;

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
    ];
}
