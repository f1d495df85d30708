/*
 * Runs the icon command into a temporary folder and takes the resulting file apart by hand. The
 * file is a header of 8 bytes followed by entries, each with a type of 4 letters, a length and a
 * PNG. Every entry is decoded by SideOf, and the types and sides found are compared with the
 * table.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using Hivefall.Playtest.Commands;
using SkiaSharp;

namespace Hivefall.Tests.Playtest;

public sealed class IconCommandTests : IDisposable
{
    // Each entry that a Mac reads, and the side of its picture, in the order of their types.
    static readonly (string Type, int Side)[] Entries =
    [
        ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256),
        ("ic14", 512), ("icp4", 16), ("icp5", 32), ("icp6", 64),
    ];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hivefall-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_icon_file_holds_the_drawn_icon_as_a_png_of_each_size_that_a_mac_reads()
    {
        var quiet = new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null };
        Assert.Equal(0, new IconCommand().Parse(["--out", folder.FullName]).Invoke(quiet));
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, IconCommand.FileName));

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        // The header's second half is the length of the whole file, with the highest byte first.
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        List<(string Type, int Side)> found = [];
        for (var at = 8; at < file.Length;)
        {
            // The length includes the entry's own 8 bytes of type and length, so the picture
            // starts at 8 and the next entry at the full length. A length under 8 makes the slice
            // throw, so the loop cannot stand still.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            found.Add((Encoding.ASCII.GetString(file, at, 4), SideOf(file[(at + 8)..(at + length)])));
            at += length;
        }

        // Sorted by type first, so the order of entries within the file does not matter.
        Assert.Equal(Entries, found.Order());
    }

    static int SideOf(byte[] png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
        using var picture = SKBitmap.Decode(codec);
        Assert.Equal(picture.Width, picture.Height);
        // An opaque middle shows that something was drawn, as an empty picture would be
        // transparent there.
        Assert.Equal(255, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
        return picture.Width;
    }
}
