using System.Collections.Concurrent;
using Hivefall.Content.Art;

namespace Hivefall.Desktop.Baking;

/// <summary>The frames of one drawing. They share its size and pivot, so one can stand in for another.</summary>
sealed class Family(string name)
{
    // Ordered last, so that it is baked first.
    const string FirstSeen = "Pictures/Title";

    static readonly string[] UrgentFolders =
        ["Characters/", "Effects/", "Enemies/", "Pickups/", "Pictures/", "Strikes/", "Weapons/"];

    static readonly ConcurrentDictionary<string, Family> ByName = new();
    static readonly ConcurrentDictionary<Sprite, Family> BySprite = new();

    public Sprite[] Frames => field ??= [.. Sprites.WithFrames(name)];

    public static Family? Of(Sprite sprite) => sprite is ArtSprite
        ? BySprite.GetOrAdd(sprite, static art => Named(art.Name.Split('#')[0]))
        : null;

    /// <summary>One sprite of each drawing that is slow to bake, or may turn up in the middle of a battle.</summary>
    public static IEnumerable<Sprite> WorthBakingAhead() => Sprites.Names
        .Where(name => UrgentFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal)))
        .Where(name => !name.EndsWith("Portrait", StringComparison.Ordinal))
        .OrderBy(name => name == FirstSeen)
        .Select(Sprites.Get);

    /// <summary>The frames of the pose that a frame belongs to.</summary>
    public IEnumerable<Sprite> PoseOf(Sprite frame) =>
        frame.Name.Split('#') is [_, var posed] ? Sprites.Frames(name, posed.Split('/')[0]) : [];

    static Family Named(string name) => ByName.GetOrAdd(name, static name => new Family(name));
}
