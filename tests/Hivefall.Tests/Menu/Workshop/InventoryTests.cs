/*
 * Drives the workshop's inventory with simulated clicks and drags and checks where records end up:
 * in a grid cell, in an equipped slot, or in the save. A record's Index tells its place, with zero
 * and up for grid cells and negative numbers for slots, such as -1 for the tool slot and -2 for
 * the second trait slot. Tests start a game first, because the managers are looked up through it,
 * then drag or call the managers and compare records, cells and icons. The later tests also cover
 * malformed saves, the moment of saving, and drags that are broken off or scroll the grid.
 */
using System.Text.Json.Nodes;
using Hivefall.Playtest.Driving;

namespace Hivefall.Tests.Menu;

public sealed class InventoryTests : WorkshopTest
{
    [Fact]
    public void A_record_moves_only_to_a_free_cell_or_a_slot_of_its_kind()
    {
        var (tool, other) = (Tool(), Tool(1));
        using var game = At("OpenShowcase", tool, other);

        // One refusal of each sort: cell 1 already holds the other tool, and the other two are
        // empty slots of a different kind.
        MMItem[] refusing = [Inventory.Grid[1], Inventory.equippedWeapon, Inventory.equippedTraitList[0]];
        foreach (var cell in refusing) Drag(game, tool, cell.Owner);
        Assert.Equal((0, 1), (tool.Index, other.Index));
        // A refused drop must also bring the icon back, or it would hang over the cell where it
        // was let go.
        Assert.Equal(Inventory.Grid[0].Position, Inventory.Grid[0].iconImage.Position);

        Drag(game, other, Inventory.Grid[20].Owner);
        Drag(game, tool, Inventory.equippedTool.Owner);
        // With one tool in the slot and the other in cell 20, cell 0 is free again, so the first
        // free index is 0.
        Assert.Equal((-1, 20, 0), (tool.Index, other.Index, Inventory.GetLastIndex(ItemCategory.Tool)));

        game.Click("OpenBench");
        // While the bench is open even the slot of the right kind refuses a weapon.
        Assert.False(Inventory.IsMovableItem(Inventory.equippedWeapon, "Weapon"));
    }

    /// <summary>
    /// The slotted trait left cell 0 free, so three others fill cells 0 to 2 and it lands in 3.
    /// Thirty-two others leave no free cell, so it stays in its slot with Index -2.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(32, -2)]
    public void Leaving_a_slot_for_another_categorys_grid_takes_its_own_first_free_cell(int others, int index)
    {
        var trait = Trait();
        using var game = At("OpenShowcase", trait);
        var slot = Inventory.equippedTraitList[1];
        Drag(game, trait, slot.Owner);
        for (var i = 0; i < others; i++) Inventory.AddItem(Trait(1));

        // The drop is aimed at a cell that now shows weapons, so the target's position can't
        // decide where the trait goes. That weapon cell must stay empty too.
        game.ShowCategory(ItemCategory.Weapon);
        game.Drag(slot.Position, Inventory.Grid[0].Position);

        Assert.Equal((index, index < 0), (trait.Index, slot.itemJson == trait));
        Assert.Null(Inventory.Grid[0].itemJson);
    }

    [Theory]
    [InlineData(ItemCategory.Tool)]
    [InlineData(ItemCategory.Trait)]
    public void A_record_used_up_from_a_slot_leaves_it_empty(string category)
    {
        var (item, spent) = category == ItemCategory.Tool ? (Tool(), Tool()) : (Trait(), Trait(1));
        using var game = At("OpenShowcase", item, spent);
        var slot = category == ItemCategory.Tool ? Inventory.equippedTool : Inventory.equippedTraitList[2];
        // Taken before anything is equipped, since the slot's icon shows the record's sprite while
        // it is filled.
        var placeholder = slot.iconImage.Sprite;
        Drag(game, spent, slot.Owner);

        // The spent record has gone to the slot, so the item to be upgraded is still in cell 0.
        Bench.SetUpgradeItem(Inventory.Grid[0].itemKey, item);
        Bench.SetMaterialItem(slot.itemKey, spent);
        Bench.UpgradeButton();

        Assert.Equal((1, null, placeholder), (CountOf(category), slot.itemJson, slot.iconImage.Sprite));
    }

