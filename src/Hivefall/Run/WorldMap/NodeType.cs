namespace Hivefall.Run;

/// <summary>The kinds of node on the world map. An empty one only takes up room in its column.</summary>
public enum NodeType { Empty, NormalWave, EliteWave, BossWave, Shop, Encounter, Campfire }

/// <summary>The kinds of stage that draw their nodes from a table of chances.</summary>
public enum StageType { NormalStage, BossStage, SpecialStage }
