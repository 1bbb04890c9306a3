using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The partner screens of the data tables: the nature-experience pop-up, whose whole screen is its close button,
/// so a queue of gains is walked by taps.
/// </summary>
public static class PartnerScreens
{
    private const int OverTalkDoll = 1300;

    /// <summary>One row per nature a partner has.</summary>
    public const int Rows = 10;
    private const float RowHeight = 92;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Award/Npc_Property_Exp", PropertyExp()),
    ];

    // The frame 0 holds the head 0, the name 1, the rows 2 (each: title 0, note 1, bar 2, gain 3) and the follow-up box 3; the close button 1 lies over it.
    private static UiNode PropertyExp()
    {
        const string at = "Frame/";
        var rows = Ui.Node("Rows").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -330).Size(820, Rows * RowHeight);
        for (int i = 0; i < Rows; i++)
            rows.Child(Ui.Node("Row" + i).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -i * RowHeight).Size(820, RowHeight).Inactive().Child(
                Ui.Text("Title", "", 28, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(0, -4).Size(420, 40),
                Ui.Text("Note", "", 24, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-120, -4).Size(300, 40),
                Ui.Node("Bar").AnchorAt(0, 0).Pivot(0, 0).At(0, 14).Size(680, 24)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                    .With("Slider", ("FillRect", UiNode.Ref($"{at}Rows/Row{i}/Bar/Fill")), ("interactable", false))
                    .Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch()),
                Ui.Text("Gain", "", 30, UiStyle.Ink, "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(0, 6).Size(130, 40)));
        // A canvas of its own over a talk it follows: the heroine's doll the talk holds draws its layers from the
        // talk's order of 1200 up, and drew them over the panel.
        return Ui.Image("Npc_Property_Exp", UiStyle.Veil).Stretch()
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", OverTalkDoll)).With("GraphicRaycaster")
            .With("NpcPropertyExp", ("Icon", UiNode.Ref(at + "Head")), ("NameText", UiNode.Ref(at + "Name")),
                ("FriengFollow", UiNode.Ref(at + "Follow/Text")))
            .Child(Ui.Panel("Frame", 900, 1380).AnchorAt(0.5f, 0.5f).Child(
                Ui.Image("Head").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(180, 180),
                Ui.Text("Name", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -230).Size(760, 70),
                rows,
                // Two lines high: the follow gifts are written one a line.
                Ui.Image("Follow", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(820, 120).Inactive()
                    .Child(Ui.Text("Text", "", 28, UiStyle.Ink).Stretch(12))),
                // Over the frame, so a touch anywhere, on the frame too, skips the bars and then closes.
                Ui.Image("Close", color: Color.White.WithAlpha(0.01f)).Stretch().With("Button"));
    }
}
