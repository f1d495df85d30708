using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>Whatever has become of one of its saves, the game starts and can be played.</summary>
public sealed class DamagedSaveTests
{
    static readonly Dictionary<string, Func<string, byte[]>> Ruins = new()
    {
        ["empty"] = _ => [],
        ["cut short"] = json => Sealed(json)[..^24],
        ["random bytes"] = _ => RandomBytes(),
        ["another key"] = SealedWithAnotherKey,
        ["not JSON"] = json => Sealed(json[..^1]),
        ["a list for a root"] = json => Sealed($"[{json}]"),
        ["nested very deep"] = _ => Sealed(string.Concat(Enumerable.Repeat("""{"a":""", 100_000)) + 1 + new string('}', 100_000)),
    };

    static readonly string[] WrongShapes = ["[{}]", "null", "\"text\"", "-7.5", """{"Map0":{"Coin":true}}"""];
    static readonly string[] HugeNumbers = ["1e999", "-1e999", "9223372036854775807", "-9223372036854775808", "2147483647"];

    public static TheoryData<string, string> RuinedFiles => Each(Ruins.Keys);

    public static TheoryData<string, string> HugeFiles => Each(HugeNumbers);

    public static TheoryData<string, int> Levels => Table(
        from file in new (string Kind, int Depth)[] { ("Option", 1), ("Statistics", 9), ("Upgrade", 5), ("Challenge", 2) }
        from level in Enumerable.Range(1, file.Depth)
        select (file.Kind, level));

    [Theory]
    [MemberData(nameof(RuinedFiles))]
    public void A_file_that_cannot_be_opened_is_kept_and_the_player_is_told(string kind, string damage)
    {
        byte[] bytes = [];
        using var game = Start(kind, sound => bytes = Ruins[damage](SaveText.Write(sound)));

        game.Click("CloseNotice");
        PlayThrough(game);

        Assert.Equal(bytes, File.ReadAllBytes(DataFolder.PathOf(kind + ".json.damaged")));
        Assert.StartsWith(kind + ".json is damaged", Assert.Single(game.Errors.Take()));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_wrong_shape_at_any_level_is_played_with(string kind, int level)
    {
        foreach (var shape in WrongShapes)
        {
            using var game = Start(kind, sound => Sealed(Replaced(sound, (_, depth) => depth == level, shape)));

            PlayThrough(game);

            // Missions and the rank page report the records that they cannot count.
            if (kind == "Statistics") Assert.All(game.Errors.Take(), error => Assert.Matches(UncountedRecord, error));
        }
    }

    [Theory]
    [MemberData(nameof(HugeFiles))]
    public void Huge_numbers_are_played_with(string kind, string number)
    {
        using var game = Start(kind, sound => Sealed(Replaced(sound, (node, _) => node.AsNumber() is not null, number)));

        PlayThrough(game);

        if (kind == "Statistics") Assert.All(game.Errors.Take(), error => Assert.Matches(UncountedRecord, error));
    }

    const string UncountedRecord = """^(.* : Error$|The record at \S+ lacks|A record of "\w+" is not an|"\w+" is not an integer)""";

    static TheoryData<string, string> Each(IEnumerable<string> damages) =>
        Table(from kind in SaveFiles.Kinds from damage in damages select (kind, damage));

    static TheoryData<string, T> Table<T>(IEnumerable<(string Kind, T Damage)> rows)
    {
        TheoryData<string, T> table = [];
        foreach (var (kind, damage) in rows) table.Add(kind, damage);
        return table;
    }

    static TestGame Start(string kind, Func<JsonObject, byte[]> damage) => new(prepareSaves: () =>
    {
        SaveFiles.WriteWellPlayed();
        SaveFiles.Write("Option", """{"Volume":0.5,"Language":"Korean","BGM":true,"Performance":false}""");
        SaveFiles.Write("Challenge", """{"Item":{"A":{}},"Shop":{},"Upgrade":{}}""");
        File.WriteAllBytes(DataFolder.PathOf(kind + ".json"), damage(SaveFiles.Read(kind)));
    });

    /// <summary>Opens each page that shows a save, fights to the first kill, and starts the game once more.</summary>
    static void PlayThrough(TestGame game)
    {
        foreach (var control in (string[])["OptionButton", "OptionPrevButton", "AchievementButton", "AchievementPrevButton"])
            game.Click(control);
        game.StartCampaign();
        var bot = new FairBot(game);
        while (BattleManager.instance.currentTime < 6) bot.Act();
        game.Die();
        game.Click("GameOverButton");
        game.QuitAndRestart();

        Assert.True(game.Offers("MainStartButton"));
        Assert.All(SaveFiles.Kinds, kind => SaveFiles.Read(kind));
    }

    static string Replaced(JsonNode? node, Func<JsonNode?, int, bool> picks, string json, int depth = 0) =>
        picks(node, depth) ? json
        : node is JsonObject members
            ? $"{{{string.Join(',', members.Select(each => $"\"{each.Key}\":{Replaced(each.Value, picks, json, depth + 1)}"))}}}"
            : node!.ToJsonString();

    static byte[] Sealed(string text) => Encoding.ASCII.GetBytes(AESCrypto.AESEncrypt128(text));

    static byte[] SealedWithAnotherKey(string text)
    {
        using var aes = Aes.Create();
        aes.Key = "some other key!!"u8.ToArray();
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.Key)));
    }

    static byte[] RandomBytes()
    {
        var dice = new Dice(seed: 1);
        return [.. Enumerable.Range(0, 4096).Select(_ => (byte)dice.Int(0, 256))];
    }
}
