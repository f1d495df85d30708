namespace Hivefall.SealCheck.Code;

/// <summary>
/// Checks where a slice keeps its signature. The signature is the last thing in the slice, inside __LINKEDIT, which
/// itself ends the slice; otherwise a Mac fails the code's strict validation.
/// </summary>
public static class SliceSignature
{
    // Older systems ignore a signature hashed with SHA-256 alone, and would want a SHA-1 CodeDirectory beside it.
    const uint FirstMacOfSha256Alone = 0x000a0b04;

    /// <summary>The slice's cdhash and identifier, or null if it has no signature that can be read.</summary>
    public static (byte[] CdHash, string Identifier)? Check(MachSlice slice, Expected expected, string where,
        List<string> problems)
    {
        if (slice.Malformed is { } malformed)
        {
            problems.Add($"{where}: {malformed}");
            return null;
        }

        if (slice.CodeSignature is not { } signature)
        {
            problems.Add($"{where}: unsigned, with no LC_CODE_SIGNATURE");
            return null;
        }

        var (offset, size) = signature;
        if (slice.OldestMac is not >= FirstMacOfSha256Alone)
            problems.Add($"{where}: {Declared(slice.OldestMac)}, so a SHA-256 signature alone is not enough");

        var length = slice.Bytes.Length;
        if (!slice.CodeSignatureIsLast) problems.Add($"{where}: LC_CODE_SIGNATURE is not the last load command");
        if (offset % 16 != 0) problems.Add($"{where}: the signature starts at {offset}, which is not a multiple of 16");
        if (offset < 0 || size < 0 || (long)offset + size != length)
        {
            problems.Add($"{where}: the signature ({offset}, {size} bytes) does not end the slice of {length} bytes");
            if (offset < 0 || size < 0 || (long)offset + size > length) return null;
        }

        if (!slice.Segments.TryGetValue("__LINKEDIT", out var linkEdit))
            problems.Add($"{where}: no __LINKEDIT segment");
        else if (linkEdit.FileOffset > (ulong)offset || linkEdit.FileOffset + linkEdit.FileSize != (ulong)length)
            problems.Add($"{where}: __LINKEDIT does not hold the signature and end at the slice's end");
        else if (linkEdit.FileSize > linkEdit.VmSize)
            problems.Add($"{where}: __LINKEDIT holds more bytes in the file than in memory");

        var blobs = SuperBlob.Read(slice.Bytes.Slice(offset, size), where, problems);
        if (blobs is null) return null;
        if (!blobs.TryGetValue(SuperBlob.CodeDirectorySlot, out var codeDirectory))
        {
            problems.Add($"{where}: the signature has no CodeDirectory");
            return null;
        }

        blobs.TryGetValue(SuperBlob.RequirementsSlot, out var requirements);
        if (requirements.IsEmpty) problems.Add($"{where}: the signature has no requirements blob");
        return CodeDirectory.Check(codeDirectory, slice, offset, requirements, expected, where, problems);
    }

    static string Declared(uint? oldest) => oldest is { } version
        ? $"declares macOS {version >> 16}.{(version >> 8) & 0xff}.{version & 0xff} as its oldest"
        : "names no oldest macOS";
}
