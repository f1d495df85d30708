namespace Hivefall.Battle;

/// <summary>A campaign map: its ground and its enemies.</summary>
public sealed class Map : Component
{
    public required MapType mapType { get; init; }

    /// <summary>One table for each difficulty.</summary>
    public required IReadOnlyList<BattleWaveData> waveDatas { get; init; }
}
