/*
 * Damages one save at a time and checks that the game still starts, plays and restarts. Start lays
 * down sound saves and replaces one with damaged bytes before the game reads them. Files that
 * cannot be opened must be kept aside byte for byte, while files that open but hold wrong shapes
 * or huge numbers may log only the messages PassedOver allows. Both paths end in PlayThrough,
 * which visits menus, fights and starts the game again.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Hivefall.Playtest.Bots;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Robustness;

/// <summary>Whatever has become of one of its saves, the game starts and can be played.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>What missions, the rank page and the inventory say of a record that they pass over.</summary>
    const string PassedOver = @"^(.* : Error$|The record at \S+ lacks|.* is not an (object|integer)|.* is malformed)";

    const int VeryDeep = 100_000;

    /// <summary>
    /// Each entry turns the save's plain JSON into the bytes of the ruined file. Where the cut
    /// falls matters: "cut short" trims the sealed bytes, while "not JSON" drops the last character
    /// before sealing, so that file decrypts and fails only at parsing.
    /// </summary>
    static readonly Dictionary<string, Func<string, byte[]>> Ruins = new()
    {
        ["empty"] = _ => [],
        ["cut short"] = json => Sealed(json)[..^24],
        ["random bytes"] = _ => RandomBytes(),
        ["another key"] = SealedWithAnotherKey,
        ["not JSON"] = json => Sealed(json[..^1]),
        ["a list for a root"] = json => Sealed($"[{json}]"),
        ["nested very deep"] = _ => Sealed("""{"a":""" + new string('[', VeryDeep) + new string(']', VeryDeep) + "}"),
    };

    /// <summary>
    /// The deepest level to damage in each kind, counting the root as 0, so Language in Option is
    /// at level 1. Every kind in SaveFiles.Kinds needs an entry, or building Levels throws.
    /// </summary>
    static readonly Dictionary<string, int> Depths =
        new() { ["Option"] = 1, ["Statistics"] = 10, ["Upgrade"] = 5, ["Challenge"] = 6 };

    static readonly string[] WrongShapes = ["[{}]", "null", """{"Map0":"text"}"""];
    /// <summary>
    /// The first is beyond the range of a double; the others are the two ends of a 64-bit integer.
    /// </summary>
    static readonly string[] HugeNumbers = ["1e999", "9223372036854775807", "-9223372036854775808"];

    public static TheoryData<string, string> RuinedFiles => ForEachFile(_ => Ruins.Keys);
    public static TheoryData<string, int> Levels => ForEachFile(kind => Enumerable.Range(1, Depths[kind]));
    public static TheoryData<string, string> HugeFiles => ForEachFile(_ => HugeNumbers);

    [Theory]
    [MemberData(nameof(RuinedFiles))]
    public void A_file_that_cannot_be_opened_is_kept_and_the_player_is_told(string kind, string damage)
    {
        byte[] bytes = [];
        // The bytes are captured while the game is being constructed, to be compared with the file
        // kept aside at the end.
        using var game = Start(kind, sound => bytes = Ruins[damage](SaveText.Write(sound)));
        Assert.StartsWith(kind + ".json is damaged", Assert.Single(game.Errors.Take()));

        game.Click("CloseNotice");
        PlayThrough(game);

        Assert.Equal(bytes, File.ReadAllBytes(DataFolder.PathOf(kind + ".json.damaged")));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_wrong_shape_at_any_level_is_played_with(string kind, int level)
    {
        foreach (var shape in WrongShapes) PlayWith(kind, shape, inPlaceOf: (_, depth) => depth == level);
    }

    // A record with a huge id, place or rarity is passed over before its other numbers are read, so those stay.
    [Theory]
    [MemberData(nameof(HugeFiles))]
    public void Huge_numbers_are_played_with(string kind, string number) => PlayWith(kind, number,
        inPlaceOf: (node, _) =>
            node.AsNumber() is not null && node!.GetPropertyName() is not ("Id" or "Index" or "Rare"));

    static TheoryData<string, T> ForEachFile<T>(Func<string, IEnumerable<T>> damages)
    {
        TheoryData<string, T> table = [];
        foreach (var kind in SaveFiles.Kinds)
            foreach (var damage in damages(kind)) table.Add(kind, damage);
        return table;
    }

    static TestGame Start(string kind, Func<JsonObject, byte[]> damage) => new(prepareSaves: () =>
    {
        if (kind is "Statistics" or "Upgrade") SaveFiles.WriteWellPlayed();
        SaveFiles.WriteStockedInventory();
        SaveFiles.Write("Option", """{"Volume":0.5,"Language":"Korean","BGM":true,"Performance":false}""");
        // The sound save is read before it is overwritten, and the raw write puts down exactly the
        // bytes that damage returns.
        File.WriteAllBytes(DataFolder.PathOf(kind + ".json"), damage(SaveFiles.Read(kind)));
    });

    static void PlayWith(string kind, string json, Func<JsonNode?, int, bool> inPlaceOf)
    {
        using var game = Start(kind, sound => Sealed(Rewritten(sound, depth: 0)));

        // An inventory root of another kind is kept aside, and the player told.
        if (game.Offers("CloseNotice")) game.Click("CloseNotice");
        if (kind == "Challenge") UseWorkshop(game);
        PlayThrough(game);

        // Distinct because one bad record may be logged many times during the play.
        Assert.All(game.Errors.Take().Distinct(), error => Assert.Matches(PassedOver, error));

        // Builds text, so a replacement goes in exactly as written. The replacement test comes
        // first, so a replaced node's children are not visited: level 1 of
        // {"Volume":0.5,"BGM":true} with null gives {"Volume":null,"BGM":null}. The sound save
        // must hold no null of its own, which the last case could not write.
        string Rewritten(JsonNode? node, int depth) => node switch
        {
            _ when inPlaceOf(node, depth) => json,
            JsonObject members =>
                $"{{{string.Join(',', members.Select(each => $"\"{each.Key}\":{Rewritten(each.Value, depth + 1)}"))}}}",
            JsonArray items => $"[{string.Join(',', items.Select(item => Rewritten(item, depth + 1)))}]",
            _ => node!.ToJsonString(),
        };
    }

    static void UseWorkshop(TestGame game)
    {
        var inventory = MMInventoryManager.instance;
        game.OpenWorkshop("OpenBench");
        foreach (var category in ItemCategory.All.SkipLast(1))
        {
            game.DragRecord(category, 0, inventory.upgradeItem);
            game.DragRecord(category, 1, inventory.materialItem);
            game.DragRecord(ItemCategory.Material, 0, inventory.materialItem);
            // A damaged record may leave a button unoffered, so each is clicked only where it can
            // be.
            foreach (var button in (string[])["UpgradeButton", "RemoveUpgradeItem"])
                if (game.Offers(button)) game.Click(button);
        }

        game.PressUntilOffered(Key.Escape, "MainStartButton");
    }

    /// <summary>Looks at the options and records, fights a little, leaves, and starts the game once more.</summary>
    static void PlayThrough(TestGame game)
    {
        foreach (var page in (string[])["Option", "Achievement"])
        {
            game.Click(page + "Button");
            game.Click(page + "PrevButton");
        }

        game.StartCampaign();
        var bot = new FairBot(game);
        while (BattleManager.instance.currentTime < 5) bot.Act();
        game.Click("PauseButton");
        game.Click("ExitButton");
        // The second start reads the saves as this play left them, so damage that only shows after
        // saving is met too.
        game.QuitAndRestart();

        Assert.True(game.Offers("MainStartButton"));
    }

    static byte[] Sealed(string text) => Encoding.ASCII.GetBytes(AESCrypto.AESEncrypt128(text));

    static byte[] SealedWithAnotherKey(string text)
    {
        using var aes = Aes.Create();
        // Sixteen bytes, serving as both the key and the initialization vector; the Base64 text
        // itself is well formed.
        aes.Key = "some other key!!"u8.ToArray();
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.Key)));
    }

    static byte[] RandomBytes()
    {
        // The fixed seed makes the same bytes in every run, so a failure can be repeated.
        var dice = new Dice(seed: 1);
        return [.. Enumerable.Range(0, 4096).Select(_ => (byte)dice.Int(0, 256))];
    }
}
