using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// Surfaces. Each holds its content as a column.
public static partial class Theme
{
    const float TitleBarHeight = 120;
    const float NarrowestDialog = 640;

    /// <summary>A whole screen. Without a backdrop, what is behind shows through but cannot be reached.</summary>
    public static SceneObject Page(
        string name, string? backdrop, SceneObject titleBar, params ReadOnlySpan<ScenePart> content) =>
        Layer(name,
            backdrop is null ? Scrim().Tinted(Color.Clear) : Backdrop(backdrop),
            Column(content).Spaced(WideGap)
                .Anchored(Anchor.Fill, new Insets(Margin, TitleBarHeight + WideGap, Margin, Margin)),
            titleBar);

    /// <summary>A page's head: its back button and title at the left, anything else at the right.</summary>
    public static SceneObject TitleBar(string title, Button? back, params ReadOnlySpan<ScenePart> extras) =>
        TitleBar(Title(title), back, extras);

    /// <inheritdoc cref="TitleBar(string, Platform.UI.Button?, ReadOnlySpan{ScenePart})"/>
    public static SceneObject TitleBar(Text title, Button? back, params ReadOnlySpan<ScenePart> extras) =>
        (back is null ? Row() : Row(back)).With(title.Aligned(Align.Start).Growing(), Row(extras))
            .Named("TitleBar").Backed("TitleBar").Spaced(WideGap).Padded(new Insets(Margin, 0, Margin, 12))
            .Tall(TitleBarHeight).Anchored(Anchor.TopEdge);

    /// <summary>A panel in the middle of the screen that dims and blocks everything behind it.</summary>
    public static SceneObject Dialog(string name, string? title, params ReadOnlySpan<ScenePart> content) =>
        TitledDialog(name, title is null ? null : Title(title), content);

    /// <summary>A dialog whose title is given ready made, as one that keeps to a language of its own.</summary>
    public static SceneObject TitledDialog(string name, Text? title, params ReadOnlySpan<ScenePart> content) =>
        Layer(name, Scrim(), TitledWindow("Panel", title, content));

    /// <summary>A dialog's panel alone, for those that share one scrim.</summary>
    public static SceneObject Window(string name, string? title, params ReadOnlySpan<ScenePart> content) =>
        TitledWindow(name, title is null ? null : Title(title), content);

    static SceneObject TitledWindow(string name, Text? title, params ReadOnlySpan<ScenePart> content) =>
        (title is null ? Panel() : Panel(title, Divider().Tinted(Accent), Spacer(0)))
            .Named(name).With(content).With(new PopIn()).Padded(Margin).AtLeast(NarrowestDialog, 0)
            .Anchored(Anchor.Center, Gap);

    public static SceneObject Panel(params ReadOnlySpan<ScenePart> content) =>
        Column(content).Named("Panel").Backed("Panel").Padded(WideGap);

    /// <summary>A dark hollow within a panel or card, for a list or a group of figures.</summary>
    public static SceneObject Well(params ReadOnlySpan<ScenePart> content) =>
        Column(content).Named("Well").Backed("Well").Spaced(SmallGap).Padded(Gap);

    /// <summary>One thing among several: an offer, a map, a mission.</summary>
    public static ThemeCard Card(params ReadOnlySpan<ScenePart> content)
    {
        var card = new ThemeCard { Back = CardBack(), Frame = CardFrame(), Highlight = CardHighlight() };
        return Framed(Column().Named("Card").Padded(Gap + SmallGap), card, Palette.Night[1], content);
    }

    /// <summary>A square that holds an icon. It shows the empty frame until it is given one.</summary>
    public static ThemeSlot Slot(float size = LargeIcon)
    {
        var icon = Icon("Theme/Empty", size * ThemeSlot.IconShare);
        var slot = new ThemeSlot { Back = CardBack(), Frame = CardFrame(), Highlight = CardHighlight(), Icon = icon };
        return Framed(Stack().Named("Slot").Sized(size, size), slot, Palette.Night[0], icon);
    }

    /// <summary>Covers a card with a padlock and any hint at how to open it. The card cannot be pressed.</summary>
    public static Image LockCover(params ReadOnlySpan<ScenePart> hint)
    {
        var cover = Cover(Icon("Icons/Common/Lock", 64)).Named("Lock");
        return hint.IsEmpty
            ? cover
            : cover.Having(Column(hint).Spaced(SmallGap).Padded(12).Backed("Plate", Palette.Night[1]));
    }

    /// <summary>Darkens a card that cannot be pressed, and says why.</summary>
    public static Image Cover(params ReadOnlySpan<ScenePart> reason) =>
        // Without a control of its own, a press on the cover would be handed up to the card.
        Column(Skin("Frame", Palette.Night[4]), new Button { Interactable = false }).With(reason).Named("Cover")
            .Aligned(Align.Center, Align.Center).Spaced(SmallGap).Padded(SmallGap).Filling()
            .Add(new Image { Sprite = Piece("Plate"), Color = Shade.WithAlpha(0.86f), TakesHits = true });

    /// <summary>Adds a glow to a card, under its wash and its content, and hands it out to be coloured.</summary>
    public static Image Aura(this ThemeCard card)
    {
        var aura = card.Owner.Add(Skin("Aura", Color.Clear).Owner);
        aura.SiblingIndex = 0;
        return aura.Get<Image>()!;
    }

    static T Framed<T>(SceneObject body, T card, Color ground, params ReadOnlySpan<ScenePart> content)
        where T : ThemeCard =>
        body.Backed("Plate", ground).With(card.Back, card.Frame, card.Highlight).With(content).Add(card);

    static Image CardBack() => Skin("Wash", Palette.Steel[1]);

    static Image CardFrame() => Skin("Frame", Palette.Steel[2]);

    static SceneObject CardHighlight() => Halo(Gold).Owner.Hidden();

    /// <summary>A glowing line on its parent's edge.</summary>
    static Image Halo(Color color) => Skin("Halo", color).Anchored(Anchor.Fill, -12);
}
