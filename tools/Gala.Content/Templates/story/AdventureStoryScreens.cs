using Gala.Content.Templates.Npc;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>An adventure NPC's story book, one story of it, and the list of a story's dialogue parts.</summary>
public static class AdventureStoryScreens
{
    public const int Parts = 10;
    private const float ItemW = 884, FaceH = 200, RowH = 100;
    private static readonly Color Jade = Color.FromBytes(0x2E, 0x7D, 0x6B), Gold = Color.FromBytes(0xF4, 0xD0, 0x3F);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Chinese/ChineseStoryUI", Book()),
        ("Prefab/Chinese/StoryItem", Story()),
        ("Prefab/Chinese/ChineseStoryDt", PartList()),
    ];

    /// <summary>
    /// Over a veil: the backing 0, the title bar 1 (its text at 0), the exit 2, and the masked scroll view 3 whose
    /// content, the story list, carries the book's behaviour and is sized by it.
    /// </summary>
    private static UiNode Book() =>
        Ui.Image("ChineseStoryUI", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Back", 1000, 1640).AnchorAt(0.5f, 0.5f),
            Ui.Image("Title", UiStyle.TitleBar, Jade, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 740).Size(700, 100).Child(
                Ui.Text("Text", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
            Ui.Button("Exit", "Back", 200, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -740),
            Ui.Node("View").AnchorAt(0.5f, 0.5f).Size(920, 1340)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("View/List"))).Child(
                    Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(ItemW, 0).With("ChineseStoryUI")));

    /// <summary>
    /// A story, from the top of the list: the unlocked face 0 (number, title, a hint), the locked face 1 (number,
    /// description, the NPC's picture on its backing, the unfold button, the lock mark, and at 5 the condition panel
    /// that hangs below the face while unfolded).
    /// </summary>
    private static UiNode Story() =>
        Ui.Node("StoryItem").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(ItemW, FaceH).With("StoryItem").Child(
            Face("Unlocked").With("Button").Child(
                Ui.Text("Number", "", 44, Jade).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(90, 90),
                Ui.Text("Name", "", 38, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(140, 20).Size(560, 60),
                Ui.Text("Read", "Read the story", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(140, -40).Size(560, 40)),
            Face("Locked").Child(
                Ui.Text("Number", "", 44, UiStyle.InkSoft).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(90, 90),
                Ui.Text("Describe", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(140, 0).Size(480, 160),
                Ui.Image("BackPic", UiStyle.Badge, Gold).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-200, 0).Size(150, 150).Inactive().Child(
                    Ui.Image("NpcPic").Stretch(8)),
                Ui.Button("Unfold", "Details", 170, 70, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, -40),
                Ui.Text("Lock", "Locked", 26, UiStyle.InkSoft).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 45).Size(170, 40),
                Ui.Image("Conditions", UiStyle.Panel, sliced: true).Anchors(0, 0, 1, 0).Pivot(0.5f, 1).Size(-20, 330).Inactive().Child(
                    Condition("Counter", 0, ticked: true),
                    Condition("Favor", 1, ticked: true),
                    Condition("Grid", 2, ticked: false))));

    private static UiNode Face(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, FaceH);

    // A condition row: its tick at 0 and its text at 1; the board-cell row has only its text, at 0.
    private static UiNode Condition(string name, int row, bool ticked)
    {
        var line = Ui.Node(name).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -15 - row * RowH).Size(-40, RowH);
        var text = Ui.Text("Text", "", 30, alignment: "MiddleLeft").Anchors(0, 0, 1, 1).Pivot(0, 0.5f).At(40, 0).Size(-80, 0);
        if (ticked) line.Child(Ui.Image("Tick", NpcEmoteScreens.ChineseMark).AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(56, 56).Inactive());
        return line.Child(text);
    }

    /// <summary>Over a veil: the backing 0, the story's title 1, the exit 2, and at 3 the ten part entries, each a button with its text.</summary>
    private static UiNode PartList()
    {
        var entries = Ui.Node("Parts").AnchorAt(0.5f, 0.5f).At(0, 20).Size(700, 1300)
            .With("VerticalLayoutGroup", ("Spacing", 16f), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false),
                ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));
        for (int i = 0; i < Parts; i++) entries.Child(Ui.Button("Part" + i, "", 600, 110).Inactive());
        return Ui.Image("ChineseStoryDt", UiStyle.Veil).Stretch().With("TouchArea").With("ChineseStoryDt").Child(
            Ui.Panel("Back", 1000, 1640).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 740).Size(800, 90),
            Ui.Button("Exit", "Back", 200, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -740),
            entries);
    }
}
