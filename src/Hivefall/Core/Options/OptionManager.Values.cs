using System.Text.Json.Nodes;

namespace Hivefall.Core;

// The stored options. One that is absent or of the wrong kind reads as its default. A change does not save.
public sealed partial class OptionManager
{
    // The options that the game reads and writes over; any other key it leaves as it was read.
    static readonly string[] Keys = ["Volume", "Language", "BGM", "Performance"];

    public JsonFile optionData { get; private set; } = null!;

    public static float volume
    {
        get => (float)Math.Clamp(Stored("Volume").AsDouble() ?? 1, 0, 1);
        set => instance.optionData.json["Volume"] = (double)value;
    }

    public static Language currentLanguage
    {
        get => Stored("Language").AsName<Language>() ?? Language.English;
        set => instance.optionData.json["Language"] = value.ToString();
    }

    public static bool currentBGM
    {
        get => Stored("BGM").AsBool() ?? true;
        set => instance.optionData.json["BGM"] = value;
    }

    public static bool currentPerformance
    {
        get => Stored("Performance").AsBool() ?? false;
        set => instance.optionData.json["Performance"] = value;
    }

    /// <summary>Writes the defaults into the document where it lacks a value, and applies every option.</summary>
    public void LoadOption()
    {
        (volume, currentLanguage, currentBGM, currentPerformance) =
            (volume, currentLanguage, currentBGM, currentPerformance);
        InitOption();
    }

    public void SaveOption() => optionData.Save();

    /// <summary>An option that holds a number that the game cannot hold starts anew at its default.</summary>
    static JsonFile OpenOptions()
    {
        var file = new JsonFile("Option");
        file.StartAnew(from option in file.json
                       where Keys.Contains(option.Key) && option.Value.HoldsUnheld()
                       select (file.json, option.Key));
        return file;
    }

    static JsonNode? Stored(string key) => Alive?.optionData.json[key];
}
