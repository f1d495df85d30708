/*
 * Reads the palette file once, when the class is first used, and turns each ramp's hex strings
 * into a list of colours. The named properties are shortcuts to the same lists that Ramps holds,
 * so a ramp that exists only in the file can still be reached there by its key.
 */
namespace Hivefall.Content.Art;

/// <summary>The game's colours, from palette.json. Each ramp runs from dark to light.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above the named ramps: static initialisers run in textual order, and those below
    /// index into this dictionary.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<Color>> Ramps { get; } = ContentFiles
        .ReadJson<Dictionary<string, string[]>>("Art/palette.json")
        .ToDictionary(ramp => ramp.Key, IReadOnlyList<Color> (ramp) => [.. ramp.Value.Select(Color.FromHex)]);

    /// <summary>
    /// Index 0 is the darkest colour. If the file lacks this key or one of those below, the lookup
    /// throws inside the type initialiser, and the whole class becomes unusable, not just that
    /// ramp.
    /// </summary>
    public static IReadOnlyList<Color> Ink { get; } = Ramps["ink"];
    public static IReadOnlyList<Color> Paper { get; } = Ramps["paper"];
    public static IReadOnlyList<Color> Grey { get; } = Ramps["grey"];
    public static IReadOnlyList<Color> Steel { get; } = Ramps["steel"];
    public static IReadOnlyList<Color> Night { get; } = Ramps["night"];
    public static IReadOnlyList<Color> Cyan { get; } = Ramps["cyan"];
    public static IReadOnlyList<Color> Blue { get; } = Ramps["blue"];
    public static IReadOnlyList<Color> Teal { get; } = Ramps["teal"];
    public static IReadOnlyList<Color> Violet { get; } = Ramps["violet"];
    public static IReadOnlyList<Color> Green { get; } = Ramps["green"];
    public static IReadOnlyList<Color> Red { get; } = Ramps["red"];
    public static IReadOnlyList<Color> Crimson { get; } = Ramps["crimson"];
    public static IReadOnlyList<Color> Magenta { get; } = Ramps["magenta"];
    public static IReadOnlyList<Color> Flesh { get; } = Ramps["flesh"];
    public static IReadOnlyList<Color> Yellow { get; } = Ramps["yellow"];
    public static IReadOnlyList<Color> Bone { get; } = Ramps["bone"];
    public static IReadOnlyList<Color> Rust { get; } = Ramps["rust"];
    public static IReadOnlyList<Color> Ember { get; } = Ramps["ember"];
    public static IReadOnlyList<Color> Venom { get; } = Ramps["venom"];
    public static IReadOnlyList<Color> GroundAsh { get; } = Ramps["groundAsh"];
}
