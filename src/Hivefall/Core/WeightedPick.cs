namespace Hivefall.Core;

/// <summary>Picks among choices in proportion to their weights.</summary>
public static class WeightedPick
{
    /// <summary>Rolls from 0 to the total weight and takes the choice at that roll. There must be a choice.</summary>
    public static T Draw<T>(IEnumerable<T> choices, Func<T, float> weight) =>
        At(choices, weight, Dice.Rules.Float(0, choices.Sum(weight)));

    /// <summary>The first choice at which the running sum of weights reaches the roll, or else the last.</summary>
    public static T At<T>(IEnumerable<T> choices, Func<T, float> weight, float roll)
    {
        var sum = 0f;
        foreach (var choice in choices)
        {
            sum += weight(choice);
            if (roll <= sum) return choice;
        }

        return choices.Last();
    }
}
