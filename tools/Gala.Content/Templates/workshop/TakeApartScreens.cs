using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Workshop;

/// <summary>The take-apart screen's panels: the counts and buttons, the materials a kind or a cloth can give, and the materials received.</summary>
public static class TakeApartScreens
{
    private const int Rows = 8;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Creat/CreatRevover", Counts()),
        ("Prefab/Creat/RecoverUIForm", MaterialList("RecoverUIForm", "Materials it can give")),
        ("Prefab/Creat/RecoverGetUIForm", MaterialList("RecoverGetUIForm", "Materials received")),
    ];

    /// <summary>Take all 0, materials 1, two spares, the count of all spare pieces 4, of those that can be taken apart 5, special materials 6.</summary>
    private static UiNode Counts() =>
        // Made at (0, -700) of the pop-up parent, which is where the type tabs and the list lie; the pivot lifts it
        // to just above the money widget: the counts over the buttons, all left of the preview's doll.
        Ui.Node("CreatRevover").AnchorAt(0.5f, 0.5f).Pivot(0.5f, -3.55f).Size(1000, 200).Child(
            Ui.Button("TakeAll", "Take all", 170, 80).AnchorAt(0.1f, 0.25f),
            Ui.Button("Materials", "Materials", 170, 80, UiStyle.ButtonQuiet).AnchorAt(0.29f, 0.25f),
            Ui.Node("Spare2"),
            Ui.Node("Spare3"),
            Ui.Text("AllSpare", "", 26, alignment: "MiddleLeft").AnchorAt(0, 0.82f).Pivot(0, 0.5f).At(20, 0).Size(520, 40),
            Ui.Text("Takeable", "", 26, alignment: "MiddleLeft").AnchorAt(0, 0.6f).Pivot(0, 0.5f).At(20, 0).Size(520, 40),
            Ui.Button("Special", "Special", 170, 80, UiStyle.ButtonQuiet).AnchorAt(0.48f, 0.25f).Inactive());

    /// <summary>A material list over the workshop: on its box (child 0) the title 0, the list 1 of rows (frame 0, icon 1, count 2, name 3), the close button 3.</summary>
    private static UiNode MaterialList(string name, string title)
    {
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("VerticalLayoutGroup", ("Spacing", 10f)).With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Rows));
        for (int i = 0; i < Rows; i++)
            content.Child(Ui.Node("Row" + i).Size(640, 90).Inactive().Child(
                Ui.Panel("Frame", 0, 0).Stretch(),
                Ui.RawImage("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(80, 80),
                Ui.Text("Count", "", 28).AnchorAt(0.85f, 0.5f).Size(160, 70),
                Ui.Text("Name", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(110, 0).Size(340, 70)));
        return Ui.Image(name, UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 330)).With("GraphicRaycaster").Child(
                Ui.Panel("Box", 720, 980).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Title", title, 36).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(600, 70),
                    Ui.Node("List").Anchors(0, 0, 1, 1).Size(-40, -260).At(0, 10)
                        .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                        .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Box/List/Content"))).Child(content),
                    Ui.Node("Spare2"),
                    Ui.Button("Close", "Close", 260, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30)));
    }
}
