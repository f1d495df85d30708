/*
 * Fills the summary half of the rank page and sets its translated labels. InitRankView passes the
 * totals to ShowSummary, which stores the favourite character's key. LocalizeRankView can then
 * name that character in another language without reading the statistics again, as both go through
 * NameCharacter.
 */
namespace Hivefall.Records;

// The favourites and totals beside the rank, and the page's labels.
public sealed partial class RankView
{
    /// <summary>
    /// Stays empty until a summary has a favourite, and NameCharacter shows a blank name until
    /// then.
    /// </summary>
    string mostCharacterKey = "";

    public required Image characterImage { get; init; }
    public required Text mostCharacterName { get; init; }
    public required IReadOnlyList<Image> top3WeaponImage { get; init; }
    public required Text mostCharacter { get; init; }
    public required Text top3Weapon { get; init; }
    public required Text select { get; init; }
    public required Text survivalTime { get; init; }
    public required Text totalDamage { get; init; }
    public required Text totalKill { get; init; }
    public required Text killMedal { get; init; }
    public required Text selectValue { get; init; }
    public required Text survivalTimeValue { get; init; }
    public required Text totalDamageValue { get; init; }
    public required Text totalKillValue { get; init; }

    public void LocalizeRankView()
    {
        NameCharacter();
        var texts = OptionManager.instance.achievementLocal;
        mostCharacter.Value = texts["MostCharacter"];
        top3Weapon.Value = texts["Top3Weapon"];
        select.Value = texts["Select"];
        survivalTime.Value = texts["SurvivalTime"];
        totalDamage.Value = texts["TotalDamage"];
        totalKill.Value = texts["TotalKill"];
        killMedal.Value = texts["KillMedal"];
    }

    void ShowSummary(LifetimeSummary summary)
    {
        // With no character records this gives a null key and 0 picks, so the count shows 0 while
        // the picture and name stay as they were.
        var (favourite, picks) = summary.Characters.FirstOrDefault();
        selectValue.Value = picks.Text();
        if (favourite is not null)
        {
            characterImage.Sprite = AchievementManager.instance.characterSprites[favourite];
            mostCharacterKey = favourite;
            NameCharacter();
        }

        survivalTimeValue.Value = summary.Seconds.Text();
        totalDamageValue.Value = ((long)summary.Damage).Text();
        totalKillValue.Value = summary.Kills.Text();

        var pictures = AchievementManager.instance.weaponSprites;
        // Zip stops at the shorter side: with two weapons on record the third image keeps its
        // sprite. A weapon without a picture leaves its own place unchanged, and the next one does
        // not move up.
        foreach (var (image, weapon) in top3WeaponImage.Zip(summary.Weapons))
            if (pictures.TryGetValue(weapon, out var picture)) image.Sprite = picture;
    }

    /// <summary>
    /// The key is the record's own, so "Character2" looks up "Character2_Name".
    /// </summary>
    void NameCharacter() => mostCharacterName.Value =
        mostCharacterKey == "" ? "" : OptionManager.instance.mainmenuLocal[mostCharacterKey + "_Name"];
}