    /// <summary>
    /// Each row breaks one thing: not an object, no Type, a text for an Id, an Index that fits no
    /// place, a Type of another category, an unknown socket type, and a material without an Amount.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("""{"Id":0,"UpgradeCount":0,"Index":0}""")]
    [InlineData("""{"Type":"Status","Id":"x","UpgradeCount":0,"Index":0}""")]
    [InlineData("""{"Type":"Status","Id":0,"UpgradeCount":0,"Index":-9}""")]
    [InlineData("""{"Type":"Tool","Id":0,"UpgradeCount":0,"Index":0}""")]
    [InlineData(
        """{"Type":"Weapon","Id":0,"UpgradeCount":0,"Rare":0,"Primary":[{"Type":"?"}],"Secondary":[],"Index":0}""",
        ItemCategory.Weapon)]
    [InlineData("""{"Type":"Material","Id":0,"Index":0}""", ItemCategory.Material)]
    public void A_malformed_record_is_skipped_logged_and_kept(string malformed, string category = ItemCategory.Trait)
    {
        // One valid record of the same category goes beside the broken one, to show that loading
        // carries on past it.
        var sound = ((ItemRecord[])[Trait(), Weapon(0), Material(1, 2)]).Single(each => each.Category == category);
        sound.Index = 4;
        var records = new JsonObject { ["Material0"] = JsonNode.Parse(malformed), ["sound"] = sound.Json };
        using var game = new TestGame(prepareSaves: () =>
            SaveFiles.Write("Challenge", new JsonObject { ["Item"] = new JsonObject { [category] = records } }));

        Inventory.ToggleType(category);
        Assert.Equal(["sound"], Inventory.Grid.Select(cell => cell.itemKey).Where(key => key != ""));
        Assert.Contains("Material0", Assert.Single(game.Errors.Take()));

        // Adding a record and quitting makes the game write its save again. The broken entry must
        // come through word for word, neither dropped nor overwritten by a new record under its
        // key.
        Assert.True(Inventory.AddItem(Material(Chitin, 1)));
        Engine.NotifyQuit();
        Assert.Equal(malformed, Saved()[category]!["Material0"]!.ToJsonString());
    }

    // What is on disk right after a change is all that a killed game leaves.
    [Theory]
    [InlineData("purchase")]
    [InlineData("move")]
    [InlineData("upgrade")]
    [InlineData("enchant")]
    public void Each_change_is_saved_at_once(string change)
    {
        var (weapon, stack, tool, spare) = (Weapon(3, (StatusType.BaseLevel, 0)), Material(Chitin, 9), Tool(), Tool());
        using var game = At(null, weapon, stack, tool, spare);
        var before = SaveText.Write(Stored);
        // Counted before the bench is filled, so the single write allowed below leaves no room for
        // one caused by laying records on the bench.
        var writes = DataFolder.Writes;

        if (change == "purchase") game.Buy(0);
        else if (change == "move")
        {
            game.Click("OpenShowcase");
            Drag(game, weapon, Inventory.Grid[5].Owner);
        }
        else
        {
            game.Click("OpenBench");
            if (change == "upgrade") PutOnBench(game, tool, spare);
            else PutOnBench(game, weapon, stack);
            game.Click(change == "upgrade" ? "UpgradeButton" : "EnchantButton");
        }

        Assert.NotEqual(before, SaveText.Write(Stored));
        // Memory and disk must agree without a quit or pause in between.
        Assert.Equal(SaveText.Write(Stored), SaveText.Write(SaveFiles.Read("Challenge").Branch("Item")));
        Assert.Equal(writes + 1, DataFolder.Writes);
    }

    [Fact]
    public void The_back_key_leaves_the_workshop_and_puts_a_dragged_icon_back()
    {
        using var game = At("OpenShowcase", Weapon(0));
        var cell = Inventory.Grid[0];
        // The button is pressed and never released, so the drag is still going on when Escape
        // arrives.
        InputQueue.Send(new InputEvent(InputKind.MouseDown, cell.Position));
        game.PointAt(Screen.Center);
        game.Step();
        Assert.Equal((cell, Screen.Center), (Inventory.Dragged, cell.iconImage.Position));

        game.Press(Key.Escape);

        Assert.False(cell.iconImage.Owner.IsLive);
        // Walks back in and out again, to show that the abandoned drag doesn't block the menu.
        game.Click("MainStartButton");
        game.Click("SelectChallengeMode");
        game.Click("OpenWorkshop");
        game.Click("WorkshopPrevButton");
        game.RunUntil(() => game.Offers("FinalStartButton"));
    }

    [Fact]
    public void A_grid_that_is_too_long_scrolls_under_an_icon_at_its_edge()
    {
        using var game = At("OpenShowcase", Weapon(0));
        // Makes the content taller than its view, as there is nothing to scroll otherwise.
        Box.Of(Inventory.invenScroll.Owner.Children[0]).Height = 2000;
        game.Step();

        var edge = Inventory.invenScrollBottom.Position;
        InputQueue.Send(new InputEvent(InputKind.MouseDown, Inventory.Grid[0].Position));
        for (var i = 0; i < 4; i++) game.PointAt(edge + new Vector2(i, 0));
        game.Step();

        // The range leaves out both ends: the view has moved, but has not jumped all the way.
        Assert.InRange(Inventory.invenScroll.NormalizedPosition, 0.5f, 0.99f);
    }
}
