using System.Security.Cryptography;

namespace Hivefall.Playtest.Packaging;

/// <summary>Signs a Mach-O file ad hoc, each slice of a universal one on its own under one name.</summary>
static class CodeSigner
{
    static readonly byte[] Absent = new byte[CodeDirectory.HashSize];

    /// <summary>A library: slot −2 binds its empty requirements, and nothing else is bound to it.</summary>
    public static SignedCode SignLibrary(byte[] file, string name) =>
        Sign(file, name, slice => CodeIdentifier.ForLibrary(Path.GetFileName(name), slice.Uuid16),
            [Absent, SHA256.HashData(EmbeddedSignature.Requirements)]);

    /// <summary>The main executable: slots −1 and −3 bind the Info.plist and the seal of the other files.</summary>
    public static SignedCode SignMain(byte[] file, string name, string identifier, byte[] infoPlist,
        byte[] codeResources) => Sign(file, name, _ => identifier,
        [SHA256.HashData(infoPlist), SHA256.HashData(EmbeddedSignature.Requirements), SHA256.HashData(codeResources)]);

    static SignedCode Sign(byte[] file, string name, Func<MachOSlice, string> identify, byte[][] special)
    {
        var universal = UniversalBinary.Split(file, name);
        var slices = universal ?? [new UniversalBinary.Slice(0, 0, 0, file)];
        var layouts = slices.Select(slice => MachOSlice.Read(slice.Bytes, name)).ToList();
        var primary = Math.Max(0, layouts.FindIndex(layout => layout.CpuType == MachOSlice.Arm64));
        var identifier = identify(layouts[primary]);

        var signed = slices.Select((slice, index) =>
            SliceSigner.Sign(slice.Bytes, layouts[index], identifier, special, name)).ToList();
        var bytes = universal is null
            ? signed[0].Signed
            : UniversalBinary.Join([.. slices.Select((slice, index) => slice with { Bytes = signed[index].Signed })]);
        var others = signed.Where((_, index) => index != primary).Select(slice => slice.CdHash);
        return new SignedCode(bytes, [signed[primary].CdHash, .. others]);
    }
}
