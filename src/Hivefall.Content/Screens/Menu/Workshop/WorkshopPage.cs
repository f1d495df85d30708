/*
 * Assembles the workshop once and then switches between its panels. Build makes the panels and a
 * root object with their managers, and ties each tab to a method of the page. Those methods go
 * through Show, which keeps one of three panels active and decides whether the inventory stands
 * beside it. The star map is hidden while the workshop is open and comes back when it closes, so
 * the managers must exist before a tab or OpenWorkshop is used.
 */
namespace Hivefall.Content.Screens.Menu;

/// <summary>The challenge menu's shop, showcase and bench, as three tabs. It closes with the mode page.</summary>
sealed class WorkshopPage : Component
{
    const float SideWidth = 760;

    readonly SceneObject shopPanel;
    readonly Text purpose = Theme.Label().InSize(Theme.BodySize);

    WorkshopPage(SceneObject shopPanel) => this.shopPanel = shopPanel;

    /// <summary>
    /// Looked up at each use, since Build only creates the manager and the page is wired before
    /// anything can ask for it.
    /// </summary>
    static MMChallengeManager Panels => MMChallengeManager.instance;

    /// <param name="starMap">The page that starts a run.</param>
    /// <param name="managers">A root object, to be created after the user's data.</param>
    public static WorkshopPage Build(SceneObject starMap, out SceneObject managers)
    {
        var shop = ShopPanel.Build(out var catalogue);
        var benchPanel = new BenchPanel();
        var showcase = new ShowcasePanel();
        // The grid takes the showcase and the bench as arguments, so both have to be built before
        // it.
        var grid = InventoryPanel.Build(showcase, benchPanel, out var inventory);
        managers = new SceneObject("Workshop", catalogue, inventory, benchPanel.Manager, new MMChallengeManager
        {
            starMapPanel = starMap,
            inventoryPanel = grid,
            equipmentPanel = showcase.Panel,
            upgradePanel = benchPanel.Panel,
        });

        var page = new WorkshopPage(shop);
        var tabs = Theme.Tabs(
            Theme.Tab("Workshop_Shop", page.OpenShop, () => shop.IsActive).WithIcon("Icons/Common/Cart"),
            Theme.Tab("Workshop_Showcase", page.OpenShowcase, () => showcase.Panel.IsActive)
                .WithIcon("Icons/Common/Bag"),
            Theme.Tab("Workshop_Bench", page.OpenBench, () => benchPanel.Panel.IsActive)
                .WithIcon("Icons/Common/Anvil"));
        return Theme.Page("Workshop", "Pictures/ShopBackdrop",
            Theme.TitleBar("Workshop_Title", Theme.BackButton(page.WorkshopPrevButton), tabs.Wide(SideWidth)),
            Theme.Column(
                Theme.Well(Theme.Row(
                    page.purpose.Growing(),
                    Theme.Icon("Icons/Common/Info", Theme.SmallIcon),
                    Theme.Caption("Workshop_NotInBattle").Tinted(Theme.Gold)))
                    .Padded(new Insets(Theme.WideGap, 12)),
                Theme.Row(shop.Growing(), grid.Growing(),
                    showcase.Panel.Wide(SideWidth).Entering(2), benchPanel.Panel.Wide(SideWidth).Entering(2))
                    .Aligned(vertical: Align.Stretch).Growing()).Growing())
            .With(catalogue.purchaseBG).Hidden().Add(page);
    }

    public void OpenWorkshop()
    {
        // The tab is chosen before the page appears, so the workshop opens on the shop whichever
        // tab was last in use.
        OpenShop();
        (Owner.IsActive, Panels.starMapPanel.IsActive) = (true, false);
    }

    /// <summary>
    /// Hiding the mode page takes the same path as the back button. Otherwise the workshop would
    /// still count as open, and the star map as hidden, at the next visit.
    /// </summary>
    protected override void OnDisable() => WorkshopPrevButton();

    void WorkshopPrevButton() => (Owner.IsActive, Panels.starMapPanel.IsActive) = (false, true);

    void OpenShop()
    {
        Show(shopPanel, "Workshop_ShopText");
        MMShopManager.instance.InitShop();
        // The first main panel stands for all of them: if it holds no item after InitShop, new
        // offers are requested.
        if (MMShopManager.instance.mainShopPanels[0].itemJson is null) MMShopManager.instance.RefeshShop();
    }

    void OpenShowcase() => Show(Panels.equipmentPanel, "Workshop_ShowcaseText");

    void OpenBench()
    {
        Show(Panels.upgradePanel, "Workshop_BenchText");

        // The stack on the bench may have grown in the shop.
        MMUpgradeManager.instance.UpdatePrediction();
    }

    /// <summary>
    /// Expects one of the three listed panels, compared by reference; another would hide all three.
    /// For the bench, the shop and showcase go off, and the bench and inventory go on.
    /// </summary>
    void Show(SceneObject panel, string purposeKey)
    {
        foreach (var each in (SceneObject[])[shopPanel, Panels.equipmentPanel, Panels.upgradePanel])
            each.IsActive = each == panel;
        Panels.inventoryPanel.IsActive = panel != shopPanel;
        purpose.Rekey(purposeKey);
    }
}
