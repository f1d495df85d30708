using System.Buffers.Binary;
using System.Text;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// The icon file of a Mac application: a PNG for each entry, each entry's four-letter type naming its size.
/// All numbers are big-endian, and each length counts its own header.
/// </summary>
public static class AppleIcon
{
    const int HeaderLength = 8;

    // The second row holds the sharper pictures for dense displays: 16 at twice its size is 32, and so on.
    static readonly (string Type, int Side)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>The sides that the file needs a picture of, in pixels.</summary>
    public static IEnumerable<int> Sides => Entries.Select(entry => entry.Side).Distinct();

    /// <param name="pictures">A PNG for each of the <see cref="Sides"/>.</param>
    public static byte[] Pack(IReadOnlyDictionary<int, byte[]> pictures)
    {
        var file = new MemoryStream();
        var length = HeaderLength + Entries.Sum(entry => HeaderLength + pictures[entry.Side].Length);
        WriteHeader(file, "icns", length);
        foreach (var (type, side) in Entries)
        {
            WriteHeader(file, type, HeaderLength + pictures[side].Length);
            file.Write(pictures[side]);
        }

        return file.ToArray();
    }

    static void WriteHeader(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
