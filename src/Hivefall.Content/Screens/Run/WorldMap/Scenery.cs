using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Run;

/// <summary>How the world map looks on one of the worlds.</summary>
/// <param name="Picture">Heads the pop-up of a wave.</param>
/// <param name="Haze">The colour of the far ridge.</param>
public sealed record Scenery(int Map, string Picture, Color Haze)
{
    static readonly Scenery[] Worlds =
    [
        new(0, "Pictures/MapAsh", Palette.Night[2]),
        new(1, "Pictures/MapDune", Palette.Rust[0]),
        new(2, "Pictures/MapHive", Palette.Crimson[0]),
    ];

    public string NameKey => $"Map{Map.Text()}_Name";
    public string Sky => "WorldMap/Sky#" + Map.Text();
    public string Island => "WorldMap/Island#" + Map.Text();
    public string FarRidge => "WorldMap/FarRidge" + Map.Text();
    public string NearRidge => "WorldMap/NearRidge" + Map.Text();

    public static Scenery Of(int map) => Worlds[map];
}
