using System.Text.Json.Nodes;
using Hivefall.Content.Localization;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>
/// No number in a save that the game cannot hold changes without the file kept aside as it was and the player told;
/// where it cannot be kept aside, nothing in it changes.
/// </summary>
public sealed class UnheldNumberTests
{
    const string Number = "{number}";

    /// <summary>What missions, the coins' balance and the inventory say of a number that they pass over.</summary>
    const string PassedOver = @"^(.* : Error$|""\w+"" is not an integer|.* is not an integer\.$|.* is malformed)";

    // Each save with such a number where a battle or a change of language would write over it, and where it lands.
    static readonly Dictionary<string, (string Json, string[] Place, string Told)> Saves = new()
    {
        ["Statistics"] = ("""
            {"Map0":{"Difficulty0":{"TryCount":{number},"ClearCount":2,"NoUpClearCount":0,"Characters":{}}}}
            """, ["Map0", "Difficulty0", "TryCount"], "Menu_NearestText"),
        ["Upgrade"] = ("""{"Map0":{"Difficulty0":{"Characters":{"Character0":{"Coin":5,"Hp":{number}}}}}}""",
            ["Map0", "Difficulty0", "Characters", "Character0", "Hp"], "Menu_AnewText"),
        ["Option"] = ("""{"Volume":{number},"Language":"English","BGM":true,"Performance":false,"Later":{number}}""",
            ["Volume"], "Menu_AnewText"),
        ["Challenge"] = ("""
            {"Item":{"Weapon":{},"Equipment":{},"Tool":{},"Trait":{},"Material":{
              "Material5":{"Type":"Material","Id":5,"Index":0,"Amount":90},
              "Material6":{"Type":"Material","Id":6,"Index":1,"Amount":{number}}}},"Shop":{},"Upgrade":{}}
            """, ["Item", "Material", "Material6"], "Menu_ItemsResetText"),
    };

    [Theory]
    [InlineData("Statistics", "1e400", "9223372036854775807")]
    [InlineData("Statistics", "1e-400", "1")]
    [InlineData("Statistics", "12345678901234567890", "9223372036854775807")]
    [InlineData("Upgrade", "-1e400", "0")]
    [InlineData("Upgrade", "1e-400", "0")]
    [InlineData("Upgrade", "12345678901234567890", "0")]
    [InlineData("Option", "1e400", "1")]
    [InlineData("Option", "1e-400", "1")]
    [InlineData("Option", "12345678901234567890", "1")]
    [InlineData("Challenge", "1e400", null)]
    [InlineData("Challenge", "1e-400", null)]
    [InlineData("Challenge", "12345678901234567890", null)]
    public void A_number_that_the_game_cannot_hold_changes_only_once_kept_aside_and_told(
        string kind, string number, string? after)
    {
        var (json, place, told) = Saves[kind];
        byte[] bytes = [];
        using var game = new TestGame(prepareSaves: () =>
        {
            SaveFiles.Write(kind, json.Replace(Number, number));
            bytes = File.ReadAllBytes(DataFolder.PathOf(kind + ".json"));
        });
        var aside = DataFolder.PathOf(kind + ".json.damaged");

        Assert.EndsWith($"kept at {aside}.", Assert.Single(game.Errors.Take()));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.True(game.Shows(Words.Get("Menu_PartDamaged")));
        Assert.True(game.Shows(Words.Get(told)));
        Assert.True(game.Shows(aside));
        game.Click("CloseNotice");
        Play(game, kind);

        Assert.Equal(after, At(place, SaveFiles.Read(kind))?.ToJsonString());
        if (kind == "Option") Assert.EndsWith($"\"Later\":{number},\"Volume\":1.0}}", Plain(kind));
        else Assert.DoesNotContain(number, Plain(kind));
        Assert.Empty(game.Errors.Take());
    }

