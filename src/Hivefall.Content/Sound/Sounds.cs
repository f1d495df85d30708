using Hivefall.Content.Sound.Sequencing;
using Hivefall.Content.Sound.Synthesis;

namespace Hivefall.Content.Sound;

/// <summary>Every effect and piece of music, by name. Asking for a clip does not synthesise it.</summary>
public static class Sounds
{
    static readonly Lazy<OrderedDictionary<string, SoundClip>> Clips = new(Load);

    public static IEnumerable<string> Names => Clips.Value.Keys;

    public static SoundClip Get(string name) => Clips.Value.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException(
            $"Sound/Effects/*.json has no \"{name}\", and there is no Sound/Music/{name}.json.");

    /// <summary>Synthesises every clip. It takes a moment, so a host calls it on a worker thread.</summary>
    public static void PrepareAll()
    {
        // Short ones first, and one at a time: making a song takes four times the memory of keeping it.
        foreach (var clip in Clips.Value.Values.OrderBy(clip => clip.Seconds)) clip.Prepare();
    }

    static OrderedDictionary<string, SoundClip> Load()
    {
        var clips = new OrderedDictionary<string, SoundClip>();
        foreach (var path in ContentFiles.Under("Sound/Effects", ".json"))
        {
            foreach (var (name, effect) in ContentFiles.ReadJson<Dictionary<string, Effect>>(path))
                Add(path, name, effect);
        }

        foreach (var path in ContentFiles.Under("Sound/Music", ".json"))
            Add(path, Path.GetFileNameWithoutExtension(path), ContentFiles.ReadJson<Song>(path));
        return clips;

        void Add(string path, string name, Recipe recipe)
        {
            if (!clips.TryAdd(name, recipe.ToClip(path, name)))
                throw new InvalidDataException($"{path} at {name}: another sound has this name.");
        }
    }
}
