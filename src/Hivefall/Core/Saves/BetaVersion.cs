namespace Hivefall.Core;

/// <summary>Gives a beta build save files of its own. It is created before any save is opened.</summary>
public sealed class BetaVersion : Manager<BetaVersion>
{
    public bool isBeta { get; init; }
    public int betaVersion { get; init; }

    /// <summary>What this build adds to the name of each save.</summary>
    public string Suffix => isBeta ? "BetaVersion" + betaVersion.Text() : "";
}
