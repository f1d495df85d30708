namespace Hivefall.Run;

/// <summary>A node at which the character rests.</summary>
public sealed class CampfireNode : NodeChild
{
    public override void MoveButton() => _ = ChallengeManager.instance.OpenEncounter(isCampfire: true);
}
