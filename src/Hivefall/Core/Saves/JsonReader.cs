using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>Reads JSON documents: the encrypted saves, and the plain texts of the resource store.</summary>
public static class JsonReader
{
    // A save is a few kilobytes. A file far larger is none that the game wrote, and reading it whole would stall it.
    const long LargestSave = 4 << 20;

    /// <summary>Opens a save file, or creates it holding the empty document.</summary>
    /// <exception cref="InvalidDataException">The file holds no document, or is far too large to hold one.</exception>
    public static JsonObject Read(string fileName)
    {
        if (!DataFolder.Exists(fileName))
        {
            Write(fileName, "", madeByGame: true);
            return [];
        }

        try
        {
            var text = DataFolder.ReadAtMost(fileName, LargestSave);
            SavesSeen.Note(fileName, text);
            return SaveText.Parse(AESCrypto.AESDecrypt128(text));
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or CryptographicException
            or DecoderFallbackException or JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{fileName} is damaged: {error.Message}", error);
        }
    }

    public static JsonObject ReadNotEncryption(string path) =>
        SaveText.Parse(ResourceStore.LoadText(path) ?? throw new FileNotFoundException($"There is no text at {path}."));

    /// <summary>
    /// Encrypts and writes a document's text. What the folder refuses leaves the old file as it was, and is written
    /// with a later save.
    /// </summary>
    /// <param name="madeByGame">The text holds nothing that the player did.</param>
    internal static void Write(string fileName, string text, bool madeByGame = false) =>
        PendingWrites.Write(fileName, AESCrypto.AESEncrypt128(text), madeByGame);
}
