namespace Hivefall.Run;

/// <summary>The kinds of trait.</summary>
public enum TraitType { Status, Condition, Consumable }
