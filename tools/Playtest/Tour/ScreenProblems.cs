/*
 * Gathers the texts, controls and images now on the screen and returns one sentence per fault, or
 * an empty list. Texts are judged by their visible ink, and overlapping controls by a hit test as
 * well, so that what a pop-up hides is not reported.
 */
using System.Text.RegularExpressions;
using Hivefall.Content.Screens;

namespace Hivefall.Playtest.Tour;

/// <summary>Finds what a player would take for a fault on the screen as it is now.</summary>
public static partial class ScreenProblems
{
    // Neighbours may touch.
    const float Tolerance = 1;

    public static List<string> Find(bool emptySlots = false)
    {
        // Keeps a text only if the centre of its ink is on the screen with nothing drawn over it,
        // so LeavesScreen later sees just those partly outside.
        var texts = ScreenSurvey.Texts().FindAll(shown => !IsCovered(shown.Text.Owner, Ink(shown).Center));
        var controls = ScreenSurvey.Controls();
        return
        [
            .. texts.SelectMany(FaultsOf),
            .. from pair in Pairs(texts)
               where Shared(Ink(pair.Back), Ink(pair.Front)) is not null
               select $"\"{pair.Front.Value}\" overlaps \"{pair.Back.Value}\"",
            .. from control in controls
               where LeavesScreen(control.Bounds)
               select $"{control.Name} leaves the screen",
            .. from pair in Pairs(controls)
               where Collide(pair.Back, pair.Front)
               select $"{pair.Front.Name} overlaps {pair.Back.Name}",
            .. from image in ScreenSurvey.Images()
               where !emptySlots && image.Sprite == Theme.Empty && !IsCovered(image.Owner, image.Position)
               select $"{image.Owner} shows the error picture",
        ];
    }

    static IEnumerable<string> FaultsOf(ShownText shown)
    {
        var text = shown.Value;
        if (shown.Overflows) yield return $"\"{text}\" overflows {shown.Text.Owner}";
        if (LeavesScreen(Ink(shown))) yield return $"\"{text}\" leaves the screen";
        if (text.Contains(LocalTable.Error, StringComparison.Ordinal))
            yield return $"{shown.Text.Owner} says \"{text}\"";
        if (RawKey().IsMatch(text)) yield return $"\"{text}\" is a key or a format, not a text";
        foreach (var letter in text.Distinct().Where(letter => letter != '\n' && !Typeface.Current.HasGlyph(letter)))
            yield return $"the font lacks U+{(int)letter:X4} in \"{text}\"";
    }

    // A control may lie on its own card, on a click-away backdrop, or on a pop-up that hides the other.
    static bool Collide(ReachableControl back, ReachableControl front)
    {
        if (back.Component is not Control || back.Bounds.Size == Screen.Size) return false;
        if (IsWithin(front.Component.Owner, back.Component.Owner)) return false;
        if (Shared(back.Bounds, front.Bounds) is not { } point) return false;

        // The first hit outside the front control must belong to the back one; a pop-up's surface
        // between them would be found instead. This relies on hits running from front to back.
        List<SceneObject> hits = [];
        HitTest.All(point, hits);
        var beneath = hits.Find(hit => !IsWithin(hit, front.Component.Owner));
        return beneath is not null && IsWithin(beneath, back.Component.Owner);
    }

    /// <summary>It is off the screen there, or behind a surface such as a page, a dialog's scrim or a lock.</summary>
    static bool IsCovered(SceneObject part, Vector2 point) => !Screen.Bounds.Contains(point)
        || (HitTest.Front(point) is { } front && DrawOrder(front).SequenceCompareTo(DrawOrder(part)) > 0);

    /// <summary>
    /// Gives the nearest canvas's order, then the sibling indices down to the part. Compared from
    /// the left, [0, 2] beats [0, 1, 5], and a child beats its parent by its longer list.
    /// </summary>
    static int[] DrawOrder(SceneObject part) =>
        part.Get<Canvas>() is { } canvas ? [canvas.Order] : [.. DrawOrder(part.Parent!), part.SiblingIndex];

    static bool IsWithin(SceneObject? part, SceneObject outer) =>
        part is not null && (part == outer || IsWithin(part.Parent, outer));

    static Rect Ink(ShownText shown) => shown.Text.InkBounds.Intersect(shown.Bounds);

    static bool LeavesScreen(Rect bounds) => bounds.Intersect(Screen.Bounds.Grown(Tolerance)) != bounds;

    /// <summary>
    /// Shrinking the overlap by Tolerance leaves nothing of a mere touch, hence null.
    /// </summary>
    static Vector2? Shared(Rect one, Rect other) =>
        one.Intersect(other).Grown(-Tolerance) is { IsEmpty: false } shared ? shared.Center : null;

    /// <summary>
    /// A, B, C gives (A, B), (A, C), (B, C), so the list must run from back to front.
    /// </summary>
    static IEnumerable<(T Back, T Front)> Pairs<T>(List<T> all) =>
        all.SelectMany((back, i) => all.Skip(i + 1).Select(front => (back, front)));

    /// <summary>
    /// "Shop_Title", "Wave12" and "{0}" match; "Wave 12" has a space and "Lv10" too few letters, so
    /// they pass.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9]+(_[A-Za-z0-9]+)+$|^[A-Za-z]{4,}\d+$|\{\d\}")]
    private static partial Regex RawKey();
}
