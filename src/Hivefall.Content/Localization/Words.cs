namespace Hivefall.Content.Localization;

/// <summary>The texts that the scenes give, in the current language.</summary>
public static class Words
{
    // The screens' own labels, and after them the tables that the rules read, whose keys may repeat each other.
    static readonly LocalTable[] Tables =
    [
        Load("Screens"), Load("MainMenu/MainMenu.json"), Load("MainMenu/Achievement.json"), Load("Item"), Load("Quest"),
    ];

    /// <summary>The text under a key. A missing one is an error.</summary>
    public static string Get(string key) => Find(key) ?? throw LocalTable.Missing(key);

    public static string? Find(string key) => Find(key, OptionManager.currentLanguage);

    /// <summary>The text under a key in one language, whatever the options say. A missing one is an error.</summary>
    public static string Get(string key, Language language) => Find(key, language) ?? throw LocalTable.Missing(key);

    static string? Find(string key, Language language)
    {
        foreach (var table in Tables)
            if (table.Find(key, language) is { } text) return text;
        return null;
    }

    static LocalTable Load(string start) => new(ContentFiles.Under("Localization", ".json")
        .Where(path => path.StartsWith("Localization/" + start, StringComparison.Ordinal))
        .Select(path => SaveText.Parse(ContentFiles.ReadText(path))));
}
