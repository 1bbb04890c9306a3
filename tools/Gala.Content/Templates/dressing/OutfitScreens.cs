using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The dressing room's outfit screens: the transition screen after the room, the naming popup, the deletion
/// list and its confirmation, the publish list, the toggle row both lists use, the adventure's leave prompt
/// and the task panel.
/// </summary>
public static class OutfitScreens
{
    public const float RowWidth = 746, RowHeight = 91;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Party/Screenshot", Transition()),
        ("Prefab/Party/_SetNameView", Popup("_SetNameView", "_SetNameView", 820, 560,
            Ui.Text("Set_Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 70),
            Ui.InputBox("Set_Input", "Panel/Set_Input/Text").AnchorAt(0.5f, 0.5f).At(0, 20).Size(640, 100),
            Ui.Button("Set_Save", "Save").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 60),
            Ui.Button("Set_Exit", "Close", sprite: UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 60))),
        ("Prefab/Party/_SetRemoveView", Popup("_SetRemoveView", "_SetRemoveView", 860, 1200,
            Ui.Text("Set_Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(740, 70),
            Rows("Set_Group").At(0, 40),
            Ui.Button("Set_Custom", "Delete").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 50),
            Ui.Button("Set_Cancel", "Cancel", sprite: UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 50))),
        ("Prefab/Party/_ConcertDelete", Layer("_ConcertDelete").Child(
            UiShapes.Prompt("Panel", "Delete", "A public outfit is among them. Delete anyway?", "Keep", "Delete", okName: "Keep", cancelName: "Delete"))),
        ("Prefab/Party/_SetPushSuitView", PublishList()),
        ("Prefab/MainMenu/SuitTypeItem", Row()),
        ("Prefab/Chinese/ChinesePrompt", Layer("ChinesePrompt").Child(
            UiShapes.Prompt("Panel", "Leave", "Leave the adventure's dressing room?", "Leave", "Stay"))),
    ];

    /// <summary>A veil, then the panel with the flower row at child 0 and the tip text at child 2.</summary>
    private static UiNode Transition()
    {
        var flowers = Ui.Node("Flowers").AnchorAt(0.5f, 0.5f).At(0, 120).Size(800, 140);
        for (int i = 0; i < 5; i++)
            flowers.Child(Ui.Image("Flower" + i, UiStyle.Badge, UiStyle.Ink.WithAlpha(0.3f)).AnchorAt(0.1f + 0.2f * i, 0.5f).Size(110, 110));
        return Layer("Screenshot", 200).With("PartyScreenLoad").Child(
            Ui.Image("Veil", color: Color.White).Stretch().With("TouchArea"),
            Ui.Node("Panel").Stretch().Child(
                flowers,
                Ui.Node("Spare"),
                Ui.Text("Tip", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).At(0, -80).Size(900, 200)));
    }

    /// <summary>A back, the info text on it, send (label "Button_Text"), the view with the toggle group, delete, close.</summary>
    private static UiNode PublishList() =>
        Layer("_SetPushSuitView").With("_SetPushSuitView").Child(
            Ui.Panel("Back", 860, 1200).AnchorAt(0.5f, 0.5f),
            Ui.Text("Set_Remove_Info", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 520).Size(740, 70),
            Ui.Image("Send", UiStyle.Button, sliced: true).Size(300, 110).With("Button").AnchorAt(0.5f, 0.5f).At(0, -500)
                .Child(Ui.Text("Button_Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch()),
            Ui.Node("View").AnchorAt(0.5f, 0.5f).At(0, 20).Size(RowWidth, 900).Child(Rows("Group").With("ToggleGroup", ("AllowSwitchOff", true))),
            Ui.Button("Delete", "Delete", 240, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-300, -500),
            Ui.Button("Close", "Close", 240, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(300, -500));

    /// <summary>A toggle row: the toggle (its "Label" and its mark) at child 0, the outfit's name at child 1.</summary>
    private static UiNode Row() =>
        Ui.Image("SuitTypeItem", UiStyle.Row, sliced: true).Size(RowWidth, RowHeight).Child(
            Ui.Image("Toggle", UiStyle.Tab, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(RowWidth - 20, RowHeight - 10)
                .With("Toggle", ("Graphic", UiNode.Ref("Toggle/Mark"))).Child(
                    Ui.Text("Label", "", UiStyle.BodySize, alignment: "MiddleLeft").Stretch(20),
                    Ui.Image("Mark", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(40, 40)),
            // Over the toggle, so it lets the tap through to it.
            Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(60, 0).Size(RowWidth - 160, RowHeight - 10)
                .Field("Text", "raycastTarget", false));

    private static UiNode Rows(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(RowWidth, RowHeight)
            .With("VerticalLayoutGroup", ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));

    /// <summary>A popup on its own canvas: a veil and a panel holding the given children, its component on the root.</summary>
    private static UiNode Popup(string name, string component, float w, float h, params UiNode[] children) =>
        Layer(name).With(component).Child(Ui.Panel("Panel", w, h).AnchorAt(0.5f, 0.5f).Child(children));

    // Screens made under the room bring a canvas of their own, drawn over the room's wardrobe, and a veil that keeps
    // the room's taps while they are open.
    private static UiNode Layer(string name, int order = 100) =>
        Ui.Image(name, UiStyle.Veil).CoverScreen().With("Canvas", ("overrideSorting", true), ("sortingOrder", order)).With("GraphicRaycaster");
}
