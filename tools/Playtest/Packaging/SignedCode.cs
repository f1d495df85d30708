namespace Hivefall.Playtest.Packaging;

/// <summary>A signed Mach-O file, and the cdhash of each of its slices, the Arm slice's first.</summary>
sealed record SignedCode(byte[] Bytes, IReadOnlyList<byte[]> CdHashes)
{
    /// <summary>What the bundle's seal requires of the file: that it be any one of these slices.</summary>
    public string Requirement =>
        string.Join(" or ", CdHashes.Select(hash => $"cdhash H\"{Convert.ToHexStringLower(hash)}\""));
}
