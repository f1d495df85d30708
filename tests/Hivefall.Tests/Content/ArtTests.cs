/*
 * Checks the drawings shipped as content: each bakes to visible pixels, keeps to the palette and
 * has its pose file beside it, and a missing sprite is reported by path. The content-wide checks
 * gather a line per problem and hand the list to AssertNone, so one run names every offender.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Hivefall.Content;
using Hivefall.Content.Art;
using Hivefall.Desktop.Baking;
using static Hivefall.Tests.Content.ContentCheck;

namespace Hivefall.Tests.Content;

public sealed class ArtTests
{
    /// <summary>
    /// Alpha runs to 255, so traces fainter than about 6 percent count as nothing.
    /// </summary>
    const byte Visible = 16;

    static bool ShowsAnything(Sprite sprite)
    {
        using var pixels = Baker.Draw(sprite, new Vector2(48));
        return pixels.Pixels.Any(pixel => pixel.Alpha >= Visible);
    }

    // One frame of a pose may be blank, as a fade's last is, so the middle one speaks for it.
    [Fact]
    public void Every_drawing_and_pose_bakes_to_something_visible()
    {
        // The loop body runs on several threads, which a plain list could not take.
        ConcurrentBag<string> problems = [];
        Parallel.ForEach(Sprites.Names, name =>
        {
            try
            {
                var middles = Sprites.Poses(name).Select(pose => Sprites.Frames(name, pose))
                    .Select(all => all[all.Count / 2]);
                foreach (var sprite in middles.Prepend(Sprites.Get(name)).Where(sprite => !ShowsAnything(sprite)))
                    problems.Add($"Art/{sprite}: nothing shows.");
            }
            catch (Exception error)
            {
                // A drawing that throws becomes one more problem, and the others are still
                // checked.
                problems.Add($"Art/{name}.svg: {error.Message}");
            }
        });

        // An empty catalogue would otherwise pass without a single drawing being baked.
        Assert.NotEmpty(Sprites.Names);
        AssertNone(problems);
    }

    [Fact]
    public void Every_colour_is_in_the_palette()
    {
        var palette = Palette.Ramps.Values.SelectMany(ramp => ramp).ToHashSet();
        // The first group takes a paint value from an attribute or style, the second a quoted hex
        // colour from a pose file. Only one group matches at a time and the other is empty, so
        // joining them gives the colour.
        var paint = new Regex(
            """(?:fill|stroke|stop-color)\s*[=:]\s*"?(?!none|url)([#\w]+)|"(#[0-9a-fA-F]{6})" *[:,}\n]""");

        AssertNone(
            from path in ContentFiles.Under("Art", ".svg").Concat(ContentFiles.Under("Art", ".poses.json"))
            from match in paint.Matches(ContentFiles.ReadText(path))
            let color = match.Groups[1].Value + match.Groups[2].Value
            where !Regex.IsMatch(color, "^#[0-9a-f]{6}$") || !palette.Contains(Color.FromHex(color))
            select $"{path}: {color} is not in the palette.");
    }

    [Fact]
    public void Every_poses_file_lies_beside_its_drawing() => AssertNone(ContentFiles.Under("Art", ".poses.json")
        .Where(path => !ContentFiles.Exists(path.Replace(".poses.json", ".svg", StringComparison.Ordinal)))
        .Select(path => $"{path}: there is no drawing of that name."));

    /// <summary>
    /// The cases miss at three depths: the drawing, the pose within its file, and the frame within
    /// a pose.
    /// </summary>
    [Theory]
    [InlineData("Enemies/Nobody", "Art/Enemies/Nobody.svg")]
    [InlineData("Enemies/Worm#dance", "Art/Enemies/Worm.poses.json")]
    [InlineData("Enemies/Worm#walk/99", "Art/Enemies/Worm#walk/99")]
    public void A_missing_sprite_fails_with_its_path(string name, string path) =>
        Assert.StartsWith(path, Assert.ThrowsAny<Exception>(() => Sprites.Get(name)).Message, StringComparison.Ordinal);
}
