/*
 * Builds the workshop's bench and the MMUpgradeManager that runs it. The manager gets the icons,
 * buttons and texts made here and does the work; this class adds the hints in the empty areas, the
 * advice line and the show of an outcome. A Follower on the two item keys calls Advise when an
 * area's content changes, and the manager's Worked event calls ShowOutcome. Both write the same
 * advice text, so outcomeFrame settles which of them has the word within a frame.
 */
using Hivefall.Content.Art;

namespace Hivefall.Content.Screens.Menu;

/// <summary>The bench: two drop areas, the rows of chances, and a line on what to do or what came of it.</summary>
sealed class BenchPanel
{
    const float AreaSize = 148;
    const string Cross = "Icons/Common/Cross";

    readonly Text advice = Theme.Paragraph().Aligned(Align.Center, Align.Center);
    /// <summary>
    /// The frame of the last outcome. It starts at -1, which is no frame's number, so the first
    /// advice is not held back.
    /// </summary>
    int outcomeFrame = -1;

    public BenchPanel()
    {
        // Both areas come before the manager, which takes their icons and the remove buttons in
        // their corners.
        var item = Area("Icons/Common/Anvil", record => Bench.CanImprove(record));
        var material = Area("Icons/Materials/Material3", record => Bench.CanUseUp(record));
        (ItemArea, MaterialArea) = (item.Owner, material.Owner);
        var need = Theme.Label().Aligned(Align.Center);
        Manager = new MMUpgradeManager
        {
            upgradeItemImage = item.Icon.Hidden(),
            materialItemImage = material.Icon.Hidden(),
            upgradeItemRemoveButton = Corner(item, Theme.IconButton(Cross, () => Bench.RemoveUpgradeItem())),
            materialItemRemoveButton = Corner(material, Theme.IconButton(Cross, () => Bench.RemoveMaterialItem())),
            materialNeedAmountBG = Theme.Well(Theme.Caption("Workshop_Need").Aligned(Align.Center), need)
                .Spaced(0).Padded(Theme.SmallGap).Wide(150).Hidden(),
            materialNeedAmountText = need,
            predictionBG = Theme.Column().Spaced(4).Hidden(),
            enchantButton = Theme.Button("Workshop_Enchant", () => Bench.EnchantButton()).Growing().Hidden(),
            upgradeButton = Theme.PrimaryButton("Workshop_Upgrade", () => Bench.UpgradeButton()).Growing().Hidden(),
            predictionSample = Template.Of(PredictionRow.Build),
            randomStatusSprite = Sprites.Get("Icons/Common/Star"),
            traitSprite = Sprites.Get("Icons/Slots/Trait"),
        };

        Manager.Worked += ShowOutcome;
        // The lamp turns the shortage into a level, and any level above zero lets the button be
        // pressed.
        Manager.upgradeButton.Having(
            new Lamp(() => !Bench.IsShortOfMaterial, level => Bench.upgradeButton.Interactable = level > 0));
        Panel = Theme.Panel(
            Theme.Stack(
                Theme.Row(
                    Captioned(item, "Workshop_Item"),
                    Theme.Icon("Icons/Common/Plus", Theme.SmallIcon),
                    Captioned(material, "Workshop_Material")),
                Manager.materialNeedAmountBG.Anchored(Anchor.Right)),
            Theme.Well(Manager.predictionBG, advice.Growing()).Padded(12).Growing(),
            Theme.Row(Manager.enchantButton, Manager.upgradeButton).Tall(Theme.ControlHeight),
            Follower.Of(() => (Bench.upgradeItemKey, Bench.materialItemKey), _ => Advise()))
            .Named("Bench");
    }

    public MMUpgradeManager Manager { get; }
    public SceneObject Panel { get; }
    public SceneObject ItemArea { get; }
    public SceneObject MaterialArea { get; }

    /// <summary>
    /// Used from lambdas and later calls only. Passing a method group such as Bench.UpgradeButton
    /// in the constructor would read the instance while the manager is still being made.
    /// </summary>
    static MMUpgradeManager Bench => MMUpgradeManager.instance;

    /// <summary>
    /// The faint hint shows while the slot's own icon is inactive, at an alpha of 0.18 at most. The
    /// highlight follows a drag, and lights only for records that the area accepts.
    /// </summary>
    static ThemeSlot Area(string hint, Func<ItemRecord, bool> accepts)
    {
        var slot = Theme.Slot(AreaSize);
        var ghost = Theme.Icon(hint, Theme.LargeIcon);
        return slot.Having(
            ghost,
            new Lamp(() => !slot.Icon.Owner.IsActive, empty => ghost.Alpha = empty * 0.18f),
            WorkshopParts.OnDrag(accepts, takes => slot.Highlight.IsActive = takes));
    }

    /// <summary>
    /// The button hangs on the slot and not on its icon, reaches over the corner, and starts hidden
    /// until the manager shows it.
    /// </summary>
    static SceneObject Corner(ThemeSlot slot, Button remove) =>
        slot.Owner.Add(remove.Sized(56, 56).Anchored(Anchor.TopRight, -18).Hidden().Owner);

    static SceneObject Captioned(ThemeSlot slot, string key) =>
        Theme.Column(slot, Theme.Label(key).InSize(Theme.BodySize)).Aligned(Align.Center).Spaced(4);

    void Advise()
    {
        // What came of the last work stays in view when that used up the material.
        if (outcomeFrame == Clock.FrameCount) return;

        // The order of the cases matters: no item comes first, then a placed material, and only
        // then what the item itself lacks. A piece with 2 sockets filled of 3 gives
        // Workshop_AdviceOpen, and with 3 of 3 Workshop_AdviceFull. A record without sockets is
        // advised by its category.
        advice.Tinted(Theme.Muted).Rekey("Workshop_Advice" + (Bench.upgradeItemJson, Bench.materialItemJson) switch
        {
            (null, _) => "Item",
            (_, not null) => "Ready",
            ({ HasSockets: true } piece, _) => piece.Sockets.Count() < Rarity.StatusCount(piece.Rare) ? "Open" : "Full",
            var (other, _) => other.Category,
        });
    }

    /// <summary>
    /// Any count above zero is a success, even if not everything improved. The item area jumps to
    /// 1.2 or 0.85 of its size and eases back within 0.3 seconds.
    /// </summary>
    void ShowOutcome(int improved)
    {
        // Work can change the item keys and so call Advise in this same frame; the stamp makes it
        // return without overwriting the outcome.
        outcomeFrame = Clock.FrameCount;
        advice.Tinted(improved > 0 ? Theme.Good : Theme.Danger)
            .Rekey(improved > 0 ? "Workshop_Success" : "Workshop_Failure");
        ScreenSounds.Play(improved > 0 ? "UpgradeSuccess" : "UpgradeFail");
        ItemArea.LocalScale = new Vector2(improved > 0 ? 1.2f : 0.85f);
        ItemArea.ScaleTo(Vector2.One, 0.3f);
    }
}
