namespace Hivefall.Core;

/// <summary>
/// The language in the options' save, read while another copy of the game holds the saves. Opening the save would
/// create, move aside or mend files that the other copy is using, so this only reads, and any failure gives none.
/// </summary>
public static class SavedLanguage
{
    // The beta's suffix belongs to a manager that this never builds; a release has none.
    const string FileName = "Option.json";

    // The options' save holds four values; anything far larger is not it.
    const long LargestSave = 64 << 10;

    public static Language? Read()
    {
        try
        {
            var options = SaveText.Parse(AESCrypto.AESDecrypt128(DataFolder.ReadAtMost(FileName, LargestSave)));
            return options["Language"].AsName<Language>();
        }
        catch (Exception error)
        {
            // Whatever is wrong with the file is the other copy's to tell; this one speaks English.
            Log.Info($"The language of the saves is not known: {error.Message}");
            return null;
        }
    }
}
