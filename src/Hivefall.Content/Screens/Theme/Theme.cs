using Hivefall.Content.Art;

namespace Hivefall.Content.Screens;

/// <summary>The one look of the game: the parts from which every screen is composed. See docs/screens.md.</summary>
public static partial class Theme
{
    // Type sizes.
    public const int BannerSize = 84;
    public const int TitleSize = 52;
    public const int HeadingSize = 38;
    public const int LabelSize = 30;
    public const int BodySize = 26;
    public const int CaptionSize = 22;

    // Distances.
    public const float SmallGap = 8;
    public const float Gap = 16;
    public const float WideGap = 32;
    public const float Margin = 48;

    // Sizes of parts.
    public const float SmallIcon = 32;
    public const float MediumIcon = 48;
    public const float LargeIcon = 96;
    public const float ControlHeight = 76;

    public static Color Bright => Palette.Paper[1];
    public static Color Muted => Palette.Steel[3];
    public static Color Faint => Palette.Steel[2];
    public static Color Ink => Palette.Ink[1];
    public static Color Accent => Palette.Cyan[2];
    public static Color Gold => Palette.Yellow[2];
    public static Color Danger => Palette.Red[2];
    public static Color Good => Palette.Green[2];

    /// <summary>Laid over whatever is behind a dialog or a lock.</summary>
    public static Color Shade => Palette.Night[0].WithAlpha(0.8f);

    /// <summary>The quiet frame of an empty slot.</summary>
    public static Sprite Empty => Piece("Empty");

    static Sprite Piece(string name) => Sprites.Get("Theme/" + name);

    /// <summary>One of the theme's pieces, stretched over its parent.</summary>
    static Image Skin(string piece, Color color) =>
        new SceneObject(piece).Add(new Image { Sprite = Piece(piece), Color = color }).Filling();

    /// <summary>Makes a piece the object's own background, which stops the pointer.</summary>
    static SceneObject Backed(this SceneObject part, string piece, Color? color = null) =>
        part.With(new Image { Sprite = Piece(piece), Color = color ?? Color.White, TakesHits = true });
}
