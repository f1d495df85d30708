/*
 * Turns the bytes of one image into the facts that SliceSignature needs to judge its signature.
 * The constructor checks the header, then ReadCommands steps through the load commands and hands
 * each to Read, which keeps segments, the signature's place and the declared platform. Bad headers
 * and commands that do not fit are told through Malformed, and whatever was read before that point
 * stays set. A caller must therefore look at Malformed before it relies on the other properties.
 */
using System.Buffers.Binary;
using System.Text;

namespace Hivefall.SealCheck.Code;

/// <summary>One architecture's 64-bit Mach-O image: its header, and the load commands that a signature depends on.
/// </summary>
public sealed class MachSlice
{
    public const uint Executable = 2;
    const uint Magic = 0xfeedfacf, Segment64 = 0x19, CodeSignatureCommand = 0x1d, BuildVersion = 0x32;
    const uint MacVersionMinimum = 0x24, MacPlatform = 1;
    const int HeaderSize = 32;

    // The load commands that name the platform: macOS's, then iOS's, tvOS's and watchOS's older ones.
    static readonly uint[] VersionMinimums = [0x24, 0x25, 0x2f, 0x30];

    public ReadOnlyMemory<byte> Bytes { get; }
    public uint CpuType { get; }
    public uint FileType { get; }
    public Dictionary<string, (ulong FileOffset, ulong FileSize, ulong VmSize)> Segments { get; } = [];
    public (int Offset, int Size)? CodeSignature { get; private set; }
    public bool CodeSignatureIsLast { get; private set; }
    public bool NamesAPlatform { get; private set; }

    /// <summary>The oldest macOS that the slice declares, as 0xMMmmpp, or null if it names none.</summary>
    public uint? OldestMac { get; private set; }

    /// <summary>Why the load commands cannot be read, or null.</summary>
    public string? Malformed { get; private set; }

    public string Architecture => CpuType switch
    {
        0x01000007 => "x86_64",
        0x0100000c => "arm64",
        _ => $"CPU {CpuType:x}",
    };

    public MachSlice(ReadOnlyMemory<byte> bytes)
    {
        Bytes = bytes;
        var file = bytes.Span;
        // The length is tested first, because reading the magic needs 4 bytes and the fields below
        // reach up to byte 24. On this early return CpuType stays 0, so Architecture gives "CPU
        // 0".
        if (file.Length < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(file) != Magic)
        {
            Malformed = "not a 64-bit little-endian Mach-O image";
            return;
        }

        CpuType = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);
        FileType = BinaryPrimitives.ReadUInt32LittleEndian(file[12..]);
        ReadCommands(file, BinaryPrimitives.ReadInt32LittleEndian(file[16..]),
            BinaryPrimitives.ReadInt32LittleEndian(file[20..]));
    }

    /// <summary>
    /// Walks count commands packed into length bytes straight after the header. Each step starts
    /// where the last command's own size says it ends, so one wrong size would misplace all that
    /// follow; the walk stops at the first.
    /// </summary>
    void ReadCommands(ReadOnlySpan<byte> file, int count, int length)
    {
        if (length < 0 || HeaderSize + length > file.Length)
        {
            Malformed = $"load commands of {length} bytes";
            return;
        }

        var commands = file.Slice(HeaderSize, length);
        for (int index = 0, at = 0; index < count; index++)
        {
            // The kind and the size take 4 bytes each, so fewer than 8 bytes left means that count
            // promises more commands than there is room for.
            if (at + 8 > commands.Length) { Malformed = $"load command {index} lies past sizeofcmds"; return; }
            var kind = BinaryPrimitives.ReadUInt32LittleEndian(commands[at..]);
            var size = BinaryPrimitives.ReadInt32LittleEndian(commands[(at + 4)..]);
            // A size under 8 could not cover the two fields just read, and a size of 0 would leave
            // the walk standing still. With 100 bytes of commands and at = 72, a size of 32 is
            // refused because 104 is past the end.
            if (size < 8 || size % 8 != 0 || at + size > commands.Length)
            {
                Malformed = $"load command {index} has size {size}";
                return;
            }

            Read(kind, commands.Slice(at, size), isLast: index == count - 1);
            at += size;
        }
    }

    void Read(uint kind, ReadOnlySpan<byte> command, bool isLast)
    {
        // The fixed part of a 64-bit segment command is 72 bytes; a shorter one is passed over
        // without a word, and so is missing from Segments.
        if (kind == Segment64 && command.Length >= 72)
        {
            var name = Encoding.ASCII.GetString(command.Slice(8, 16)).TrimEnd('\0');
            // The tuple's order differs from the command's: file offset at 40, file size at 48,
            // then memory size from 32. A later segment of the same name replaces the earlier one.
            Segments[name] = (BinaryPrimitives.ReadUInt64LittleEndian(command[40..]),
                BinaryPrimitives.ReadUInt64LittleEndian(command[48..]),
                BinaryPrimitives.ReadUInt64LittleEndian(command[32..]));
        }
        else if (kind == CodeSignatureCommand && command.Length == 16)
        {
            CodeSignature = (BinaryPrimitives.ReadInt32LittleEndian(command[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(command[12..]));
            CodeSignatureIsLast = isLast;
        }
        else if (kind == BuildVersion || VersionMinimums.Contains(kind))
        {
            // Set for any platform, while OldestMac is set only for macOS. An iOS slice thus names
            // a platform and still has a null OldestMac, which SliceSignature reports.
            NamesAPlatform = true;
            if (kind == MacVersionMinimum && command.Length >= 12)
                OldestMac = BinaryPrimitives.ReadUInt32LittleEndian(command[8..]);
            else if (kind == BuildVersion && command.Length >= 16
                && BinaryPrimitives.ReadUInt32LittleEndian(command[8..]) == MacPlatform)
                OldestMac = BinaryPrimitives.ReadUInt32LittleEndian(command[12..]);
        }
    }
}
