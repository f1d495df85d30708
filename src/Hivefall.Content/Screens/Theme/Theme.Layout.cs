namespace Hivefall.Content.Screens;

// Parts that only arrange others.
public static partial class Theme
{
    /// <summary>A canvas: the root of a scene's screens.</summary>
    public static SceneObject Root(string name, int order, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject(name, new Box(), new Canvas { Order = order }).With(parts);

    /// <summary>A stack that fills its parent, for parts that are shown and hidden together.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<ScenePart> parts) =>
        Stack(parts).Named(name).Filling();

    /// <summary>Parts on top of each other, each at its anchor or else in the middle.</summary>
    public static SceneObject Stack(params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject("Stack", new Box()).With(parts);

    /// <summary>Parts from left to right, centred in its height.</summary>
    public static SceneObject Row(params ReadOnlySpan<ScenePart> parts) =>
        Stack(parts).Named("Row").With(new LineLayout(Axis.Horizontal) { Spacing = Gap });

    /// <summary>Parts from top to bottom, stretched to its width.</summary>
    public static SceneObject Column(params ReadOnlySpan<ScenePart> parts) =>
        Stack(parts).Named("Column").With(new LineLayout(Axis.Vertical) { Spacing = Gap });

    public static SceneObject Grid(int columns, params ReadOnlySpan<ScenePart> cells) =>
        Stack(cells).Named("Grid").With(new GridLayout(columns) { Spacing = Gap });

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => Stack().Named("Spacer").Growing();

    public static SceneObject Spacer(float length) => Stack().Named("Spacer").Sized(length, length);
}
