namespace Hivefall.Run;

/// <summary>Raises the player's power for the rest of the run.</summary>
public sealed class StatusEncounter : EncounterChild
{
    public const float PowerGain = 5;

    readonly Dictionary<StatusType, float> statuses = [];

    public override void InitEncounter()
    {
        statuses.Clear();
        RandomStatus();
        OfferToLeave(AddStatus);
    }

    public void RandomStatus() => statuses[StatusType.Power] = PowerGain;

    public void AddStatus() => StatusManager.instance.AddStatus(statuses);
}
