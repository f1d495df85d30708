/*
 * Keeps the taken traits and their icons in step. Take adds a level and, on the first pick, a list
 * entry and an icon; ConsumeTrait removes a level and, at zero, both of those again. A live icon
 * is therefore the sign that a trait is taken, and IconOf is how both methods test for it.
 */
namespace Hivefall.Run;

/// <summary>Owns the run's traits: all there are, those taken, and the icons of those.</summary>
public sealed partial class TraitManager : Manager<TraitManager>
{
    public required SceneObject traitIconLayout { get; init; }
    public required ITemplate<TraitIcon> traitIconObj { get; init; }

    public List<TraitChild> usableTraitsList { get; } = [];

    /// <summary>In the order of their first pick.</summary>
    public List<TraitChild> usingTraitsList { get; } = [];

    /// <summary>
    /// Only icons in use are listed. This matters to IconOf, because an icon given back still
    /// refers to its former trait.
    /// </summary>
    public IReadOnlyList<TraitIcon> traitIcons => traitIconStack.Live;

    Pool<TraitIcon> traitIconStack => field ??= new Pool<TraitIcon>(() => traitIconObj.Clone());

    /// <summary>
    /// The run works on clones, so levels gained do not touch the loaded traits. A second call
    /// would add them all again.
    /// </summary>
    public void InitTraitData() =>
        usableTraitsList.AddRange(ResourceManager.instance.LoadTraitStatus().Select(trait => trait.Clone(Owner)));

    public IReadOnlyList<TraitChild> GetUsingTraits() => usingTraitsList;

    /// <summary>The statuses of every taken trait, summed.</summary>
    public OrderedDictionary<StatusType, float> GetTraitStatus() =>
        StatusSocket.Totals(usingTraitsList.OfType<StatusTrait>().SelectMany(trait => trait.GetCurrentSockets()));

    public void ConsumeTrait(TraitChild trait)
    {
        trait.currentLevel--;
        if (IconOf(trait) is not { } icon) return;

        icon.InitTraitIcon(trait);
        // From level 2 the trait stays with level 1; from level 1 it is removed.
        if (trait.currentLevel > 0) return;

        trait.RemoveTrait();
        usingTraitsList.Remove(trait);
        PushTraitIcon(icon);
    }

    public TraitIcon PullTraitIcon() => traitIconStack.PullActive();

    public void PushTraitIcon(TraitIcon icon) => traitIconStack.Push(icon);

    void Take(TraitChild trait)
    {
        trait.Owner.IsActive = true;
        // Must precede InitTraitIcon, which copies the level into its text.
        trait.LevelUpTrait();

        var icon = IconOf(trait);
        if (icon is null)
        {
            usingTraitsList.Add(trait);
            icon = PullTraitIcon();
            icon.Owner.SetParent(traitIconLayout);
        }

        icon.InitTraitIcon(trait);
    }

    TraitIcon? IconOf(TraitChild trait) => traitIcons.FirstOrDefault(icon => icon.trait == trait);
}
