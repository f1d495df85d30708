/*
 * Builds the bytes of a fake Mach-O in memory, so that tests need no real linker. The record's
 * parameters choose the sizes, the properties derive offsets from them, and Build writes header,
 * load commands and filler from those same offsets, so what the commands claim agrees with the
 * file's length. Universal builds each slice in turn and packs the results behind a big-endian
 * table. An old signature here is only filler in the place that its command names.
 */
using System.Buffers.Binary;
using System.Text;

namespace Hivefall.Tests.Playtest.Packaging;

/// <summary>
/// A small 64-bit Mach-O as a linker leaves it: __TEXT of two pages with one section, then __LINKEDIT to the end of
/// the file, optionally ending in a signature. Its load commands lie at fixed places, for the tests to read.
/// </summary>
sealed record FakeMachO(
    uint Cpu = FakeMachO.Arm64,
    uint FileType = FakeMachO.Library,
    int HeaderRoom = 64,
    uint MinimumMacOS = 12 << 16,
    int LinkEditLength = 100,
    int OldSignatureLength = 0)
{
    public const uint Arm64 = 0x0100000c;
    public const uint X86_64 = 0x01000007;
    public const uint Executable = 2;
    public const uint Library = 6;

    public const int TextLength = 0x2000;
    public const int LinkEditAt = 32 + 152;
    /// <summary>
    /// Where the four load commands that are present in every image end. A signature's command
    /// comes after them, so the places above hold with or without one.
    /// </summary>
    public const int CommandsEnd = 32 + 152 + 72 + 24 + 24;
    public const int SignatureCommandLength = 16;

    /// <summary>
    /// HeaderRoom is the zeroed gap in which one more command could go, counted after the
    /// signature's command if there is one. The defaults give 304 + 64 = 368; an old signature
    /// makes it 384.
    /// </summary>
    public int TextStart => CommandsEnd + (OldSignatureLength > 0 ? SignatureCommandLength : 0) + HeaderRoom;

    byte[] Commands => [.. new byte[32], .. Segment("__TEXT", 0, TextLength, TextLength, TextStart), .. LinkEdit,
        .. Command(0x1b, [.. Enumerable.Range(0, 16).Select(at => (byte)(Cpu + at))]),
        .. Command(0x32, [.. Word(1), .. Word(MinimumMacOS), .. Word(MinimumMacOS), .. Word(0)]),
        .. (OldSignatureLength > 0 ? Command(0x1d, [.. Word(SignatureStart), .. Word((uint)OldSignatureLength)]) : [])];

    /// <summary>
    /// Rounded up to a multiple of 16: 100 bytes of link-edit data end at 8292, so the signature
    /// starts at 8304.
    /// </summary>
    uint SignatureStart => (uint)(TextLength + LinkEditLength + 15) / 16 * 16;

    int FileLength => OldSignatureLength > 0 ? (int)SignatureStart + OldSignatureLength : TextLength + LinkEditLength;

    byte[] LinkEdit
    {
        get
        {
            // Takes in an old signature and the padding before it, because the segment must reach
            // the end of the file. Its size in memory is then rounded up to whole 4 KiB pages, so
            // 100 bytes map 0x1000.
            var length = (ulong)(FileLength - TextLength);
            return Segment("__LINKEDIT", TextLength, (length + 0xfff) / 0x1000 * 0x1000, length, 0);
        }
    }

    public byte[] Build()
    {
        var commands = Commands;
        var file = new byte[FileLength];
        commands.CopyTo(file, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(file, 0xfeedfacf);
        uint[] header = [Cpu, 0, FileType, OldSignatureLength > 0 ? 5u : 4u, (uint)(commands.Length - 32)];
        for (var at = 0; at < header.Length; at++)
            BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(4 + 4 * at), header[at]);
        // Leaves the header room zero and runs on over the signature's place. Adding Cpu gives
        // slices for different processors different bytes.
        for (var at = TextStart; at < file.Length; at++) file[at] = (byte)(at * 7 + Cpu);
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
            file.AddRange([.. BigEndian(slices[index].Cpu), .. BigEndian(0), .. BigEndian((uint)offset),
                .. BigEndian((uint)bytes[index].Length), .. BigEndian(14)]);
            // Must round just as the padding loop below does, or the table would point beside the
            // slices. A first slice of 8292 bytes at 0x4000 puts the second at 0x8000.
            offset = (offset + bytes[index].Length + 0x3fff) / 0x4000 * 0x4000;
        }

        foreach (var slice in bytes)
        {
            file.AddRange(new byte[(file.Count + 0x3fff) / 0x4000 * 0x4000 - file.Count]);
            file.AddRange(slice);
        }

        return [.. file];
    }

    /// <summary>
    /// A section above zero is the file offset of the segment's one section, whose 80-byte record
    /// follows the 72 bytes of the command; zero means no section.
    /// </summary>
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

    /// <summary>
    /// The size word counts the eight bytes of kind and size as well as the body.
    /// </summary>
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
