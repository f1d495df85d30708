using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hivefall.Core;

/// <summary>Reads JSON documents: the encrypted saves, and the plain texts of the resource store.</summary>
public static class JsonReader
{
    /// <summary>Opens a save file, or creates it holding the empty document.</summary>
    /// <exception cref="InvalidDataException">The file was read but holds no document.</exception>
    public static JsonObject Read(string fileName)
    {
        if (!DataFolder.Exists(fileName))
        {
            Write(fileName, "");
            return [];
        }

        var content = DataFolder.ReadText(fileName);
        try
        {
            return SaveText.Parse(AESCrypto.AESDecrypt128(content));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException
            or JsonException or InvalidOperationException)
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
    internal static void Write(string fileName, string text) =>
        PendingWrites.Write(fileName, AESCrypto.AESEncrypt128(text));
}
