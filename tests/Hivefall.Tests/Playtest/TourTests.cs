/*
 * Looks for faults on the game's screens and tests the finder itself. TourTests visits each area
 * in each language and expects neither a reported problem nor a logged error. ScreenProblemsTests
 * builds small screens with one fault each and expects ScreenProblems.Find to name it.
 */
using Hivefall.Content.Screens;
using Hivefall.Playtest;
using Hivefall.Playtest.Tour;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Playtest;

public sealed class TourTests
{
    public static IEnumerable<object[]> Walks =>
        from area in TourArea.All
        from language in Enum.GetValues<Language>()
        select new object[] { area.Name, language };

    [Theory]
    [MemberData(nameof(Walks))]
    public void No_screen_has_a_problem(string area, Language language)
    {
        // The watch opens before the visit, so that errors logged along the way fail the test too.
        using var errors = new ErrorWatch();
        List<string> found = [];

        TourArea.All.Single(each => each.Name == area).Visit(
            language, (_, screen, problems) => found.AddRange(problems.Select(problem => $"{screen}: {problem}")));

        Assert.Empty(found.Concat(errors.Take()));
    }
}

public sealed class ScreenProblemsTests : EngineTest
{
    /// <summary>
    /// The values are functions, so listing the keys as test cases builds no screen parts.
    /// </summary>
    static readonly Dictionary<string, Func<ScenePart[]>> Faults = new()
    {
        ["overflows"] = () => [Says("Far too long for its box").Wide(40)],
        ["\"Two\" overlaps \"One\""] = () => [Says("One"), Says("Two")],
        ["RunFrames overlaps RunFrames"] = () => [Button().Wide(400), Button()],
        ["leaves the screen"] = () => [Button().Anchored(Anchor.Left, -20)],
        ["says \"Error!\""] = () => [Says(LocalTable.Error)],
        ["is a key"] = () => [Says("Map0_Name")],
        ["lacks U+0E01"] = () => [Says("\u0E01")],
        ["error picture"] = () => [Theme.Slot()],
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Each_fault_is_found_unless_something_hides_it(string complaint)
    {
        var screen = Scene.Add(Theme.Root("Screen", order: 0, Faults[complaint]()));
        // Single also demands that the fault brings no second complaint with it.
        Assert.Contains(complaint, Assert.Single(ScreenProblems.Find()));

        // The scrim is added last and covers the faulty parts, and what is hidden is no longer
        // reported.
        screen.Add(Theme.Scrim());
        Assert.Empty(ScreenProblems.Find());
    }

    static Text Says(string words) => Theme.Label().Saying(words);

    static Button Button() => Theme.Button(null, () => RunFrames());
}
