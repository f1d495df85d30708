namespace Hivefall.Run;

/// <summary>The kinds of encounter.</summary>
public enum EncounterType { Campfire, Status, UpgradeItem, LevelUpWeapon, Trait, EncounterTrait, Treasure }

/// <summary>Something met between two waves: a picture, and buttons that grant its reward.</summary>
public abstract class Encounter : Component
{
    public required EncounterType encounterType { get; init; }
    public required int encounterId { get; init; }
    public required Sprite encounterImage { get; init; }

    /// <summary>Arms the buttons that it needs.</summary>
    public abstract void InitEncounter();

    protected static void OfferToLeave(Action reward) =>
        EncounterManager.instance.ActivateButton(0, "Leave", reward, isEnd: true);
}

/// <summary>The element of every list of encounters.</summary>
public abstract class EncounterChild : Encounter;
