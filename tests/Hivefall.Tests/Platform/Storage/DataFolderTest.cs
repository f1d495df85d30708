namespace Hivefall.Tests.Platform.Storage;

/// <summary>An empty engine whose saves' folder lies below a throwaway home, with blanks and Hangul in its path.</summary>
public abstract class DataFolderTest : EngineTest
{
    readonly string before = DataFolder.Location;

    /// <param name="below">The folder's path within the home, which need not exist yet.</param>
    protected DataFolderTest(string home, params string[] below)
    {
        Home = Directory.CreateTempSubdirectory(home);
        Saves = Path.Combine([Home.FullName, .. below]);
        DataFolder.Location = Saves;
    }

    protected DirectoryInfo Home { get; }

    /// <summary>Where the saves are, unless a test has moved them.</summary>
    protected string Saves { get; }

    public override void Dispose()
    {
        DataFolder.Location = before;
        Home.Delete(recursive: true);
        base.Dispose();
    }
}
