namespace Hivefall.Playtest.Packaging;

/// <summary>
/// Seals a Mac application ad hoc, as the Mac's own signing does with no certificate: each library signed, then the
/// bundle's files sealed, then the executable signed over both. A Mac opens a downloaded app only when this seal holds,
/// so nothing in the bundle may change afterwards.
/// </summary>
public static class AppSeal
{
    const string Contents = "Contents";

    /// <exception cref="InvalidDataException">
    /// The bundle holds something that cannot be sealed; nothing in it was changed.
    /// </exception>
    public static void Seal(string appFolder)
    {
        var app = new DirectoryInfo(Path.GetFullPath(appFolder));
        var stray = app.EnumerateFileSystemInfos().FirstOrDefault(entry =>
            entry is not DirectoryInfo { Name: Contents, LinkTarget: null });
        if (stray is not null)
            throw new InvalidDataException($"{app.Name} holds {stray.Name} beside {Contents}, which a Mac refuses.");
        var contents = Path.Combine(app.FullName, Contents);
        var infoPlist = Path.Combine(contents, BundleInfo.FileName);
        if (!File.Exists(infoPlist))
            throw new InvalidDataException($"{app.Name} has no {Contents}/{BundleInfo.FileName}.");
        var plist = File.ReadAllBytes(infoPlist);
        var info = BundleInfo.Read(plist);
        var executable = "MacOS/" + info.Executable;
        if (new FileInfo(Path.Combine(contents, executable)) is not { Exists: true, LinkTarget: null })
            throw new InvalidDataException($"{BundleInfo.FileName} names {executable}, not a file in {app.Name}.");
        var seal = Path.Combine(contents, CodeResources.Folder);
        if (Directory.Exists(seal)
            && Directory.EnumerateFileSystemEntries(seal).FirstOrDefault(entry =>
                Path.GetFileName(entry) != CodeResources.FileName) is { } other)
            throw new InvalidDataException($"{Contents}/{CodeResources.Folder} holds {Path.GetFileName(other)}, "
                + "which a Mac refuses.");

        // All is signed before anything is written, so that a bundle that cannot be sealed is left as it was.
        var sealedContents = BundleContents.Walk(contents, executable);
        var libraries = sealedContents.Version2.Where(resource => resource.Kind == BundleContents.Kind.Code)
            .ToDictionary(resource => resource.Path, resource =>
                CodeSigner.SignLibrary(File.ReadAllBytes(resource.FullPath), $"{Contents}/{resource.Path}"));
        var resources = CodeResources.Write(sealedContents, libraries);
        var main = CodeSigner.SignMain(File.ReadAllBytes(Path.Combine(contents, executable)),
            $"{Contents}/{executable}", info.Identifier, plist, resources);

        foreach (var (path, library) in libraries) File.WriteAllBytes(Path.Combine(contents, path), library.Bytes);
        Directory.CreateDirectory(seal);
        File.WriteAllBytes(Path.Combine(seal, CodeResources.FileName), resources);
        File.WriteAllBytes(Path.Combine(contents, executable), main.Bytes);
    }
}
