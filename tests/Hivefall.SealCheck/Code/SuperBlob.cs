/*
 * Splits a signature into its blobs, which SliceSignature then looks up by slot. Damage that makes
 * an offset or length unusable ends the reading with null; other faults, such as a wrong order or
 * magic, go into problems and the reading continues. Numbers here are big-endian, unlike those of
 * the Mach-O load commands.
 */
using System.Buffers.Binary;

namespace Hivefall.SealCheck.Code;

/// <summary>
/// The signature's container: a header, an index sorted by slot, and the blobs packed after it, then zeros up to the
/// size that the load command gives.
/// </summary>
public static class SuperBlob
{
    public const uint CodeDirectorySlot = 0, RequirementsSlot = 2, SignatureSlot = 0x10000;
    const uint Magic = 0xfade0cc0;

    static readonly Dictionary<uint, uint> MagicOfSlot = new()
    {
        [CodeDirectorySlot] = 0xfade0c02,
        [RequirementsSlot] = 0xfade0c01,
        [SignatureSlot] = 0xfade0b01,
    };

    /// <summary>Each blob by its slot, or null if the container is not well formed (told in problems).</summary>
    public static Dictionary<uint, ReadOnlyMemory<byte>>? Read(ReadOnlyMemory<byte> signature, string where,
        List<string> problems)
    {
        var bytes = signature.Span;
        var length = bytes.Length < 12 ? 0 : BinaryPrimitives.ReadInt32BigEndian(bytes[4..]);
        var count = bytes.Length < 12 ? 0 : BinaryPrimitives.ReadInt32BigEndian(bytes[8..]);
        // The first byte after the index, for instance 36 for 3 blobs. It is a long so that a huge
        // count cannot overflow. Being at least 12 for any count that is not negative, it also
        // rules out a negative length below.
        var packed = 12 + 8L * count;
        if (bytes.Length < 12 || BinaryPrimitives.ReadUInt32BigEndian(bytes) != Magic || length > bytes.Length ||
            count < 0 || packed > length)
        {
            problems.Add($"{where}: the signature is no well-formed SuperBlob");
            return null;
        }

        if (bytes[length..].ContainsAnyExcept((byte)0))
            problems.Add($"{where}: the bytes after the signature are not zero");
        Dictionary<uint, ReadOnlyMemory<byte>> blobs = [];
        List<(int Offset, int Length)> spans = [];
        uint? previous = null;
        for (var index = 0; index < count; index++)
        {
            var slot = BinaryPrimitives.ReadUInt32BigEndian(bytes[(12 + 8 * index)..]);
            var offset = BinaryPrimitives.ReadInt32BigEndian(bytes[(16 + 8 * index)..]);
            // Comparing with null is false, so the first slot passes. A repeated slot is reported
            // here too, and its later blob replaces the earlier one in the result.
            if (slot <= previous) problems.Add($"{where}: the signature's index is not in ascending order of slots");
            previous = slot;
            // A blob may not start inside the index, and needs 8 bytes for its magic and length.
            // An offset that breaks this becomes length 0, which the next test refuses.
            var blobLength = offset < packed || offset > length - 8
                ? 0
                : BinaryPrimitives.ReadInt32BigEndian(bytes[(offset + 4)..]);
            if (blobLength < 8 || blobLength > length - offset)
            {
                problems.Add($"{where}: the blob of slot {slot:x} lies outside the signature");
                return null;
            }

            if (!MagicOfSlot.TryGetValue(slot, out var magic))
                problems.Add($"{where}: the signature holds a blob in slot {slot:x}, which ad-hoc code has no use for");
            else if (BinaryPrimitives.ReadUInt32BigEndian(bytes[offset..]) != magic)
                problems.Add($"{where}: the blob of slot {slot:x} has the wrong magic");
            blobs[slot] = signature.Slice(offset, blobLength);
            spans.Add((offset, blobLength));
        }

        // Goes through the blobs by offset, with packed as the place where the next must start:
        // after an index ending at 36, a blob of 100 bytes must be followed by one at 136. A gap
        // or overlap gives -1, which no accepted offset equals, so the failure lasts to the final
        // comparison.
        foreach (var (offset, blobLength) in spans.OrderBy(span => span.Offset))
            packed = offset == packed ? offset + blobLength : -1;
        if (packed != length) problems.Add($"{where}: the signature's blobs do not fill it one after another");
        return blobs;
    }
}
