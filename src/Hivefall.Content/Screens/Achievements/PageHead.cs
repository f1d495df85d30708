namespace Hivefall.Content.Screens.Achievements;

/// <summary>The first line of each page of achievements: its name, a word of explanation, and any tally.</summary>
static class PageHead
{
    public static SceneObject Build(Text heading, string note, params ReadOnlySpan<ScenePart> tally) =>
        Theme.Row(heading, Theme.Caption(note).InSize(Theme.BodySize).Growing())
            .With(tally).Spaced(Theme.WideGap).Padded(new Insets(Theme.SmallGap, 0)).Tall(60);

    public static string Share(int done, int all) => done.Text() + " / " + all.Text();
}
