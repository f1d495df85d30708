namespace Hivefall.Content.Screens;

/// <summary>Adjusts a part while a screen is being composed. Each hands the part back, so that they chain.</summary>
public static class Composing
{
    const float EntranceStagger = 0.05f;

    extension(ScenePart part)
    {
        /// <summary>The part itself, or the object that it is on.</summary>
        public SceneObject Object => part as SceneObject ?? ((Component)part).Owner;
    }

    extension<T>(T part) where T : ScenePart
    {
        /// <summary>Gets hold of the part, for wiring.</summary>
        public T As(out T held) => held = part;

        /// <summary>Gives the part a canvas group, for fading.</summary>
        public T Grouped(out CanvasGroup group)
        {
            group = part.Object.Get<CanvasGroup>() ?? part.Object.Add(new CanvasGroup());
            return part;
        }

        /// <summary>Adds components or children to the part's object.</summary>
        public T Having(params ScenePart[] others) => Change(part, each => each.With(others));

        /// <summary>Gives the part an entrance. Those of a higher order come a little later.</summary>
        public T Entering(float order = 0) =>
            part.Grouped(out var group).Having(new Entrance(group, order * EntranceStagger));

        public T Named(string name) => Change(part, each => each.Name = name);

        public T Hidden() => Change(part, each => each.IsActive = false);

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width) => Change(part, each => Box.Of(each).Width = width);

        public T Tall(float height) => Change(part, each => Box.Of(each).Height = height);

        /// <summary>Still fits its content, but is never smaller than this.</summary>
        public T AtLeast(float width, float height) => Change(part, each => Box.Of(each).MinSize = new(width, height));

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Growing(float share = 1) => Change(part, each => Box.Of(each).Grow = share);

        public T Filling() => part.Anchored(Anchor.Fill);

        /// <summary>Ties it to its parent's edges, outside any row or column.</summary>
        public T Anchored(Anchor anchor, float margin = 0) => part.Anchored(anchor, new Insets(margin));

        public T Anchored(Anchor anchor, Insets margin) =>
            Change(part, each => Box.Of(each).Anchor = anchor with { Margin = margin });

        public T Padded(float padding) => part.Padded(new Insets(padding));

        public T Padded(Insets padding) => Change(part, each => Needed<Layout>(each).Padding = padding);

        public T Spaced(float gap) => Change(part, each => Needed<Layout>(each).Spacing = gap);

        /// <summary>Aligns a text's words, or the children of a row, column, panel or card.</summary>
        public T Aligned(Align? horizontal = null, Align? vertical = null) => Change(part, each =>
        {
            if (each.Get<Text>() is { } text)
            {
                (text.Horizontal, text.Vertical) = (horizontal ?? text.Horizontal, vertical ?? text.Vertical);
                return;
            }

            var line = Needed<LineLayout>(each);
            (line.Horizontal, line.Vertical) = (horizontal ?? line.Horizontal, vertical ?? line.Vertical);
        });

        /// <summary>Colours a text or a picture, or the frame and wash of a card or slot.</summary>
        public T Tinted(Color color) => Change(part, each =>
        {
            if (each.Get<ThemeCard>() is { } card) card.Back.Color = card.Frame.Color = color;
            else Needed<Graphic>(each).Color = color;
        });
    }

    static T Change<T>(T part, Action<SceneObject> change) where T : ScenePart
    {
        change(part.Object);
        return part;
    }

    static T Needed<T>(SceneObject part) where T : Component =>
        part.Get<T>() ?? throw new InvalidOperationException($"{part} has no {typeof(T).Name}.");
}
