/*
 * Checks the localization files as a whole: that languages agree on keys and placeholders, that
 * files sharing a table do not repeat a key, and that the game's word lookup reaches them. KeysOf
 * and Placeholders reduce files and texts to what can be compared, and problems are reported
 * together.
 */
using System.Text.RegularExpressions;
using Hivefall.Content;
using Hivefall.Content.Localization;
using static Hivefall.Tests.Content.ContentCheck;

namespace Hivefall.Tests.Content;

public sealed class TextContentTests
{
    static IEnumerable<string> Files => ContentFiles.Under("Localization", ".json");

    [Fact]
    public void Every_key_has_a_text_in_every_language() =>
        AssertNone(Files.SelectMany(file => MissingTexts(file, KeysOf(file))));

    /// <summary>
    /// Flattening the languages before grouping puts all versions of one key side by side, and more
    /// than one distinct set of placeholders is a problem.
    /// </summary>
    [Fact]
    public void A_text_takes_the_same_values_in_every_language() => AssertNone(
        from file in Files
        from versions in TextsOf(file).Values.SelectMany(texts => texts).GroupBy(text => text.Key, text => text.Value)
        where versions.Select(Placeholders).Distinct().Count() > 1
        select $"{file}: {versions.Key} has different placeholders in its languages.");

    // The files of these folders make one table each.
    [Theory]
    [InlineData("Localization/Screens")]
    [InlineData("Localization/Item")]
    public void No_key_stands_in_two_files_of_one_table(string folder) => AssertNone(
        from file in ContentFiles.Under(folder, ".json")
        from key in KeysOf(file)
        group file by key into files
        where files.Count() > 1
        select $"{string.Join(" and ", files)}: both have {files.Key}.");

    /// <summary>
    /// One key that Words.Find does not know is enough to report the file. Only keys of the current
    /// language are tried.
    /// </summary>
    [Fact]
    public void Every_file_is_read() => AssertNone(
        from file in Files
        where TextsOf(file)[OptionManager.currentLanguage].Keys.Any(key => Words.Find(key) is null)
        select $"{file}: no table reads it. A new file belongs in Localization/Screens.");

    /// <summary>
    /// Keys are gathered from all languages, so one that stands in a single language is still
    /// demanded of the others.
    /// </summary>
    static IEnumerable<string> KeysOf(string file) => TextsOf(file).Values.SelectMany(texts => texts.Keys).Distinct();

    /// <summary>
    /// Sorting lets a translation reorder its values: "{0} of {1}" and "{1}: {0}" both give "{0{1".
    /// Formats after the number are ignored, but a value used twice counts twice.
    /// </summary>
    static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order(StringComparer.Ordinal));
}
