/*
 * Tests which notice the game shows when it starts with save files that it cannot fully use. A
 * case pairs an action that spoils the saves with the title and texts expected, and the test hands
 * that action to TestGame before it reads the screen. CutOff and Folders spoil whole files, while
 * SaveFiles.Write stores JSON in which only a part has the wrong shape.
 */
using Hivefall.Content.Localization;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Content.Screens;

public sealed class DamagedSaveNoticeTests
{
    /// <summary>
    /// This is valid JSON, but Shop is a number, while Item is an object with nothing in it to
    /// lose.
    /// </summary>
    const string ShopOfAnotherKind = """{"Item":{},"Shop":7}""";

    static readonly string[] Titles =
        ["Menu_Damaged", "Menu_DamagedSeveral", "Menu_PartDamaged", "Menu_PartDamagedSeveral"];

    static readonly Dictionary<string, (Action Prepare, string Title, string[] Texts)> Cases = new()
    {
        ["one damaged"] = (() => CutOff("Statistics"), "Menu_Damaged", ["Menu_DamagedText"]),
        ["two damaged"] = (() => CutOff("Statistics", "Upgrade"), "Menu_DamagedSeveral", ["Menu_DamagedTextSeveral"]),
        ["two unopened"] =
            (() => Folders("Statistics", "Upgrade"), "Menu_DamagedSeveral", ["Menu_UnopenedTextSeveral"]),
        ["items lost"] = (() => SaveFiles.Write("Challenge", """{"Item":{"Tool":7}}"""), "Menu_PartDamaged",
            ["Menu_ItemsResetText"]),
        ["items whole"] = (() => SaveFiles.Write("Challenge", ShopOfAnotherKind), "Menu_PartDamaged",
            ["Menu_PartResetText"]),
        ["one damaged and items whole"] = (() =>
        {
            CutOff("Statistics");
            SaveFiles.Write("Challenge", ShopOfAnotherKind);
        }, "Menu_PartDamagedSeveral", ["Menu_DamagedText", "Menu_PartResetText"]),
    };

    /// <summary>
    /// The theory receives only the names, and the test looks up the rest, since a delegate makes a
    /// poor test argument.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_notice_says_no_more_than_is_true(string name)
    {
        var (prepare, title, texts) = Cases[name];
        using var game = new TestGame(prepareSaves: prepare);
        game.Errors.Take();

        // Filtering all four titles proves that the expected one is shown and that the other three
        // are not.
        Assert.Equal([title], Titles.Where(key => Says(Words.Get(key))));
        Assert.All(texts, key => Assert.True(Says(Words.Get(key)), key));
    }

    /// <summary>
    /// The whole text must match, so a title that is merely part of a longer text does not count.
    /// </summary>
    static bool Says(string words) => ScreenSurvey.Texts().Exists(shown => shown.Value == words);

    static void CutOff(params string[] kinds)
    {
        // These words are not JSON, so the file can be opened but not parsed.
        foreach (var kind in kinds) DataFolder.WriteText(kind + ".json", "cut off");
    }

    static void Folders(params string[] kinds)
    {
        // A folder takes the name of the save file, so the path exists but cannot be read as a
        // file.
        foreach (var kind in kinds) Directory.CreateDirectory(DataFolder.PathOf(kind + ".json"));
    }
}
