/*
 * Builds one page that serves the campfire and the status encounters alike. Its texts, reward icon
 * and click sound are not set per encounter but read Current whenever they are needed, so they
 * follow the manager's choice. Build returns the manager, which lives on its own object with the
 * encounters, and the group of the whole page, which RunScreens hands to ChallengeManager.
 */
using Hivefall.Content.Art;
using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens.Run;

/// <summary>The campfire and the random encounters: a picture, its story and what it gives.</summary>
public static class EncounterScreen
{
    /// <summary>The pictures of the status encounters. Their ids follow the campfire's 0.</summary>
    static readonly string[] Finds = ["Wreck", "Monolith", "Spring"];

    /// <summary>
    /// Null while no encounter is chosen, so whatever reads it has to cope with that.
    /// </summary>
    static Encounter? Current => EncounterManager.instance.Current;

    public static (EncounterManager Manager, CanvasGroup Panel) Build()
    {
        var button = Choice();
        var page = Theme.Panel(Theme.Row(
            Theme.Picture().Sized(1102, 609).As(out var picture),
            Theme.Column(
                Theme.Title().Aligned(Align.Start).As(out var name),
                Theme.Divider().Tinted(Theme.Accent),
                Theme.Paragraph().InSize(Theme.HeadingSize).Growing().As(out var story),
                Reward(),
                button).Wide(600)).Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch)).Grouped(out var pageGroup);
        name.Source = () => ItemWords.Name(Current);
        story.Source = () => ItemWords.Description(Current);

        // There are two groups: this one covers the whole page and goes to the caller, while
        // pageGroup covers only the framed panel and goes to the manager as cg.
        Theme.Page("Encounter", backdrop: null, Theme.TitleBar("Encounter_Title", back: null),
            Theme.Stack(page).Growing()).Grouped(out var panel).Hidden();

        // The initializer runs before the outer Add, so the encounters join the host ahead of
        // their manager. Ids come from the position in Finds: "Spring", at index 2, gets 3.
        // Reordering the names would change their ids.
        var host = new SceneObject("EncounterManager");
        return (host.Add(new EncounterManager
        {
            campfire = host.Add(new CampfireEncounter
            {
                encounterType = EncounterType.Campfire,
                encounterId = 0,
                encounterImage = Sprites.Get("Encounters/Campfire"),
            }),
            randomEncounterList = [.. Finds.Select((find, index) => host.Add(new StatusEncounter
            {
                encounterType = EncounterType.Status,
                encounterId = index + 1,
                encounterImage = Sprites.Get("Encounters/" + find),
            }))],
            encounterImage = picture,
            buttons = [button],
            cg = pageGroup,
        }), panel);
    }

    static SceneObject Reward()
    {
        var (health, power) = (Sprites.Get("Icons/Status/Hp"), Sprites.Get("Icons/Status/Power"));
        var (icon, words) = (Theme.Icon(), Theme.Label().Tinted(Theme.Good).Growing());
        words.Source = () => Words.Get(IsCampfire() ? "Encounter_CampfireReward" : "Encounter_StatusReward");
        // Any level above 0 shows the health icon, and 0 the power icon. With no encounter
        // IsCampfire is false, so icon and words both fall back to the status reward.
        var lamp = new Lamp(IsCampfire, level => icon.Sprite = level > 0 ? health : power);
        return Theme.Well(Theme.Row(icon, words), lamp);

        static bool IsCampfire() => Current is CampfireEncounter;
    }

    static EncounterButton Choice()
    {
        // What it does is up to the encounter, which adds listeners. A campfire's heal has its own sound.
        var button = Theme.PrimaryButton(null, call: nameof(EncounterManager.EndEncounter), handler: () =>
        {
            if (Current is StatusEncounter) ScreenSounds.Play("UpgradeSuccess");
        }).WithLabel(out var label);
        return button.Owner.Add(
            new EncounterButton { buttonBG = button.Owner.Get<Image>()!, button = button, buttonText = label });
    }
}
