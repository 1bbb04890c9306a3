using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Workshop;

/// <summary>The workshop scene: the shell shared by its five modes.</summary>
public static class WorkshopScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameEnchant", Workshop()),
        ("Prefab/Creat/ShowClothStar", NatureRows()),
        ("Prefab/Creat/CreatClothMakeDisign", VariantSlots()),
        ("Prefab/Creat/CreatClothDesign", OwnedCount()),
        ("Prefab/Creat/CreatEnchantEftOpen", EffectSwitch()),
        ("Prefab/Creat/CreatEnchantDialog", EnchantDialog()),
    ];

    /// <summary>The batch enchant's buttons: enchant 0, select all 1, clear all 2, leave 3; above the craft button's row.</summary>
    private static UiNode BatchButtons()
    {
        // Over the costs' canvas, which shares this height.
        var row = Ui.Node("BatchButtons").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 960).Size(-80, 100).Inactive()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 310)).With("GraphicRaycaster");
        string[] labels = ["Enchant", "All", "None", "Leave"];
        for (int i = 0; i < labels.Length; i++)
            row.Child(Ui.Button("Button" + i, labels[i], 220, 90, i == 0 ? UiStyle.Button : UiStyle.ButtonQuiet).AnchorAt(0.125f + 0.25f * i, 0.5f));
        return row;
    }

    /// <summary>The batch confirmation: on its box (child 0) the cost text 0, confirm 1, close 2, two spares and the money held at 5.</summary>
    private static UiNode BatchConfirm() =>
        Ui.Image("BatchConfirm", UiStyle.Veil).Stretch().With("TouchArea").Inactive()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 320)).With("GraphicRaycaster").Child(
            Ui.Panel("Box", 760, 520).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Cost", "", 36).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(680, 80),
                Ui.Button("Confirm", "Enchant", 280, 100).AnchorAt(0.72f, 0).Pivot(0.5f, 0).At(0, 40),
                Ui.Button("Close", "Cancel", 280, 100, UiStyle.ButtonQuiet).AnchorAt(0.28f, 0).Pivot(0.5f, 0).At(0, 40),
                Ui.Node("Spare3"),
                Ui.Text("HeldLabel", "Held:", 30).AnchorAt(0.4f, 0.5f).Size(200, 60),
                Ui.Text("Held", "", 30).AnchorAt(0.6f, 0.5f).Size(200, 60)));

    /// <summary>The effect switch: the pressable track, its knob at child 1, the without-effect label at 2 and the with-effect label at 3.</summary>
    private static UiNode EffectSwitch() =>
        // Made at (0, -700) of the pop-up parent, over the type tabs: the anchor lifts it beside the money widget, under the preview's name.
        Ui.Image("CreatEnchantEftOpen", UiStyle.Tab, sliced: true).AnchorAt(0.7685f, 0.8203f).Size(420, 90).With("Button").With("CreatEnchant")
            .Child(
                // Dark under the labels' near-white: on a pale track the word the knob has left could not be read.
                Ui.Image("Track", UiStyle.Row, UiStyle.Ink, sliced: true).Stretch(8),
                Ui.Image("Knob", UiStyle.Badge, Gold).AnchorAt(0.5f, 0.5f).Size(180, 74),
                Ui.Text("Without", "Plain", 28).AnchorAt(0.22f, 0.5f).Size(180, 70),
                Ui.Text("With", "Effect", 28).AnchorAt(0.78f, 0.5f).Size(180, 70));

    /// <summary>The enchant NPC: her picture at child 0, and the speech bubble "Instantiate" at 1 whose text lies at 1/1/0 below it.</summary>
    private static UiNode EnchantDialog() =>
        // Made at (0, 826) of the pop-up parent, over the title: the anchor takes it down under the exit, left of the preview.
        Ui.Node("CreatEnchantDialog").AnchorAt(0.2963f, 0.4115f).Size(560, 200)
            .Child(
                Ui.Image("Npc", UiStyle.Badge).AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(150, 180),
                Ui.Node("Instantiate").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(400, 190).Child(
                    Ui.Panel("Frame", 0, 0).Stretch(),
                    Ui.Node("Bubble").Stretch().Child(
                        Ui.Image("Tail", UiStyle.Badge).AnchorAt(0, 0.5f).Size(30, 30),
                        Ui.Node("Body").Stretch(16).Child(
                            Ui.Text("Line", "", 28, alignment: "MiddleLeft").Stretch()))));

    /// <summary>The blueprint screen's owned count (label at 0, the count on its child 0) and the recolour and restyle groups at 1 and 2.</summary>
    private static UiNode OwnedCount() =>
        // Made at the centre of the pop-up parent, from where it stands between the nature rows and the money widget, left of the preview.
        Ui.Node("CreatClothDesign").AnchorAt(0.2963f, 0.5052f).Pivot(0.5f, 0).Size(560, 120).With("CreatDesignHave")
            .Child(
                Ui.Text("Label", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(110, 60)
                    .Child(Ui.Text("Count", "", 30, alignment: "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(80, 60)),
                Ui.Node("Recolour").AnchorAt(0.57f, 0.5f).Size(170, 90).Child(
                    Ui.Button("Button", "Recolour", 170, 90, UiStyle.ButtonQuiet).Stretch()),
                Ui.Node("Restyle").AnchorAt(0.85f, 0.5f).Size(170, 90).Child(
                    Ui.Button("Button", "Restyle", 170, 90, UiStyle.ButtonQuiet).Stretch()));

    private const int Cells = 12, Columns = 3;

    /// <summary>
    /// The list panel: the collapsed state (its expand button) at 0; the list menu at 1: its frame, the cloth list
    /// (twelve cells in its child 0), the collapse button, the title picture and the search bar (search, text, end).
    /// </summary>
    private static UiNode ListPanel()
    {
        const string at = "ListPanel/Menu/List/Content/";
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(256, 208)), ("Spacing", new System.Numerics.Vector2(30, 16)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        for (int i = 0; i < Cells; i++) content.Child(Cell(at + "Cell" + i + "/", i));
        // Its top edge stays under the money widget.
        return Ui.Node("ListPanel").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 270).Size(-60, 540)
            .With("CreatIconMgr", ("title", UiNode.Ref("ListPanel/Menu/Title")))
            .Child(
                Ui.Node("Collapsed").Stretch().Inactive().Child(
                    Ui.Button("Expand", "Show list", 280, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10)),
                Ui.Node("Menu").Stretch().Child(
                    Ui.Panel("Frame", 0, 0).Stretch(),
                    Ui.Node("List").Anchors(0, 0, 1, 1).Size(-40, -120).At(0, -40)
                        .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                        .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("ListPanel/Menu/List/Content")))
                        .With("CreatClothPart").Child(content),
                    Ui.Button("Collapse", "Hide", 140, 64, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-16, -14),
                    // A button as well: the workshop's guide starts its runs on it. Each mode gives it a plate with its mark at
                    // the left; the word says what the list holds.
                    Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(16, -14).Size(260, 64).With("Button").Child(
                        Ui.Text("Text", "Clothes", 28, UiStyle.OnButton).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-12, 0).Size(170, 56)),
                    Ui.Node("SearchBar").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(40, -14).Size(460, 64).Child(
                        Ui.Button("Search", "Find", 110, 64, UiStyle.ButtonQuiet).AnchorAt(0, 0.5f).Pivot(0, 0.5f),
                        Ui.InputBox("Text", "ListPanel/Menu/SearchBar/Text/Text", 12).AnchorAt(0.5f, 0.5f).Size(230, 60),
                        Ui.Button("End", "Clear", 110, 64, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f))));
    }

    /// <summary>
    /// A workshop cell, as large as the cell fills its frame: picture 0, frame 1 (the tap target), name 2, stars 3, worn mark 4, mask 5, badge 6,
    /// count 7, make mark 8, batch toggle 9 (its mark, then its click area), enchanted mark 10.
    /// </summary>
    private static UiNode Cell(string path, int i) =>
        // The card is the cell's own image, under the picture: a frame over the picture hid it.
        Ui.Node("Cell" + i).Size(256, 208).With("Image", ("sprite", UiNode.Res(UiStyle.Row)), ("Type", "Sliced"), ("RaycastTarget", false))
            .With("IconView", ("iconImage", UiNode.Ref(path + "Icon")), ("iconFrame", UiNode.Ref(path + "Frame")),
                ("nameText", UiNode.Ref(path + "Name")), ("rarityTran", UiNode.Ref(path + "Stars")), ("wearImage", UiNode.Ref(path + "Wear")),
                ("mEnchantedImg", UiNode.Ref(path + "Enchanted")))
            .Child(
                // No sprite: an image's sprite would stand in front of the icon material the cell is given.
                Ui.Image("Icon").Stretch(22),
                Ui.Image("Frame", color: Color.White.WithAlpha(0)).AnchorAt(0.5f, 0.5f).Size(256, 208).With("Button"),
                Ui.Text("Name", "", 20).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 6).Size(0, 26),
                Ui.Node("Stars").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -8).Size(-24, 18)
                    .With("HorizontalLayoutGroup", ("Spacing", 2), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Image("Wear", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 0).Pivot(1, 0).At(-8, 36).Size(34, 34).Inactive()
                    .Child(Ui.Text("Text", "✓", 24, UiStyle.OnButton).Stretch()),
                Ui.Image("Mask", UiStyle.Veil).Stretch().Inactive(),
                Ui.Image("Badge").AnchorAt(0, 0).Pivot(0.5f, 0.5f).Inactive(),
                Ui.Text("Count", "", 20).AnchorAt(1, 1).Pivot(1, 1).At(-8, -30).Size(120, 26).Inactive(),
                Ui.Image("Make", UiStyle.Badge, Color.FromBytes(0x4C, 0xAF, 0x6A)).AnchorAt(0, 1).Pivot(0, 1).At(8, -30).Size(26, 26).Inactive(),
                // On the cell's right edge, between the count and the worn mark: as large as a fingertip, it has no room in a corner.
                Ui.Node("Batch").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-6, 4).Size(60, 60).Inactive().Child(
                    Ui.Image("Mark", UiStyle.Badge, UiStyle.Ink).Stretch(8).Inactive(),
                    Ui.Image("Area", UiStyle.Row, sliced: true).Stretch().With("Button")),
                Ui.Image("Enchanted", UiStyle.Badge, Color.FromBytes(0x9B, 0x6B, 0xD6)).AnchorAt(0, 0).Pivot(0, 0).At(8, 36).Size(26, 26).Inactive());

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
        // Placed by the screens at (0, 720): its top edge then stands under the material slots, left of the preview.
        var panel = Ui.Panel("ShowClothStar", 560, 290).AnchorAt(0.2963f, 0.3516f).Pivot(0.5f, 1);
        for (int row = 0; row < 5; row++)
        {
            var line = Ui.Node("Row" + row).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -16 - 52 * row).Size(-40, 50)
                .With("ShowClothStar", ("row", row))
                .Child(Ui.Text("Name", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(170, 50));
            for (int star = 0; star < 5; star++)
                line.Child(Ui.Image("Star" + star, UiStyle.Badge, Gold).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(180 + 46 * star, 0).Size(38, 38));
            panel.Child(line.Child(Ui.Image("Mark").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(0, 0).Size(44, 44)));
        }
        return panel;
    }

    // The slot's words lie over its button and let a press through to it.
    private static UiNode SlotLabel(string name, Color color) =>
        new UiNode(name).With("Text", ("content", ""), ("fontSize", 22), ("color", color), ("alignment", "MiddleCenter"), ("RaycastTarget", false));

    /// <summary>Four variant slots side by side, each its button at child 0 with the variant's name and the owned count on it.</summary>
    private static UiNode VariantSlots()
    {
        // Placed by the screen at (0, -640): it then stands between the nature rows and the money widget, left of the preview.
        var panel = Ui.Node("CreatClothMakeDisign").AnchorAt(0.2963f, 0.8385f).Pivot(0.5f, 0).Size(560, 120)
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 305)).With("GraphicRaycaster");
        for (int slot = 0; slot < 4; slot++)
        {
            // Named as the workshop's guide finds the second one, whose choose button is its colour control.
            string name = "CreatClothMake (" + slot + ")", at = name + "/";
            panel.Child(Ui.Node(name).AnchorAt(0.125f + 0.25f * slot, 0.5f).Size(128, 96).With("Button")
                .With("CreatMakeDesign", ("mSelfId", slot), ("mMakeDesignSel", UiNode.Ref(at + "Choose")),
                    ("mMakeDesignType", UiNode.Ref(at + "Choose/Name")), ("mMakeDesignHave", UiNode.Ref(at + "Choose/Owned")))
                .Child(
                    // At its picture's own size: the slot sets it to its native size whenever it changes. Its words
                    // are its children, so that the guide, which lifts the button above the slot, lifts them with it.
                    Ui.Image("Choose", UiStyle.Tab, sliced: true).AnchorAt(0.5f, 0.5f).Size(128, 96).With("Button").Child(
                        SlotLabel("Name", UiStyle.Ink).Anchors(0, 0.5f, 1, 1).Size(-12, 0),
                        SlotLabel("Owned", UiStyle.InkSoft).Anchors(0, 0, 1, 0.5f).Size(-12, 0))));
        }
        return panel;
    }

    /// <summary>
    /// Exit 0, craft 1, title picture 2, mode switch 3 (its label picture at child 0); the list panel, preview,
    /// costs and tabs at 4 to 7 (the crafting screens fill them); two spares; the batch-enchant entry, buttons and
    /// confirmation at 10 to 12, shown in the enchant mode only; the pop-up parent and the busy cover, over all; the
    /// guide's overlay parent last.
    /// </summary>
    private static UiNode Workshop() =>
        Ui.Canvas("GameEnchant").With("Image", ("color", new Color(0.96f, 0.92f, 0.94f, 1f)))
            .With("CreatChangeMgr", ("transParent", UiNode.Ref("PopUps")), ("gameFore", UiNode.Ref("Busy")))
            // Its guide's controls: the list title, the list's first entry and the craft button; the third step's
            // control depends on the mode and is found when the run reaches it.
            .With("TeachEchantTask", ("DMenum", UiNode.Ref("ListPanel/Menu/Title")), ("LBKenum", UiNode.Ref("ListPanel/Menu/Title")),
                ("DMpart", UiNode.Ref("ListPanel/Menu/List/Content/Cell0/Frame")), ("LBKpart", UiNode.Ref("ListPanel/Menu/List/Content/Cell0/Frame")),
                ("Done", UiNode.Ref("Craft")))
            .Child(
                Ui.Button("Exit", "Back", 200, 100, UiStyle.ButtonQuiet).AnchorAt(0, 1).Pivot(0, 1).At(40, -40),
                Ui.Button("Craft", "Craft", 360, 110).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40),
                Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(560, 110)
                    .Child(Ui.Text("Text", "Workshop", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
                // Shown by the recolour and restyle modes, which give it the other mode's picture and word.
                Ui.Image("Switch", UiStyle.ButtonQuiet, sliced: true).Size(200, 100).With("Button").AnchorAt(1, 1).Pivot(1, 1).At(-40, -40).Inactive()
                    .Child(Ui.Image("Label", UiStyle.Badge, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(60, 60)
                        .Child(Ui.Text("Text", "", 28, UiStyle.OnButton).Stretch())),
                ListPanel(),
                WorkshopCostScreens.PreviewPlace("PreviewPlace").AnchorAt(1, 1).At(-387, -622),
                WorkshopCostScreens.Costs(),
                Tabs(),
                Ui.Node("Spare8"),
                Ui.Node("Spare9"),
                Ui.Button("BatchEntry", "Batch", 200, 100, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-40, 80).Inactive(),
                BatchButtons(),
                BatchConfirm(),
                Ui.Node("PopUps").Stretch(),
                Ui.Image("Busy", UiStyle.Veil).Stretch().With("TouchArea").Inactive(),
                // The parent of the guide's overlays, over everything else of the scene.
                Ui.Node("Canvas").Stretch());
}
