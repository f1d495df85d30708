/*
 * Checks the special hashes of a CodeDirectory against the content they bind. Check gives
 * CheckSlot the expected bytes for each slot and whether the slot must be filled; for code that is
 * not the main executable, slots -1 and -3 must be empty.
 */
using System.Security.Cryptography;

namespace Hivefall.SealCheck.Code;

/// <summary>
/// The hashes before the page hashes: slot -1 binds the Info.plist, -2 the requirements blob and -3 the resource
/// seal. A zero slot is an absent one.
/// </summary>
static class SpecialSlots
{
    const int HashSize = 32;

    public static void Check(ReadOnlySpan<byte> beforePages, int count, ReadOnlyMemory<byte> requirements,
        Expected expected, string where, List<string> problems)
    {
        if (count != expected.SpecialSlots)
            problems.Add($"{where}: {count} special slots, not {expected.SpecialSlots}");
        CheckSlot(beforePages, count, 1, "Info.plist", expected.InfoPlist, expected.IsMain, where, problems);
        CheckSlot(beforePages, count, 2, "the requirements blob", requirements.IsEmpty ? null : requirements.ToArray(),
            true, where, problems);
        CheckSlot(beforePages, count, 3, "CodeResources", expected.CodeResources, expected.IsMain, where, problems);
    }

    /// <summary>
    /// A null content means there is nothing to compare with, so only the slot's presence is
    /// checked.
    /// </summary>
    static void CheckSlot(ReadOnlySpan<byte> beforePages, int count, int slot, string name, byte[]? content,
        bool required, string where, List<string> problems)
    {
        // Slots count backwards from the first page hash, so the end of beforePages is the fixed
        // point. With 3 slots (96 bytes), slot -1 starts at 64 and slot -3 at 0. A slot beyond
        // count gives an empty span, which counts as not present.
        var hash = slot > count ? [] : beforePages.Slice(beforePages.Length - slot * HashSize, HashSize);
        var present = hash.ContainsAnyExcept((byte)0);
        if (!required)
        {
            if (present) problems.Add($"{where}: slot -{slot} binds something, where {name} has no place");
        }
        else if (slot > count)
        {
            problems.Add($"{where}: no slot -{slot}, where the hash of {name} belongs");
        }
        else if (!present)
        {
            problems.Add($"{where}: slot -{slot} is zero, where the hash of {name} belongs");
        }
        else if (content is not null && !hash.SequenceEqual(SHA256.HashData(content)))
        {
            problems.Add($"{where}: slot -{slot} does not match {name}");
        }
    }
}
