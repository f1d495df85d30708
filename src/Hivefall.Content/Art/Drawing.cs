/*
 * Loads one embedded SVG in stages. The constructor reads just the root's attributes, for size,
 * pivot, slice border and view box; the poses file waits until poses or frames are first asked
 * for; the picture is parsed anew for every build. Svg takes its tree from Build, which moves the
 * pose's parts and then has placed drawings inlined, and it swaps colours in the finished text.
 * Each sprite made here points back to its drawing and carries its pose and frame number.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Hivefall.Content.Art;

/// <summary>One SVG file with its poses. Only the root element is read until the picture itself is asked for.</summary>
sealed class Drawing
{
    public const string Folder = "Art";
    public const string Ending = ".svg";

    /// <summary>
    /// Matches lower-case digits alone, so a recolour key needs the hash sign and six lower-case
    /// digits to take effect.
    /// </summary>
    static readonly Regex HexColor = new("#[0-9a-f]{6}");

    readonly string path;
    readonly string posesPath;
    readonly Lazy<Dictionary<string, Sprite[]>> frames;

    public Drawing(string name)
    {
        (path, posesPath) = ($"{Folder}/{name}{Ending}", $"{Folder}/{name}.poses.json");
        using var stream = ContentFiles.Open(path);
        try
        {
            using var root = XmlReader.Create(stream);
            root.MoveToContent();
            // Size must be set before the view box, which falls back to 0, 0 and this size.
            Size = new Vector2(Read("width", 1)![0], Read("height", 1)![0]);
            var box = Read("viewBox", 4) ?? [0, 0, Size.X, Size.Y];
            ViewBox = new Rect(new Vector2(box[0], box[1]), new Vector2(box[0] + box[2], box[1] + box[3]));
            // The anchor is in view box units, y down, while Pivot is a fraction with y up. With a
            // view box of 0 0 100 200, an anchor of 50 180 gives (0.5, 0.9) and is stored as (0.5,
            // 0.1).
            var anchor = Read("data-pivot", 2) is { } at ? new Vector2(at) : ViewBox.Center;
            var pivot = (anchor - ViewBox.Min) / ViewBox.Size;
            Pivot = pivot with { Y = 1 - pivot.Y };
            if (Read("data-slice", 4) is { } rim) Border = new Insets(rim[0], rim[1], rim[2], rim[3]);

            // A missing attribute yields null where several numbers are wanted, so the caller can
            // use its default. A missing width or height, or a wrong count, throws.
            float[]? Read(string attribute, int count) => SvgText.Numbers(root[attribute]) switch
            {
                null when count > 1 => null,
                { } numbers when numbers.Length == count => numbers,
                _ => throw new FormatException($"The root's {attribute} must be {count} number(s)."),
            };
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }

        Still = new ArtSprite(name, this);
        frames = new Lazy<Dictionary<string, Sprite[]>>(ReadPoses);
    }

    public Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public Insets Border { get; }

    /// <summary>In the file's own units, y down.</summary>
    public Rect ViewBox { get; }

    public Sprite Still { get; }
    public IEnumerable<string> PoseNames => frames.Value.Keys;

    /// <summary>
    /// Cuts the folder with its slash and the ending: "Art/Enemies/Worm.svg" becomes
    /// "Enemies/Worm".
    /// </summary>
    public static string NameOf(string path) => path[(Folder.Length + 1)..^Ending.Length];

    public Sprite[] Frames(string pose) => frames.Value.GetValueOrDefault(pose)
        ?? throw new KeyNotFoundException($"{posesPath}: there is no pose \"{pose}\".");

    public string Svg(Pose? pose, int frame)
    {
        var text = Build(pose, frame).ToString(SaveOptions.DisableFormatting);
        // Working on the text reaches the colours of inlined drawings too. It is a single pass, so
        // two colours can trade places without one swap undoing the other.
        return pose is { Recolor.Count: > 0 }
            ? HexColor.Replace(text, color => pose.Recolor.GetValueOrDefault(color.Value, color.Value))
            : text;
    }

    /// <summary>A fresh tree each time, so that threads share nothing.</summary>
    public XElement Build(Pose? pose = null, int frame = 0)
    {
        var root = XElement.Parse(ContentFiles.ReadText(path));
        foreach (var (id, tracks) in pose?.Parts ?? [])
        {
            var part = root.Descendants().FirstOrDefault(element => element.Text("id") == id)
                ?? throw new InvalidDataException($"{posesPath}: the drawing has no part \"{id}\".");
            pose!.Move(part, tracks, frame);
        }

        // Runs after the moves: a transform or opacity set on an image element passes to the group
        // that replaces it.
        PlacedDrawings.Inline(root, path);
        return root;
    }

    Dictionary<string, Sprite[]> ReadPoses()
    {
        // A drawing without a poses file simply has no poses.
        var poses = ContentFiles.Exists(posesPath) ? ContentFiles.ReadJson<Dictionary<string, Pose>>(posesPath) : [];
        return poses.ToDictionary(pose => pose.Key, pose => Enumerable.Range(0, pose.Value.Frames)
            .Select(Sprite (frame) => new ArtSprite($"{Still.Name}#{pose.Key}/{frame}", this, pose.Value, frame))
            .ToArray());
    }
}
