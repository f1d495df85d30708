using System.Buffers.Binary;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// The signature at the end of a slice: an index of blobs by slot, then the code directory, an empty set of
/// requirements and an empty CMS wrapper, since ad-hoc code has no certificate to name. Big-endian.
/// </summary>
static class EmbeddedSignature
{
    const uint Magic = 0xfade0cc0;
    const int HeaderLength = 12;
    const int IndexEntryLength = 8;

    /// <summary>No requirement at all: the seal of the bundle names each library by its cdhash instead.</summary>
    public static readonly byte[] Requirements = [0xfa, 0xde, 0x0c, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];

    static readonly byte[] EmptyCms = [0xfa, 0xde, 0x0b, 0x01, 0, 0, 0, 8];

    const uint CodeDirectorySlot = 0;
    const uint RequirementsSlot = 2;
    const uint CmsSlot = 0x10000;

    public static int Length(int codeDirectoryLength) =>
        HeaderLength + 3 * IndexEntryLength + codeDirectoryLength + Requirements.Length + EmptyCms.Length;

    public static byte[] Pack(byte[] codeDirectory)
    {
        (uint Slot, byte[] Blob)[] blobs =
            [(CodeDirectorySlot, codeDirectory), (RequirementsSlot, Requirements), (CmsSlot, EmptyCms)];
        var signature = new byte[Length(codeDirectory.Length)];
        var span = signature.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(span, Magic);
        BinaryPrimitives.WriteInt32BigEndian(span[4..], signature.Length);
        BinaryPrimitives.WriteInt32BigEndian(span[8..], blobs.Length);
        var at = HeaderLength + blobs.Length * IndexEntryLength;
        for (var index = 0; index < blobs.Length; index++)
        {
            var entry = span[(HeaderLength + index * IndexEntryLength)..];
            BinaryPrimitives.WriteUInt32BigEndian(entry, blobs[index].Slot);
            BinaryPrimitives.WriteInt32BigEndian(entry[4..], at);
            blobs[index].Blob.CopyTo(signature, at);
            at += blobs[index].Blob.Length;
        }

        return signature;
    }
}
