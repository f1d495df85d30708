using System.CommandLine;
using Hivefall.Desktop.Hosting;
using Hivefall.Playtest.Packaging;
using SkiaSharp;

namespace Hivefall.Playtest.Commands;

/// <summary>Draws the window's icon for the Mac application, when the release is made, so it follows the art.</summary>
public sealed class IconCommand : PlaytestCommand
{
    /// <summary>The name of the icon file that the command writes.</summary>
    public const string FileName = "Hivefall.icns";

    readonly OutOption folder = new();

    public IconCommand() : base("icon", $"Writes the window's icon as a PNG of each size, and packed as {FileName}.") =>
        Add(folder);

    protected override void Run(ParseResult arguments)
    {
        var target = folder.Create(arguments);
        var pictures = AppleIcon.Sides.ToDictionary(side => side, Draw);
        foreach (var (side, png) in pictures)
            Write(Path.Combine(target, FormattableString.Invariant($"Hivefall-{side}.png")), png);
        Write(Path.Combine(target, FileName), AppleIcon.Pack(pictures));
    }

    static byte[] Draw(int side)
    {
        using var picture = SystemPictures.DrawIcon(side);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    static void Write(string file, byte[] content)
    {
        File.WriteAllBytes(file, content);
        Report.Result(new { file });
    }
}
