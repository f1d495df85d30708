using System.Collections.Concurrent;

namespace Hivefall.Content.Art;

/// <summary>The art library. A file is read when it is first asked for; any thread may ask.</summary>
public static class Sprites
{
    static readonly ConcurrentDictionary<string, Drawing> Drawings = new();

    /// <summary>The name of every drawing, such as "Enemies/Worm", without its poses.</summary>
    public static IEnumerable<string> Names =>
        ContentFiles.Under(Drawing.Folder, Drawing.Ending).Select(Drawing.NameOf);

    /// <summary>
    /// A drawing, "Enemies/Worm"; a pose's first frame, "Enemies/Worm#walk"; or "Enemies/Worm#walk/3".
    /// </summary>
    public static Sprite Get(string name)
    {
        if (name.Split('#') is not [var drawing, var posed]) return DrawingOf(name).Still;
        if (posed.Split('/') is not [var pose, _]) return Frames(drawing, posed)[0];

        return Frames(drawing, pose).FirstOrDefault(frame => frame.Name == name)
            ?? throw new KeyNotFoundException($"{Drawing.Folder}/{name}: there is no such frame.");
    }

    public static IReadOnlyList<Sprite> Frames(string name, string pose) => DrawingOf(name).Frames(pose);

    public static IEnumerable<string> Poses(string name) => DrawingOf(name).PoseNames;

    /// <summary>A drawing, followed by every frame of its poses.</summary>
    public static IEnumerable<Sprite> WithFrames(string name) =>
        Poses(name).SelectMany(pose => Frames(name, pose)).Prepend(Get(name));

    /// <summary>
    /// The sprite as SVG text that needs no other file: posed, recoloured, and with placed drawings inlined.
    /// </summary>
    public static string Svg(Sprite sprite) => sprite is ArtSprite art
        ? art.Drawing.Svg(art.Pose, art.Frame)
        : throw new ArgumentException($"{sprite} is not from the art library.", nameof(sprite));

    internal static Drawing DrawingOf(string name) => Drawings.GetOrAdd(name, static name => new Drawing(name));
}
