/*
 * Names each save file by its kind and passes its JSON through AES, so that Read undoes Write;
 * both work in the folder that DataFolder points at when they are called.
 */
using System.Text.Json.Nodes;

namespace Hivefall.Playtest.Driving;

/// <summary>Reads and writes the save files from outside the game.</summary>
public static partial class SaveFiles
{
    public static readonly string[] Kinds = ["Option", "Statistics", "Upgrade", "Challenge"];

    public static JsonObject Read(string kind) =>
        SaveText.Parse(AESCrypto.AESDecrypt128(DataFolder.ReadText(kind + ".json")));

    public static void Write(string kind, JsonObject document) => Write(kind, SaveText.Write(document));

    public static void Write(string kind, string json) =>
        DataFolder.WriteText(kind + ".json", AESCrypto.AESEncrypt128(json));
}
