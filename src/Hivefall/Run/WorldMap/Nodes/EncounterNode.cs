namespace Hivefall.Run;

/// <summary>A node that opens a random encounter.</summary>
public sealed class EncounterNode : NodeChild
{
    public override void MoveButton() => _ = ChallengeManager.instance.OpenEncounter(isCampfire: false);
}