    [Theory]
    [InlineData("1e400")]
    [InlineData("1e-400")]
    [InlineData("12345678901234567890")]
    public void An_option_that_the_game_never_reads_keeps_its_number_word_for_word_untold(string number)
    {
        using var game = new TestGame(prepareSaves: () => SaveFiles.Write("Option", $$"""{"Later":{{number}}}"""));

        Assert.False(game.Offers("CloseNotice"));
        Play(game, "Option");

        Assert.StartsWith($$"""{"Later":{{number}},""", Plain("Option"));
        Assert.False(File.Exists(DataFolder.PathOf("Option.json.damaged")));
    }

    [Theory]
    [InlineData("Statistics")]
    [InlineData("Upgrade")]
    [InlineData("Option")]
    [InlineData("Challenge")]
    public void A_save_that_cannot_be_kept_aside_is_told_so_and_nothing_in_it_changes(string kind)
    {
        var (json, place, _) = Saves[kind];
        byte[] bytes = [];
        var path = "";
        using var game = new TestGame(prepareSaves: () =>
        {
            foreach (var each in SaveFiles.Kinds)
                SaveFiles.Write(each, each == kind ? json.Replace(Number, "1e400") : "");
            bytes = File.ReadAllBytes(DataFolder.PathOf(kind + ".json"));
            path = WhereTheCopyIsOneTooLong(kind + ".json.damaged");
        });

        // The readers pass over what they cannot read, as they did before anything was mended.
        var errors = game.Errors.Take();
        Assert.All(errors, error => Assert.Matches(PassedOver, error));
        var said = Assert.Single(errors, error => error.Contains("None of that is done", StringComparison.Ordinal));
        Assert.Contains("and it is left as it is: it could not be kept aside.", said);
        Assert.True(game.Shows(Words.Get("Menu_PartDamaged")));
        Assert.True(game.Shows(Words.Get("Menu_NotKeptAsideText")));
        Assert.True(game.Shows(said[(said.LastIndexOf("kept aside. ", StringComparison.Ordinal) + 12)..]));
        Assert.False(game.Shows(Words.Get("Menu_UnopenedText")));

        // Every later opening in this run gets the file as it was.
        Assert.True(At(place, new JsonFile(kind).json).HoldsUnheld());
        game.Click("CloseNotice");
        Play(game, kind);

        Assert.All(game.Errors.Take(), error => Assert.Matches(
            $"^{kind}.json was not saved: the file that is there could not be kept aside|{PassedOver}", error));
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Single(Directory.GetFiles(DataFolder.Location, kind + ".json*"));
    }

    /// <summary>Moves the saves into a folder so deep that the path of that copy is one longer than any.</summary>
    /// <returns>The save's new path.</returns>
    static string WhereTheCopyIsOneTooLong(string copy)
    {
        const int LongestPath = 4095;
        var deep = DataFolder.Location;
        while (deep.Length < LongestPath - copy.Length)
            deep = Path.Combine(deep, new string('d', Math.Min(200, LongestPath - copy.Length - deep.Length - 1)));
        Directory.CreateDirectory(deep);
        foreach (var file in Directory.GetFiles(DataFolder.Location))
            File.Move(file, Path.Combine(deep, Path.GetFileName(file)));
        DataFolder.Location = deep;
        return DataFolder.PathOf(copy[..^".damaged".Length]);
    }

    /// <summary>Turns the language to Korean, and saves it as the options close; or plays a campaign battle.</summary>
    static void Play(TestGame game, string kind)
    {
        if (kind == "Option")
        {
            game.Click("OptionButton");
            game.Click("ChangeLanguage");
            game.Click("OptionPrevButton");
            return;
        }

        game.StartCampaign();
        game.Run(2);
        game.Click("PauseButton");
        game.Click("ExitButton");
        game.RunUntil(() => game.Offers("MainStartButton"));
    }

    static JsonNode? At(string[] place, JsonObject document) =>
        place.Aggregate<string, JsonNode?>(document, (node, key) => node.At(key));

    static string Plain(string kind) => AESCrypto.AESDecrypt128(DataFolder.ReadText(kind + ".json"));
}
