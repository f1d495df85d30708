/*
 * Generates Mach-O bytes for the fake application: a signed executable for one processor and a
 * universal library of two slices. Slice lays out one image, and works in a fixed order: it
 * measures the signature, writes the load commands that state its size, fills in the code, and
 * only then signs, because the signature hashes all that comes before it. Universal packs finished
 * slices behind a big-endian table. The random filler comes from fixed seeds, so repeated calls
 * give equal bytes under one runtime.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Tests.Playtest.Sealing;

/// <summary>
/// Small Mach-O images laid out as the tools that built the game leave them: __TEXT with room after the load commands,
/// __LINKEDIT last, and either no signature, a linker's, or the one that the SDK gives an executable.
/// </summary>
static class MachOFixture
{
    public enum Signed { Not, ByTheLinker, ByTheSdk }

    const uint Arm64 = 0x0100000c, X86_64 = 0x01000007, Execute = 2, Dylib = 6;
    const int TextSize = 0x4000, CodeStart = 0x1000, LinkEditData = 0x230, PageSize = 4096, SliceAlign = 14;
    static readonly byte[] NoRequirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    /// <summary>
    /// Each image has a seed of its own, so that their identifiers and code differ.
    /// </summary>
    public static byte[] Executable(string identifier) => Slice(Arm64, Execute, identifier, Signed.ByTheSdk, seed: 1);

    public static byte[] UniversalLibrary(string identifier) =>
        Universal(Slice(X86_64, Dylib, identifier, Signed.Not, seed: 2),
            Slice(Arm64, Dylib, identifier, Signed.ByTheLinker, seed: 3));

    static byte[] Slice(uint cpu, uint fileType, string identifier, Signed signed, int seed)
    {
        var codeLimit = TextSize + LinkEditData;
        // Needed before the image exists, since both __LINKEDIT and the signature's command state
        // it and lie within the bytes that are hashed.
        var signature = signed == Signed.Not ? 0 : SignatureSize(identifier, signed, codeLimit);
        var linkEdit = LinkEditData + signature;
        // The identifier is drawn first and the code afterwards, so another draw in between would
        // change the code's bytes.
        var random = new Random(seed);
        List<byte[]> commands =
        [
            Segment("__TEXT", 0, TextSize, TextSize, section: ("__text", CodeStart, TextSize - CodeStart)),
            Segment("__LINKEDIT", TextSize, linkEdit, (linkEdit + 0x3fff) & ~0x3fff, section: null),
            Command(0x1b, Bytes(random, 16)),
            Command(0x32, Words(1, 0x000c0000, 0x000f0000, 0)),
        ];
        // Added before the commands are counted and summed below, so the header takes it in.
        if (signed != Signed.Not) commands.Add(Command(0x1d, Words((uint)codeLimit, (uint)signature)));

        var image = new byte[codeLimit + signature];
        BinaryPrimitives.WriteUInt32LittleEndian(image, 0xfeedfacf);
        var commandsSize = (uint)commands.Sum(command => command.Length);
        Words(cpu, cpu == X86_64 ? 3u : 0, fileType, (uint)commands.Count, commandsSize, 0x200085, 0).CopyTo(image, 4);
        var at = 32;
        foreach (var command in commands) { command.CopyTo(image, at); at += command.Length; }
        // Fills from CodeStart through the link-edit data. The gap between the last command, which
        // ends at 304 or 320, and 0x1000 stays zero, as room for another command.
        random.NextBytes(image.AsSpan(CodeStart, codeLimit - CodeStart));
        if (signed != Signed.Not) Signature(image.AsSpan(0, codeLimit), identifier, signed).CopyTo(image, codeLimit);
        return image;
    }

    /// <summary>
    /// Builds a signature over zeros and takes its length, which depends on the identifier, the
    /// signer and the number of pages but not on the code. For libSDL3.0.dylib from the linker it
    /// is 20 + 104 + 5 * 32 = 284.
    /// </summary>
    static int SignatureSize(string identifier, Signed signed, int codeLimit) =>
        Signature(new byte[codeLimit], identifier, signed).Length;

    // The linker writes a lone CodeDirectory; the SDK adds empty requirements and an empty CMS wrapper, and binds only
    // the requirements.
    static byte[] Signature(ReadOnlySpan<byte> code, string identifier, Signed signed)
    {
        var linker = signed == Signed.ByTheLinker;
        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        // Rounded up, so a short last page gets a hash too: 0x4230 bytes make five pages, the last
        // of 0x230 bytes.
        var (special, pages) = (linker ? 0 : 2, (code.Length + PageSize - 1) / PageSize);
        // Points at the hash of the first code page. The special slots lie before it and count
        // backwards.
        var hashOffset = 88 + name.Length + special * 32;
        var cd = new byte[hashOffset + pages * 32];
        BigEndian(cd, 0, 0xfade0c02, (uint)cd.Length, 0x20400, linker ? 0x20002u : 0x2, (uint)hashOffset, 88,
            (uint)special, (uint)pages, (uint)code.Length);
        // Hashes are 32 bytes long, and the page size is given as a power of two: 2^12 is 4096.
        cd[36] = 32; cd[37] = 2; cd[39] = 12;
        BinaryPrimitives.WriteUInt64BigEndian(cd.AsSpan(80), linker ? 0ul : 1);
        BinaryPrimitives.WriteUInt64BigEndian(cd.AsSpan(72), (ulong)code.Length);
        name.CopyTo(cd, 88);
        // Slot −2 lies two hashes before the first page's. Slot −1 stays zero, which marks it as
        // unbound.
        if (!linker) SHA256.HashData(NoRequirements).CopyTo(cd, hashOffset - 64);
        for (var page = 0; page < pages; page++)
        {
            var pageEnd = Math.Min(code.Length, (page + 1) * PageSize);
            SHA256.HashData(code[(page * PageSize)..pageEnd]).CopyTo(cd, hashOffset + page * 32);
        }

        byte[][] blobs = linker ? [cd] : [cd, NoRequirements, [0xfa, 0xde, 0x0b, 0x01, 0, 0, 0, 8]];
        uint[] slots = linker ? [0] : [0, 2, 0x10000];
        var header = 12 + 8 * blobs.Length;
        var superBlob = new byte[header + blobs.Sum(blob => blob.Length)];
        BigEndian(superBlob, 0, 0xfade0cc0, (uint)superBlob.Length, (uint)blobs.Length);
        // The step adds the length of the blob just written and then moves the index on. For the
        // SDK's signature of Hivefall.Desktop the offsets are 36, 365 and 377.
        for (int index = 0, offset = header; index < blobs.Length; offset += blobs[index++].Length)
        {
            BigEndian(superBlob, 12 + 8 * index, slots[index], (uint)offset);
            blobs[index].CopyTo(superBlob, offset);
        }

        return superBlob;
    }

    /// <summary>
    /// Needs at least one slice, as the file's length is taken from the last one, with no padding
    /// after it.
    /// </summary>
    static byte[] Universal(params byte[][] slices)
    {
        List<int> offsets = [];
        var end = 1 << SliceAlign;
        foreach (var slice in slices)
        {
            offsets.Add(end);
            // Adding one less than 16 KiB and then masking the low bits rounds up: a slice of
            // 0x4230 bytes at 0x4000 puts the next at 0xc000.
            end = (end + slice.Length + (1 << SliceAlign) - 1) & -(1 << SliceAlign);
        }

        var file = new byte[offsets[^1] + slices[^1].Length];
        BigEndian(file, 0, 0xcafebabe, (uint)slices.Length);
        for (var index = 0; index < slices.Length; index++)
        {
            // Processor and subtype are read back from the slice's own little-endian header, so
            // the table cannot disagree with it.
            var cpu = slices[index].AsSpan(4);
            BigEndian(file, 8 + 20 * index, BinaryPrimitives.ReadUInt32LittleEndian(cpu),
                BinaryPrimitives.ReadUInt32LittleEndian(cpu[4..]), (uint)offsets[index], (uint)slices[index].Length,
                SliceAlign);
            slices[index].CopyTo(file, offsets[index]);
        }

        return file;
    }

    static byte[] Segment(string name, int fileOffset, int fileSize, int vmSize,
        (string Name, int Offset, int Size)? section)
    {
        // Command puts kind and size in front of this body, so offsets here are eight less than in
        // the finished command, which is 72 bytes long, or 152 with a section.
        var command = new byte[64 + (section is null ? 0 : 80)];
        Encoding.ASCII.GetBytes(name).CopyTo(command, 0);
        BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(16), 0x100000000 + (ulong)fileOffset);
        BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(24), (ulong)vmSize);
        BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(32), (ulong)fileOffset);
        BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(40), (ulong)fileSize);
        // Protection is 5, read and execute, for __TEXT and 1, read only, for __LINKEDIT.
        Words(name == "__TEXT" ? 5u : 1, name == "__TEXT" ? 5u : 1, section is null ? 0u : 1, 0).CopyTo(command, 48);
        if (section is { } inside)
        {
            var (sectionName, offset, size) = inside;
            Encoding.ASCII.GetBytes(sectionName).CopyTo(command, 64);
            Encoding.ASCII.GetBytes(name).CopyTo(command, 80);
            BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(96), 0x100000000 + (ulong)offset);
            BinaryPrimitives.WriteUInt64LittleEndian(command.AsSpan(104), (ulong)size);
            Words((uint)offset, 2, 0, 0, 0x80000400).CopyTo(command, 112);
        }

        return Command(0x19, command);
    }

    static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    static byte[] Command(uint kind, byte[] body) => [.. Words(kind, (uint)body.Length + 8), .. body];

    static byte[] Words(params uint[] words)
    {
        var bytes = new byte[4 * words.Length];
        for (var index = 0; index < words.Length; index++)
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(4 * index), words[index]);
        return bytes;
    }

    /// <summary>
    /// Writes in place, and throws if the words run past the end of the target.
    /// </summary>
    static void BigEndian(byte[] target, int at, params uint[] words)
    {
        for (var index = 0; index < words.Length; index++)
            BinaryPrimitives.WriteUInt32BigEndian(target.AsSpan(at + 4 * index), words[index]);
    }
}
