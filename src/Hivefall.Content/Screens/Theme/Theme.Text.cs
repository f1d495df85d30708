using Hivefall.Content.Localization;

namespace Hivefall.Content.Screens;

// Texts. One with a key follows the language; one without is blank until the rules write it.
public static partial class Theme
{
    /// <summary>The few huge words of a screen, outlined to stand on a picture.</summary>
    public static Text Banner(string? key = null) => Writing(key, BannerSize, Bright, Align.Center).Outlined();

    public static Text Title(string? key = null) => Writing(key, TitleSize, Bright, Align.Center);

    public static Text Heading(string? key = null) => Writing(key, HeadingSize, Bright, Align.Center);

    public static Text Label(string? key = null) => Writing(key, LabelSize, Bright, Align.Start);

    public static Text Caption(string? key = null) => Writing(key, CaptionSize, Muted, Align.Start);

    /// <summary>The only text that wraps.</summary>
    public static Text Paragraph(string? key = null)
    {
        var text = Writing(key, BodySize, Muted, Align.Start);
        (text.Wraps, text.Vertical) = (true, Align.Start);
        return text;
    }

    /// <summary>Gives a text words that are the same in every language, such as a number.</summary>
    public static Text Saying(this Text text, string value)
    {
        text.Value = value;
        return text;
    }

    /// <summary>For a file's path, whose lines may also end after each separator rather than inside a name.</summary>
    public static Text AsPath(this Text text)
    {
        text.BreaksAfter = @"/\";
        return text;
    }

    /// <summary>Gives a text another key to follow.</summary>
    public static void Rekey(this Text text, string key) => text.Source = () => Words.Get(key);

    /// <summary>Has a text follow a key in one language, on a screen that is shown before any options are read.</summary>
    public static Text In(this Text text, Language language, string key)
    {
        text.Source = () => Words.Get(key, language);
        return text;
    }

    /// <summary>Gives a text another of the type sizes.</summary>
    public static Text InSize(this Text text, int size)
    {
        text.Size = size;
        return text;
    }

    /// <summary>For a short paragraph beside others that start at the left, where a lone last word would stand out.</summary>
    public static Text Evened(this Text text)
    {
        text.Evens = true;
        return text;
    }

    /// <summary>For a text that stands on the battle or on a picture.</summary>
    public static Text Outlined(this Text text)
    {
        text.Outline = Ink;
        return text;
    }

    static Text Writing(string? key, int size, Color color, Align align) => new SceneObject(key ?? "Text").Add(new Text
    {
        Source = key is null ? null : () => Words.Get(key),
        Size = size,
        MinSize = CaptionSize,
        Color = color,
        Horizontal = align,
    });
}
