namespace Hivefall.Menu;

/// <summary>Holds the challenge menu's panels, which the scene's controls open and close.</summary>
public sealed class MMChallengeManager : Manager<MMChallengeManager>
{
    public required SceneObject starMapPanel { get; init; }
    public required SceneObject inventoryPanel { get; init; }
    public required SceneObject equipmentPanel { get; init; }
    public required SceneObject upgradePanel { get; init; }
}
