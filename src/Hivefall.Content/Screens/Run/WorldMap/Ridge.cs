namespace Hivefall.Content.Screens.Run;

/// <summary>An endless line of hills behind the map, which drifts by more slowly than the strip.</summary>
static class Ridge
{
    /// <param name="pace">Its share of the strip's movement: the further away, the less.</param>
    /// <param name="lift">How far above the screen's lower edge it stands.</param>
    public static SceneObject Build(string sprite, Color color, ScrollView view, float pace, float lift)
    {
        var hills = Theme.Row(Theme.Picture(sprite).Tinted(color), Theme.Picture(sprite).Tinted(color))
            .Spaced(0).Wide(2 * Screen.Size.X);
        return Theme.Stack(hills, new EachFrame(Drift)).Named("Ridge")
            .Anchored(Anchor.BottomEdge, new Insets(0, 0, 0, lift));

        void Drift() => hills.LocalPosition = new Vector2(Screen.Center.X - view.Offset * pace % Screen.Size.X, 0);
    }
}
