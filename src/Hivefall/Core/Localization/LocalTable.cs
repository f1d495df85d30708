using System.Globalization;
using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>A localisation table: for each language, its texts by key.</summary>
public sealed class LocalTable
{
    /// <summary>What a card shows in place of a text that is missing.</summary>
    public const string Error = "Error!";

    readonly Dictionary<(Language, string), string> texts = [];

    /// <param name="documents">Each shaped {language name: {key: text}}. No key may stand in two of them.</param>
    public LocalTable(params IEnumerable<JsonObject> documents)
    {
        foreach (var (language, entries) in documents.SelectMany(document => document))
            foreach (var (key, text) in entries!.AsObject())
                texts.Add((Enum.Parse<Language>(language), key), text!.GetValue<string>());
    }

    /// <summary>The text in the current language. A missing one is an error.</summary>
    public string this[string key] => Find(key) ?? throw Missing(key);

    public static KeyNotFoundException Missing(string key) =>
        new($"There is no {OptionManager.currentLanguage} text for \"{key}\".");

    public static LocalTable Load(string resourcePath) => new(JsonReader.ReadNotEncryption(resourcePath));

    public string? Find(string key) => Find(key, OptionManager.currentLanguage);

    /// <summary>The text in a given language, for a screen that is shown with no options open.</summary>
    public string? Find(string key, Language language) => texts.GetValueOrDefault((language, key));

    /// <summary>The text with a value in place of its "{0}".</summary>
    public string Format(string key, object value) => string.Format(CultureInfo.InvariantCulture, this[key], value);
}
