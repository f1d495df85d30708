namespace Hivefall.Content.Localization;

/// <summary>The words of the labels that the scenes give.</summary>
public static class Words
{
    /// <summary>Every shown label asks for its key each frame, so this must not build a string.</summary>
    public static string Get(string key) => key;
}
