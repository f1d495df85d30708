namespace Hivefall.Run;

/// <summary>Restores all the player's hit points.</summary>
public sealed class CampfireEncounter : EncounterChild
{
    public override void InitEncounter() => OfferToLeave(CampfireHeal);

    public void CampfireHeal() => StatusManager.instance.Rest();
}
