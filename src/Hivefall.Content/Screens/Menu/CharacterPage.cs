/*
 * Builds the character selection page: a grid of toggle cards beside a panel of details. The
 * constructor assembles the page from parts that the property initializers have already made, and
 * MenuScreens hands those parts to MainMenu. A card's position in the menu data is its id, and
 * that id links the card, its mission and MainMenu.selectedCharacter. When the selection changes,
 * a follower in the details panel looks the id up again and replaces the walking figure and the
 * texts.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The characters' cards, and beside them all about the one that is picked.</summary>
sealed class CharacterPage
{
    const float PortraitSize = 240;

    /// <summary>
    /// Swells a card to 1.08 of its size on the "On" trigger and brings it back to 1 on "Default".
    /// Both can start from any state, so a trigger works whatever the card was doing.
    /// </summary>
    static readonly AnimationGraph StepForward = new(
    [
        Motion.Once("Default", 0.12f).Glide(Channel.Scale, 1).FromAny(When.Trigger("Default")),
        Motion.Once("On", 0.12f).Glide(Channel.Scale, 1.08f).FromAny(When.Trigger("On")),
    ]);

    /// <summary>
    /// Holds one looping state per character, named by its art. Details plays a state by that same
    /// name, so the names must be distinct and match the data.
    /// </summary>
    static readonly AnimationGraph Walks = new(MenuData.Authored.Characters
        .Select(character => Motion.Loop(character.Art, 0.7f, Sprites.Frames("Characters/" + character.Art, "walk")))
        .ToArray());

    public CharacterPage()
    {
        var prompt = Theme.Column(
            Theme.Icon("Icons/Slots/Helmet", 160),
            Theme.Label("Menu_PickCharacter").Tinted(Theme.Muted))
            .Aligned(Align.Center, Align.Center).Growing();
        // Details places Portrait, Name, Description and Weapon, which exist by now because
        // property initializers run before the constructor's body.
        Info = Details(new Animator(Walks)).Hidden();
        // The prompt and the details share one panel, and the follower shows the prompt just while
        // Info is inactive. Whoever shows or hides Info therefore need not touch the prompt.
        Page = Theme.Page("SelectCharacter", "Pictures/MenuBackdrop",
            Theme.TitleBar("Menu_ChooseCharacter", Theme.BackButton(() => MainMenu.instance.CharacterPrevButton())),
            Theme.Row(
                Theme.Grid(3, Cards).Having(new ToggleGroup()).Growing(),
                Theme.Panel(prompt, Info, Confirm).Wide(640).Entering(3))
                .Spaced(Theme.WideGap).Aligned(vertical: Align.Stretch).Growing())
            .With(Follower.Of(() => Info.IsActive, picked => prompt.IsActive = !picked)).Hidden();
    }

    public SceneObject Page { get; }
    public SceneObject Info { get; }
    /// <summary>
    /// Select passes each character's index as the card's id, so the order in the data decides both
    /// the place in the grid and the id.
    /// </summary>
    public CharacterPanel[] Cards { get; } = [.. MenuData.Authored.Characters.Select(Card)];
    public Image Portrait { get; } = Theme.Icon(size: PortraitSize);
    public Image Weapon { get; } = Theme.Icon(size: 88);
    public Text Name { get; } = Theme.Title();
    public Text Description { get; } = Theme.Paragraph().InSize(Theme.LabelSize).Aligned(Align.Center, Align.Center);

    public Button Confirm { get; } =
        Theme.PrimaryButton("Menu_Choose", () => MainMenu.instance.CharacterSelectConfirmButton()).Prominent().Hidden();

    static CharacterPanel Card(MenuData.Character character, int id)
    {
        // The toggle's callback needs the card that is still being built, so the variable is
        // declared first and filled by the assignment in the return below.
        CharacterPanel card = null!;
        var portrait = Theme.Icon(character.Portrait, 300);
        var face = Theme.Card(
            Theme.Stack(portrait.Anchored(Anchor.Bottom)).Tall(316),
            Theme.Heading().As(out var name).Tall(52)).Tinted(character.Color).Entering(id);

        // The card, its lock and its ads button all sit on the face's own object. The lock's
        // bottom inset of 88 keeps its plate above the name row, which is 52 tall.
        return card = face.Owner.Add(new CharacterPanel
        {
            collectionType = CollectionType.Character,
            id = id,
            characterName = name,
            toggle = face.AsToggle(() => card.SelectThisCharacter()),
            ani = portrait.Owner.Add(new Animator(StepForward)),
            characterImage = portrait,
            basicWeaponImage = Sprites.Get(character.WeaponIcon),
            lockImage = face.Owner.Add(
                Locks.Cover(Locks.MissionFor(CollectionType.Character, id), Anchor.BottomEdge, new(16, 0, 16, 88))),
            adsButton = face.Owner.Add(new SceneObject("AdsButton").Hidden()).Add(new AdsButton()),
        });
    }

    static SceneObject Point(string icon, Color color, out Text text) => Theme.Row(
        Theme.Icon(icon, Theme.SmallIcon),
        Theme.Label().InSize(Theme.BodySize).Tinted(color).As(out text).Growing());

    // A figure's drawing leaves room below its feet.
    static SceneObject Standing(Animator figure) => Theme
        .Stack(Theme.Icon(size: PortraitSize).Having(figure).Anchored(Anchor.Bottom, new Insets(0, 0, 0, -28)))
        .Sized(PortraitSize, PortraitSize);

    /// <summary>
    /// Portrait, Weapon, Name and Description are only laid out here. The follower fills the
    /// remaining labels, and its id indexes the characters directly, so it must lie within that
    /// array.
    /// </summary>
    SceneObject Details(Animator figure) => Theme.Column(
        Theme.Column(
            Theme.Row(Portrait, Standing(figure)).Aligned(Align.Center),
            Theme.Divider().Tinted(Theme.Accent)).Spaced(0),
        Name,
        Description.Growing(),
        Theme.Well(
            Theme.Row(Weapon,
                Theme.Column(Theme.Caption("Menu_StartingWeapon"), Theme.Label().As(out var weapon))
                    .Spaced(0).Growing()),
            Theme.Paragraph().InSize(Theme.CaptionSize).Evened().As(out var use),
            Theme.Divider(),
            Point("Icons/Common/Plus", Theme.Good, out var strength),
            Point("Icons/Common/Minus", Palette.Red[3], out var weakness)))
        .Spaced(Theme.SmallGap).Growing().Entering()
        .With(Follower.Of(() => MainMenu.selectedCharacter, id =>
        {
            figure.Play(MenuData.Authored.Characters[id].Art);
            weapon.Rekey(MenuData.Authored.Characters[id].Weapon + "_Name");
            use.Rekey(MenuData.Authored.Characters[id].Weapon + "_Description");
            strength.Rekey(RecordTree.CharacterKey(id) + "_Strength");
            weakness.Rekey(RecordTree.CharacterKey(id) + "_Weakness");
        }));
}
