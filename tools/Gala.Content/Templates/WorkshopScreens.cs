using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The workshop scene: the shell shared by its five modes.</summary>
public static class WorkshopScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameEnchant", Workshop()),
        ("Prefab/Creat/ShowClothStar", NatureRows()),
        ("Prefab/Creat/CreatClothMakeDisign", VariantSlots()),
    ];

    private static readonly string[] TabLabels = ["Hair", "Dress", "Coat", "Top", "Pants", "Socks", "Shoes", "Other"];

    /// <summary>The eight type tabs in a row, tab i + 1 at child i, and the marker that moves under the chosen one.</summary>
    private static UiNode Tabs()
    {
        var tabs = Ui.Node("Tabs").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 190).Size(-80, 64)
            .With("ShowClothType", ("marker", UiNode.Ref("Tabs/Marker")));
        for (int i = 0; i < TabLabels.Length; i++)
            tabs.Child(Ui.Image("Tab" + (i + 1), UiStyle.Tab, sliced: true).AnchorAt((i + 0.5f) / TabLabels.Length, 0.5f).Size(112, 60).With("Button")
                .Child(Ui.Text("Text", TabLabels[i], 24).Stretch()));
        return tabs.Child(Ui.Image("Marker", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(20, 20));
    }

    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB9, 0x3C);

    /// <summary>Five nature rows, each the nature's name at child 0, five stars at 1 to 5 and the change mark at 6.</summary>
    private static UiNode NatureRows()
    {
        var panel = Ui.Panel("ShowClothStar", 520, 330).AnchorAt(0.5f, 0.5f);
        for (int row = 0; row < 5; row++)
        {
            var line = Ui.Node("Row" + row).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -20 - 60 * row).Size(-40, 56)
                .With("ShowClothStar", ("row", row))
                .Child(Ui.Text("Name", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(170, 50));
            for (int star = 0; star < 5; star++)
                line.Child(Ui.Image("Star" + star, UiStyle.Badge, Gold).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(180 + 48 * star, 0).Size(40, 40));
            panel.Child(line.Child(Ui.Image("Mark").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(0, 0).Size(44, 44)));
        }
        return panel;
    }

    /// <summary>Four variant slots side by side, each its button at child 0, the variant's name at 1 and the owned count at 2.</summary>
    private static UiNode VariantSlots()
    {
        var panel = Ui.Node("CreatClothMakeDisign").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 1160).Size(-80, 150);
        for (int slot = 0; slot < 4; slot++)
        {
            string at = "Slot" + slot + "/";
            panel.Child(Ui.Node("Slot" + slot).AnchorAt(0.125f + 0.25f * slot, 0.5f).Size(220, 140)
                .With("CreatMakeDesign", ("mSelfId", slot), ("mMakeDesignSel", UiNode.Ref(at + "Choose")),
                    ("mMakeDesignType", UiNode.Ref(at + "Name")), ("mMakeDesignHave", UiNode.Ref(at + "Owned")))
                .Child(
                    Ui.Image("Choose", UiStyle.Tab, sliced: true).Stretch().With("Button"),
                    Ui.Text("Name", "", 28).Anchors(0, 0.5f, 1, 1).Size(-20, 0),
                    Ui.Text("Owned", "", 24, UiStyle.InkSoft).Anchors(0, 0, 1, 0.5f).Size(-20, 0)));
        }
        return panel;
    }

    /// <summary>
    /// Exit 0, craft 1, title picture 2, mode switch 3 (its label picture at child 0); the list panel, preview,
    /// costs and tabs at 4 to 7 (the crafting screens fill them); two spares; the batch-enchant entry, buttons and
    /// confirmation at 10 to 12, shown in the enchant mode only; the pop-up parent and the busy cover last, over all.
    /// </summary>
    private static UiNode Workshop() =>
        Ui.Canvas("GameEnchant").With("Image", ("color", new Color(0.96f, 0.92f, 0.94f, 1f)))
            .With("CreatChangeMgr", ("transParent", UiNode.Ref("PopUps")), ("gameFore", UiNode.Ref("Busy")))
            .Child(
                Ui.Button("Exit", "Back", 200, 100, UiStyle.ButtonQuiet).AnchorAt(0, 1).Pivot(0, 1).At(40, -40),
                Ui.Button("Craft", "Craft", 360, 130).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80),
                Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(560, 110)
                    .Child(Ui.Text("Text", "Workshop", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
                Ui.Image("Switch", UiStyle.ButtonQuiet, sliced: true).Size(200, 100).With("Button").AnchorAt(1, 1).Pivot(1, 1).At(-40, -40)
                    .Child(Ui.Image("Label", UiStyle.Badge, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(60, 60)),
                Ui.Node("ListPanel").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 260).Size(-80, 700),
                Ui.Node("Preview").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -200).Size(700, 800),
                Ui.Node("Costs").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 980).Size(-80, 160),
                Tabs(),
                Ui.Node("Spare8"),
                Ui.Node("Spare9"),
                Ui.Button("BatchEntry", "Batch", 200, 100, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-40, 80).Inactive(),
                Ui.Node("BatchButtons").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 80).Size(-80, 130).Inactive(),
                Ui.Node("BatchConfirm").Stretch().Inactive(),
                Ui.Node("PopUps").Stretch(),
                Ui.Image("Busy", UiStyle.Veil).Stretch().With("TouchArea").Inactive());
}
