using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// What a signature vouches for: a SHA-256 of each 4096-byte page of a slice up to its signature, and of each file
/// bound to it, under the code's name. Its own SHA-256, cut to 20 bytes, is the code's cdhash. Big-endian.
/// </summary>
static class CodeDirectory
{
    public const int HashSize = 32;
    public const int CdHashSize = 20;

    const uint Magic = 0xfade0c02;
    const int PageSize = 4096;

    // The version with the execution segment's fields, which a Mach-O that names its platform gets.
    const uint Version = 0x20400;
    const int HeaderLength = 88;
    const uint AdHoc = 0x2;
    const byte Sha256 = 2;
    const byte PageShift = 12;
    const ulong MainBinary = 0x1;

    public static int Length(string identifier, int specialSlots, int codeLimit) =>
        HashOffset(identifier, specialSlots) + Pages(codeLimit) * HashSize;

    /// <param name="code">The slice up to where its signature starts, with its load commands final.</param>
    /// <param name="special">The hashes of slot −1, −2 and so on, in that order.</param>
    public static byte[] Build(
        ReadOnlySpan<byte> code, MachOSlice slice, string identifier, IReadOnlyList<byte[]> special)
    {
        var hashOffset = HashOffset(identifier, special.Count);
        var pages = Pages(code.Length);
        var blob = new byte[hashOffset + pages * HashSize];
        var header = blob.AsSpan();
        uint[] words = [Magic, (uint)blob.Length, Version, AdHoc, (uint)hashOffset, HeaderLength, (uint)special.Count,
            (uint)pages, (uint)code.Length];
        for (var index = 0; index < words.Length; index++)
            BinaryPrimitives.WriteUInt32BigEndian(header[(4 * index)..], words[index]);
        (blob[36], blob[37], blob[39]) = (HashSize, Sha256, PageShift);
        BinaryPrimitives.WriteUInt64BigEndian(header[64..], slice.Text.FileOffset);
        BinaryPrimitives.WriteUInt64BigEndian(header[72..], slice.Text.FileSize);
        BinaryPrimitives.WriteUInt64BigEndian(header[80..], slice.FileType == MachOSlice.Executable ? MainBinary : 0);

        Encoding.UTF8.GetBytes(identifier, header[HeaderLength..]);
        for (var slot = 1; slot <= special.Count; slot++)
            special[slot - 1].CopyTo(blob, hashOffset - slot * HashSize);
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            SHA256.HashData(code[start..Math.Min(start + PageSize, code.Length)],
                header.Slice(hashOffset + page * HashSize, HashSize));
        }

        return blob;
    }

    public static byte[] CdHash(byte[] codeDirectory) => SHA256.HashData(codeDirectory)[..CdHashSize];

    // The name, with its terminating zero, lies between the header and the hashes.
    static int HashOffset(string identifier, int specialSlots) =>
        HeaderLength + Encoding.UTF8.GetByteCount(identifier) + 1 + specialSlots * HashSize;

    static int Pages(int codeLimit) => (codeLimit + PageSize - 1) / PageSize;
}
