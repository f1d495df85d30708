/*
 * Reads the big-endian fields of one CodeDirectory blob, compares them with the slice it signs,
 * and adds each mismatch to the caller's problems list. Check first makes sure that the header can
 * be read, then tests single fields, then the layout, and only then hands parts of the blob to the
 * checks of the executable segment, the pages and the special slots. It gives up with null where
 * the header or the layout is wrong, since later steps index by them. Other mismatches don't stop
 * it, so a result can come together with problems.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.SealCheck.Code;

/// <summary>
/// Checks an ad-hoc CodeDirectory of version 0x20400 field by field, and recomputes every hash in it: each 4096-byte
/// page of the slice up to the signature, and the special slots that bind the Info.plist, the requirements and the
/// resource seal.
/// </summary>
public static class CodeDirectory
{
    /// <summary>
    /// The header's last field read here is the eight bytes at 80, so it ends at 88, where the
    /// identifier must begin.
    /// </summary>
    const uint Version = 0x20400, AdHoc = 0x2, LinkerSigned = 0x20000;
    const int HeaderSize = 88, HashSize = 32, PageSize = 4096;

    public static (byte[] CdHash, string Identifier)? Check(ReadOnlyMemory<byte> blob, MachSlice slice, int codeLimit,
        ReadOnlyMemory<byte> requirements, Expected expected, string where, List<string> problems)
    {
        var cd = blob.Span;
        // These read through blob because a local function can't capture cd, which is a span.
        uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(blob.Span[at..]);
        ulong U64(int at) => BinaryPrimitives.ReadUInt64BigEndian(blob.Span[at..]);
        void Expect(bool holds, string problem)
        {
            if (!holds) problems.Add($"{where}: {problem}");
        }

        if (!slice.NamesAPlatform) problems.Add($"{where}: no load command names the platform");
        // The length is tested first, so the version is read only from a full header. Past this
        // point every fixed offset below 88 can be read.
        if (cd.Length < HeaderSize || U32(8) != Version)
        {
            problems.Add($"{where}: CodeDirectory version {(cd.Length < 12 ? 0 : U32(8)):x}, not {Version:x}");
            return null;
        }

        var flags = U32(12);
        Expect((flags & LinkerSigned) == 0, "linker-signed");
        Expect((flags & AdHoc) != 0, $"not signed ad hoc (flags {flags:x})");
        // The linker's flag is left out here because it has its own message: flags 20002 give one
        // problem, not two.
        Expect((flags & ~(AdHoc | LinkerSigned)) == 0, $"CodeDirectory flags {flags:x} beyond ad hoc");
        Expect(U32(20) == HeaderSize, $"identifier at {U32(20)}, not {HeaderSize}");
        Expect(cd[36] == HashSize && cd[37] == 2 && cd[38] == 0 && cd[39] == 12,
            $"hash size {cd[36]}, type {cd[37]}, platform {cd[38]}, page shift {cd[39]}, not 32, 2 (SHA-256), 0, 12");
        Expect(U32(40) == 0 && U32(44) == 0 && U32(52) == 0 && U64(56) == 0, "spare or scatter fields are set");
        Expect(U32(48) == 0, "a team identifier, which ad-hoc code has not");

        // The identifier, then any team's, then the special slots and the page hashes, with no gaps.
        var identifierEnd = EndOfString(cd, HeaderSize);
        // A team's name is already a problem, but it still counts towards the layout, so that the
        // hashes behind it can be checked. An offset inside the header counts as no name.
        var namesEnd = U32(48) == 0 ? identifierEnd : U32(48) < HeaderSize ? -1 : EndOfString(cd, U32(48));
        // hashOffset is where the hash of page 0 lies; the special slots end there. With an
        // identifier of 10 bytes, its closing zero is at 98, three special slots fill 99 to 194,
        // and hashOffset must be 195. Two page hashes then make a blob of 259 bytes.
        var (hashOffset, specialSlots, codeSlots) = ((int)U32(16), (int)U32(24), (int)U32(28));
        if (namesEnd < 0 || identifierEnd < 0 || hashOffset != namesEnd + 1 + specialSlots * HashSize ||
            (long)hashOffset + (long)codeSlots * HashSize != cd.Length || U32(4) != cd.Length)
        {
            problems.Add($"{where}: the CodeDirectory's hashes are not laid out after its identifier");
            return null;
        }

        var identifier = Encoding.UTF8.GetString(cd[HeaderSize..identifierEnd]);
        // Nested code has no expected identifier, so any will do, and the caller gets back the one
        // found.
        Expect(expected.Identifier is null || identifier == expected.Identifier,
            $"identifier {identifier}, not {expected.Identifier}");
        Expect(U32(32) == codeLimit, $"code limit {U32(32)}, not the signature's offset {codeLimit}");
        // Rounds up, as the last page may be short: 8192 bytes need 2 hashes, 8193 need 3.
        Expect(codeSlots == (codeLimit + PageSize - 1) / PageSize, $"{codeSlots} page hashes for {codeLimit} bytes");
        CheckExecutableSegment(slice, U64(64), U64(72), U64(80), expected, where, problems);
        CheckPages(slice.Bytes.Span[..Math.Min(codeLimit, slice.Bytes.Length)], cd.Slice(hashOffset), codeSlots,
            where, problems);
        SpecialSlots.Check(cd[..hashOffset], specialSlots, requirements, expected, where, problems);
        // The code's own hash covers the whole blob, page hashes included, and is cut to its first
        // 20 bytes.
        return (SHA256.HashData(cd)[..20], identifier);
    }

    /// <summary>
    /// Gives the index of the closing zero, not the string's length, or -1 if the start is past the
    /// end or no zero follows.
    /// </summary>
    static int EndOfString(ReadOnlySpan<byte> cd, uint start) =>
        start < cd.Length && cd[(int)start..].IndexOf((byte)0) is >= 0 and var length ? (int)start + length : -1;

    // Code that a process starts from is marked as such, wherever it lies in the bundle.
    static void CheckExecutableSegment(MachSlice slice, ulong @base, ulong limit, ulong flags, Expected expected,
        string where, List<string> problems)
    {
        if (!slice.Segments.TryGetValue("__TEXT", out var text))
            problems.Add($"{where}: no __TEXT segment");
        else if (@base != text.FileOffset || limit != text.FileSize)
            problems.Add(
                $"{where}: executable segment {@base:x}+{limit:x}, not __TEXT's {text.FileOffset:x}+{text.FileSize:x}");
        var executable = slice.FileType == MachSlice.Executable;
        // Compares the whole field, so any further bit is a mismatch too.
        if (flags != (executable ? 1ul : 0))
            problems.Add($"{where}: executable segment flags {flags} for Mach-O file type {slice.FileType}");
        // A main program of another file type with flags 0 passes the test above, and is caught
        // only here.
        if (expected.IsMain && !executable)
            problems.Add($"{where}: the main executable is of Mach-O file type {slice.FileType}");
    }

    static void CheckPages(ReadOnlySpan<byte> code, ReadOnlySpan<byte> hashes, int count, string where,
        List<string> problems)
    {
        // Wrong pages are gathered into one problem, so that a damaged file doesn't flood the
        // list.
        List<int> wrong = [];
        Span<byte> hash = stackalloc byte[HashSize];
        for (var page = 0; page < count; page++)
        {
            // Both ends are clamped to the code, so a count that is too high gives empty pages
            // instead of an exception. The last page is hashed without padding: of 5000 bytes,
            // page 1 takes the last 904.
            var start = Math.Min(page * PageSize, code.Length);
            SHA256.HashData(code[start..Math.Min(start + PageSize, code.Length)], hash);
            if (!hash.SequenceEqual(hashes.Slice(page * HashSize, HashSize))) wrong.Add(page);
        }

        if (wrong.Count > 0)
            problems.Add($"{where}: {wrong.Count} of {count} page hashes are wrong, the first of page {wrong[0]}");
    }
}
