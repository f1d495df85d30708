/*
 * Gives each control a weight, by its name, for the monkey's random choice of where to press.
 */
namespace Hivefall.Playtest.Chaos;

/// <summary>How much a control tempts the monkey. With even odds it would hardly pass a run's first stage.</summary>
static class Appeal
{
    /// <summary>
    /// Arms are tried from top to bottom, so WorkshopPrevButton gets 0.05 before the general
    /// PrevButton ending could give it 0.4. A name that no arm lists weighs 1.
    /// </summary>
    public static float Of(ReachableControl control) => control.Name switch
    {
        "SelectNode" => control.Component.Owner.IsWithinNextNode() ? 20 : 0.5f,
        "MoveButton" or "MainStartButton" or "SellButton" or "ResumeButton" => 3,
        "OpenWorkshop" or "ToggleType" or "UpgradeButton" or "EnchantButton" => 2,
        "ExitButton" => UIManager.Alive is { IsGameOver: true } ? 1 : 0.03f,
        "ReStartButton" or "GameExit" or "DeleteCheckButton" or "PauseButton" => 0.1f,
        "ExitShopButton" or "OpenShop" or "OpenShowcase" or "RemoveUpgradeItem" => 0.15f,
        "WorkshopPrevButton" or nameof(MMItem) => 0.05f,
        var name when name.EndsWith("PrevButton", StringComparison.Ordinal) => 0.4f,
        _ => 1,
    };

    /// <summary>
    /// Looks for the very scene object among the controls of the reachable nodes, since all node
    /// buttons share one name.
    /// </summary>
    static bool IsWithinNextNode(this SceneObject part) =>
        WorldMapManager.instance.nextNodes.Exists(node => node.Owner.All<Control>().Any(own => own.Owner == part));
}
