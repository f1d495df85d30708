namespace Hivefall.Run;

/// <summary>The status rows of one card, panel or summary, borrowed from the shop's pool.</summary>
/// <param name="layout">The parent of the rows.</param>
public sealed class StatusRows(SceneObject layout)
{
    readonly List<StatusPanel> rows = [];

    public IReadOnlyList<StatusPanel> Shown => rows;

    /// <summary>The character's own statuses, plus those of its traits and items.</summary>
    public static OrderedDictionary<StatusType, float> Summary()
    {
        var sheet = StatusManager.instance.GetCharacterStatus();
        foreach (var (type, value) in TraitManager.instance.GetTraitStatus()) sheet.AddTo(type, value);
        foreach (var (type, value) in ItemManager.instance.GetItemStatus()) sheet.AddTo(type, value);
        return sheet;
    }

    public void ShowSummary() => Show(Summary().Select(status => (status.Key, status.Value, 0f)));

    /// <summary>Replaces the rows with one for each status.</summary>
    public void Show(IEnumerable<(StatusType Type, float Current, float Next)> statuses)
    {
        var shop = ShopManager.instance;
        for (var i = rows.Count - 1; i >= 0; i--) shop.PushStatusPanel(rows[i]);
        rows.Clear();

        foreach (var (type, current, next) in statuses)
        {
            var row = shop.PullStatusPanel();
            var icon = ResourceManager.instance.GetStatusSprite(type);
            row.Owner.SetParent(layout);
            row.InitStatusPanel(icon, current, next, isFloat: type == StatusType.MoveSpeed);
            row.Owner.IsActive = true;
            rows.Add(row);
        }
    }
}
