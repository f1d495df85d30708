using System.Security.Cryptography;

namespace Hivefall.Playtest.Packaging;

/// <summary>
/// The seal of a bundle's files, which the executable's signature binds: each file's hash, each library's cdhash and
/// requirement, each link's target, and the rules that chose them, by which a Mac checks them again.
/// </summary>
static class CodeResources
{
    public const string Folder = "_CodeSignature";
    public const string FileName = "CodeResources";

    /// <param name="libraries">The signed code at each of the paths of nested code.</param>
    public static byte[] Write(BundleContents contents, IReadOnlyDictionary<string, SignedCode> libraries)
    {
        // Older systems read only the SHA-1 of files, and give one that may be missing as a dictionary.
        var files = contents.Version1.ToDictionary(resource => resource.Path, object (resource) =>
        {
            var hash = SHA1.HashData(File.ReadAllBytes(resource.FullPath));
            return resource.Rule.Optional ? Optional(resource, new() { ["hash"] = hash }) : hash;
        });
        var files2 = contents.Version2.ToDictionary(resource => resource.Path, object (resource) => resource.Kind switch
        {
            BundleContents.Kind.Code => new Dictionary<string, object>
            {
                ["cdhash"] = libraries[resource.Path].CdHashes[0],
                ["requirement"] = libraries[resource.Path].Requirement,
            },
            BundleContents.Kind.Link => new() { ["symlink"] = new FileInfo(resource.FullPath).LinkTarget! },
            _ => Optional(resource, new() { ["hash2"] = SHA256.HashData(File.ReadAllBytes(resource.FullPath)) }),
        });
        return PropertyList.Write(new Dictionary<string, object>
        {
            ["files"] = files,
            ["files2"] = files2,
            ["rules"] = ResourceRules.Value(ResourceRules.Version1),
            ["rules2"] = ResourceRules.Value(ResourceRules.Version2),
        });
    }

    static Dictionary<string, object> Optional(BundleContents.Resource resource, Dictionary<string, object> entry)
    {
        if (resource.Rule.Optional) entry["optional"] = true;
        return entry;
    }
}
