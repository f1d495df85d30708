using System.Buffers.Binary;
using System.Text;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// The layout of one 64-bit Mach-O, as far as signing it needs: where its code ends, where its signature goes, and
/// what names and dates it. The header and load commands are little-endian.
/// </summary>
sealed class MachOSlice
{
    public const int HeaderLength = 32;
    public const int CommandCountAt = 16;
    public const int CommandsLengthAt = 20;
    public const uint CodeSignature = 0x1d;
    public const int CodeSignatureLength = 16;
    public const uint Arm64 = 0x0100000c;
    public const uint X86_64 = 0x01000007;
    public const uint Executable = 2;

    const uint Magic = 0xfeedfacf;
    const uint Segment = 0x19;
    const uint Uuid = 0x1b;
    const uint MinimumMacOS = 0x24;
    const uint BuildVersion = 0x32;
    const uint MacOS = 1;

    // Older targets need a SHA-1 code directory beside the SHA-256 one, which a Mac would otherwise refuse.
    const uint OldestSha256Only = 0x000a0b04;

    public required uint CpuType { get; init; }
    public required uint FileType { get; init; }
    public required int CommandCount { get; init; }
    public required int CommandsLength { get; init; }

    /// <summary>Where the first section's or segment's bytes start: the load commands may grow up to here.</summary>
    public required long FirstSection { get; init; }

    public required SegmentCommand Text { get; init; }
    public required SegmentCommand LinkEdit { get; init; }

    public required SignatureCommand? Signature { get; init; }

    public required byte[]? Uuid16 { get; init; }

    public int CommandsEnd => HeaderLength + CommandsLength;

    /// <summary>The segment's command, at <paramref name="At"/>, and the bytes of the file that it maps.</summary>
    public sealed record SegmentCommand(int At, ulong VmSize, ulong FileOffset, ulong FileSize)
    {
        public const int VmSizeAt = 32;
        public const int FileSizeAt = 48;

        public ulong FileEnd => FileOffset + FileSize;
    }

    /// <summary>The <c>LC_CODE_SIGNATURE</c> command, at <paramref name="At"/>, and the bytes it points at.</summary>
    public sealed record SignatureCommand(int At, uint DataOffset, uint DataSize)
    {
        public const int DataOffsetAt = 8;
        public const int DataSizeAt = 12;
    }

    /// <param name="name">What the failures call the file.</param>
    public static MachOSlice Read(ReadOnlySpan<byte> slice, string name)
    {
        if (slice.Length < HeaderLength || BinaryPrimitives.ReadUInt32LittleEndian(slice) != Magic)
            throw new InvalidDataException($"{name} is not a 64-bit Mach-O, and only such code can be sealed.");
        var count = BinaryPrimitives.ReadInt32LittleEndian(slice[CommandCountAt..]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(slice[CommandsLengthAt..]);
        if (length < 0 || HeaderLength + (long)length > slice.Length)
            throw new InvalidDataException($"{name} has load commands beyond its end.");

        var commands = slice[HeaderLength..(HeaderLength + length)];
        var segments = new Dictionary<string, SegmentCommand>();
        SignatureCommand? signature = null;
        byte[]? uuid = null;
        uint? minimum = null;
        var firstSection = long.MaxValue;
        for (int index = 0, at = 0; index < count; index++)
        {
            var (kind, size) = (ReadUInt(commands, at), ReadInt(commands, at + 4));
            if (size < 8 || at + (long)size > commands.Length)
                throw new InvalidDataException($"{name} has a load command that runs past the others.");
            var command = commands.Slice(at, size);
            switch (kind)
            {
                case Segment:
                    var segment = new SegmentCommand(HeaderLength + at, ReadULong(command, SegmentCommand.VmSizeAt),
                        ReadULong(command, 40), ReadULong(command, SegmentCommand.FileSizeAt));
                    segments.TryAdd(Encoding.ASCII.GetString(command[8..24]).TrimEnd('\0'), segment);
                    if (segment.FileOffset > 0) firstSection = Math.Min(firstSection, (long)segment.FileOffset);
                    for (var section = 0; section < ReadInt(command, 64); section++)
                    {
                        var offset = ReadUInt(command, 72 + 80 * section + 48);
                        if (offset > 0) firstSection = Math.Min(firstSection, offset);
                    }

                    break;
                case CodeSignature:
                    signature = new(HeaderLength + at, ReadUInt(command, SignatureCommand.DataOffsetAt),
                        ReadUInt(command, SignatureCommand.DataSizeAt));
                    break;
                case Uuid: uuid = command[8..24].ToArray(); break;
                case BuildVersion when ReadUInt(command, 8) == MacOS: minimum = ReadUInt(command, 12); break;
                case MinimumMacOS: minimum = ReadUInt(command, 8); break;
            }

            at += size;
        }

        if (minimum is not { } oldest || oldest < OldestSha256Only)
            throw new InvalidDataException($"{name} declares no macOS as new as 10.11.4, so it would need a SHA-1 "
                + "signature as well, which this seal does not write.");
        return new MachOSlice
        {
            CpuType = BinaryPrimitives.ReadUInt32LittleEndian(slice[4..]),
            FileType = BinaryPrimitives.ReadUInt32LittleEndian(slice[12..]),
            CommandCount = count,
            CommandsLength = length,
            FirstSection = firstSection,
            Text = segments.GetValueOrDefault("__TEXT")
                ?? throw new InvalidDataException($"{name} has no __TEXT segment."),
            LinkEdit = segments.GetValueOrDefault("__LINKEDIT")
                ?? throw new InvalidDataException($"{name} has no __LINKEDIT segment to hold a signature."),
            Signature = signature,
            Uuid16 = uuid,
        };
    }

    static uint ReadUInt(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    static int ReadInt(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);

    static ulong ReadULong(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);
}
