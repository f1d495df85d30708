using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Tests.Playtest.Sealing;

/// <summary>
/// A small 64-bit Mach-O as the tools that built the game leave one: __TEXT of two pages with one section, then
/// __LINKEDIT to the end of the file, ending in no signature, a linker's or the SDK's. Its load commands lie at fixed
/// places, for the tests to read.
/// </summary>
sealed record FakeMachO(
    uint Cpu = FakeMachO.Arm64,
    uint FileType = FakeMachO.Library,
    FakeMachO.Signer SignedBy = FakeMachO.Signer.None,
    int HeaderRoom = 64,
    uint MinimumMacOS = 12 << 16,
    int LinkEditLength = 100,
    int SignatureRoom = 0,
    string Identifier = "fake")
{
    /// <summary>
    /// The linker writes a lone CodeDirectory; the SDK adds empty requirements, bound in slot −2, and an empty CMS
    /// wrapper. Neither binds an Info.plist or a seal of resources.
    /// </summary>
    public enum Signer { None, Linker, Sdk }

    public const uint Arm64 = 0x0100000c;
    public const uint X86_64 = 0x01000007;
    public const uint Executable = 2;
    public const uint Library = 6;

    public const int TextLength = 0x2000;
    public const int LinkEditAt = 32 + 152;
    public const int BuildVersionAt = 32 + 152 + 72 + 24;
    public const int CommandsEnd = BuildVersionAt + 24;
    public const int SignatureCommandLength = 16;

    const int PageSize = 4096;
    static readonly byte[] NoRequirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    bool Signed => SignedBy != Signer.None;

    public int TextStart => CommandsEnd + (Signed ? SignatureCommandLength : 0) + HeaderRoom;

    uint CpuSubtype => Cpu == X86_64 ? 3u : 0;

    // Where a signature starts, and so where the code that it hashes ends.
    int CodeLimit => Signed ? (TextLength + LinkEditLength + 15) / 16 * 16 : TextLength + LinkEditLength;

    // A tool may reserve more room than its signature takes, and leave the rest zero.
    int SignatureLength => Signed ? Signature(new byte[CodeLimit]).Length + SignatureRoom : 0;

    byte[] Commands => [.. new byte[32], .. Segment("__TEXT", 0, TextLength, TextLength, TextStart), .. LinkEdit,
        .. Command(0x1b, [.. Enumerable.Range(0, 16).Select(at => (byte)(Cpu + at))]),
        .. Command(0x32, [.. Word(1), .. Word(MinimumMacOS), .. Word(MinimumMacOS), .. Word(0)]),
        .. (Signed ? Command(0x1d, [.. Word((uint)CodeLimit), .. Word((uint)SignatureLength)]) : [])];

    byte[] LinkEdit
    {
        get
        {
            var length = (ulong)(CodeLimit + SignatureLength - TextLength);
            return Segment("__LINKEDIT", TextLength, (length + 0xfff) / 0x1000 * 0x1000, length, 0);
        }
    }

    public byte[] Build()
    {
        var commands = Commands;
        var file = new byte[CodeLimit + SignatureLength];
        commands.CopyTo(file, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xfeedfacf);
        uint[] header = [Cpu, CpuSubtype, FileType, Signed ? 5u : 4u, (uint)(commands.Length - 32)];
        for (var at = 0; at < header.Length; at++)
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4 + 4 * at), header[at]);
        for (var at = TextStart; at < CodeLimit; at++) file[at] = (byte)(at * 7 + Cpu);
        if (Signed) Signature(file.AsSpan(0, CodeLimit)).CopyTo(file, CodeLimit);
        return file;
    }

    /// <summary>Slices packed as a linker's universal file packs them, each at a multiple of 16 KiB.</summary>
    public static byte[] Universal(params FakeMachO[] slices)
    {
        var file = new List<byte>();
        file.AddRange([0xca, 0xfe, 0xba, 0xbe, .. BigEndian((uint)slices.Length)]);
        var offset = 0x4000;
        var bytes = slices.Select(slice => slice.Build()).ToList();
        for (var index = 0; index < slices.Length; index++)
        {
            file.AddRange([.. BigEndian(slices[index].Cpu), .. BigEndian(slices[index].CpuSubtype),
                .. BigEndian((uint)offset), .. BigEndian((uint)bytes[index].Length), .. BigEndian(14)]);
            offset = (offset + bytes[index].Length + 0x3fff) / 0x4000 * 0x4000;
        }

        foreach (var slice in bytes)
        {
            file.AddRange(new byte[(file.Count + 0x3fff) / 0x4000 * 0x4000 - file.Count]);
            file.AddRange(slice);
        }

        return [.. file];
    }

    // As the linker's and the SDK's, the executable segment runs to the code limit rather than to the end of __TEXT.
    byte[] Signature(ReadOnlySpan<byte> code)
    {
        var sdk = SignedBy == Signer.Sdk;
        var name = Encoding.UTF8.GetBytes(Identifier + "\0");
        var (special, pages) = (sdk ? 2 : 0, (code.Length + PageSize - 1) / PageSize);
        var hashOffset = 88 + name.Length + special * 32;
        var cd = new byte[hashOffset + pages * 32];
        uint[] words = [0xfade0c02, (uint)cd.Length, 0x20400, sdk ? 0x2u : 0x20002, (uint)hashOffset, 88,
            (uint)special, (uint)pages, (uint)code.Length];
        for (var at = 0; at < words.Length; at++) BinaryPrimitives.WriteUInt32BigEndian(cd.AsSpan(4 * at), words[at]);
        (cd[36], cd[37], cd[39]) = (32, 2, 12);
        BinaryPrimitives.WriteUInt64BigEndian(cd.AsSpan(72), (ulong)code.Length);
        BinaryPrimitives.WriteUInt64BigEndian(cd.AsSpan(80), FileType == Executable ? 1ul : 0);
        name.CopyTo(cd, 88);
        if (sdk) SHA256.HashData(NoRequirements).CopyTo(cd, hashOffset - 64);
        for (var page = 0; page < pages; page++)
            SHA256.HashData(code[(page * PageSize)..Math.Min(code.Length, (page + 1) * PageSize)])
                .CopyTo(cd, hashOffset + page * 32);

        (uint Slot, byte[] Blob)[] blobs = sdk
            ? [(0, cd), (2, NoRequirements), (0x10000, [0xfa, 0xde, 0x0b, 0x01, 0, 0, 0, 8])]
            : [(0, cd)];
        var signature = new List<byte>([0xfa, 0xde, 0x0c, 0xc0,
            .. BigEndian((uint)(12 + blobs.Sum(blob => 8 + blob.Blob.Length))), .. BigEndian((uint)blobs.Length)]);
        var offset = 12 + 8 * blobs.Length;
        foreach (var (slot, blob) in blobs)
        {
            signature.AddRange([.. BigEndian(slot), .. BigEndian((uint)offset)]);
            offset += blob.Length;
        }

        foreach (var (_, blob) in blobs) signature.AddRange(blob);
        return [.. signature];
    }

    static byte[] Segment(string name, ulong fileOffset, ulong vmSize, ulong fileSize, int section)
    {
        var command = new byte[section > 0 ? 152 : 72];
        BinaryPrimitives.WriteUInt32LittleEndian(command, 0x19);
        BinaryPrimitives.WriteInt32LittleEndian(command.AsSpan(4), command.Length);
        Encoding.ASCII.GetBytes(name, command.AsSpan(8));
        ulong[] sizes = [fileOffset, vmSize, fileOffset, fileSize];
        for (var at = 0; at < sizes.Length; at++)
            BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(24 + 8 * at), sizes[at]);
        if (section == 0) return command;
        BinaryPrimitives.WriteInt32LittleEndian(command.AsSpan(64), 1);
        Encoding.ASCII.GetBytes("__text", command.AsSpan(72));
        Encoding.ASCII.GetBytes(name, command.AsSpan(88));
        BinaryPrimitives.WriteInt32LittleEndian(command.AsSpan(72 + 48), section);
        return command;
    }

    static byte[] Command(uint kind, byte[] body) => [.. Word(kind), .. Word((uint)(8 + body.Length)), .. body];

    static byte[] Word(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        return bytes;
    }

    static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
