using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Hivefall.Core;

/// <summary>The cipher of the save files: AES-128 in CBC mode, written as Base64.</summary>
public static class AESCrypto
{
    static readonly string PASSWORD = typeof(AESCrypto).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(setting => setting.Key == "SavePassPhrase").Value!;

    // Both key and initialisation vector: existing saves can be read no other way.
    static readonly byte[] KEY = Encoding.UTF8.GetBytes(PASSWORD[..16]);

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string AESEncrypt128(string plain)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), KEY));
    }

    public static string AESDecrypt128(string encrypt)
    {
        var bytes = Convert.FromBase64String(encrypt);
        if (bytes.Length == 0) throw new CryptographicException("There is nothing to decrypt.");

        using var aes = CreateCipher();
        return StrictUtf8.GetString(aes.DecryptCbc(bytes, KEY));
    }

    static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = KEY;
        return aes;
    }
}
