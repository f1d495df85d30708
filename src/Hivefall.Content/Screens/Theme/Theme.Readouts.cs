using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

// Parts that show an amount.
public static partial class Theme
{
    /// <summary>A progress bar, empty at first. Rules that want an image with a fill amount take its Fill.</summary>
    public static Slider Bar(Color color, float height = 28)
    {
        var fill = Skin("Fill", color).Anchored(Anchor.Fill, MathF.Min(4, height / 5));
        fill.FillAmount = 0;
        return Stack(new Image { Sprite = Piece("Track") }, fill, new CanvasGroup { BlocksHits = false })
            .Named("Bar").Tall(height).Add(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A row of level marks. Each of <paramref name="lights"/> is authored off.</summary>
    public static SceneObject Pips(int count, out SceneObject[] lights)
    {
        lights = [.. Enumerable.Range(0, count).Select(_ => Skin("Pip", Gold).Owner.Hidden())];
        return Row([.. lights.Select(light => Stack(Skin("Pip", Palette.Night[4]), light).Sized(36, 26))])
            .Named("Pips").Spaced(0);
    }

    /// <summary>A word or a number on a coloured tag.</summary>
    public static SceneObject Badge(Text text, Color color) =>
        Row(text.InSize(CaptionSize).Tinted(Ink), new Image { Sprite = Piece("Fill"), Color = color })
            .Named("Badge").Aligned(Align.Center).Padded(new Insets(12, 0)).Tall(34);

    /// <summary>An icon and its figure on a dark plate, such as the coins in a title bar.</summary>
    public static SceneObject Counter(string icon, Text figure) =>
        Row(Icon(icon, 40), figure.Aligned(Align.End).Growing(), new Image { Sprite = Piece("Well") })
            .Named("Counter").Spaced(12).Padded(new Insets(Gap, 0, Gap + 4, 0)).Tall(60).AtLeast(150, 0);

    /// <summary>A line of a list of figures: icon and name at the left, values at the right.</summary>
    public static SceneObject StatRow(Image icon, Text name, params ReadOnlySpan<ScenePart> values) =>
        Row(icon.Sized(SmallIcon, SmallIcon), name.Growing()).With(values).Named("Stat").Spaced(12).Tall(40);
}
