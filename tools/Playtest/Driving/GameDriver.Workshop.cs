namespace Hivefall.Playtest.Driving;

// The challenge menu's shop, showcase and bench.
public partial class GameDriver
{
    /// <summary>Goes from the title to the shop, and on to another tab if one is named by its handler.</summary>
    public void OpenWorkshop(string? tab = null)
    {
        Click("MainStartButton");
        Click("SelectChallengeMode");
        Click("OpenWorkshop");
        if (tab is not null) Click(tab);
        Run(1);
    }

    public void Buy(int offer)
    {
        Click("PurchaseTryButton", offer);
        Click("ConfirmPurchase");
    }

    public void ShowCategory(string category) => Click("ToggleType", ItemCategory.All.ToList().IndexOf(category));

    /// <summary>Opens a category, and drags the icon of one of its grid cells somewhere.</summary>
    public void DragRecord(string category, int cell, SceneObject to)
    {
        ShowCategory(category);
        Drag(MMInventoryManager.instance.Grid[cell].Position, to.Position);
    }
}
