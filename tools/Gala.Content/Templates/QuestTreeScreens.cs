/*
 * Builds the node trees for a quest map and for one node on it, each paired with its resource
 * path. Map() nests a scrolling content area in a frame and adds the buttons around it, while
 * Item() is a separate template that Map() does not place. Both hand their parts to a component
 * through name paths from the root, so renaming or moving a node means updating its reference too.
 */
using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The quest-tree map and its node view.</summary>
public static class QuestTreeScreens
{
    /// <summary>
    /// The trailing slash lets this prefix join directly to the child paths; it must match the name
    /// of the Frame node in Map().
    /// </summary>
    private const string Frame = "Frame/", ExitText = "935017";
    private static readonly Color Paper = new(0.96f, 0.93f, 0.88f, 1), Gold = Color.FromBytes(0xFF, 0xD8, 0x6E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/TaskNewMain", Map()),
        ("Prefab/TaskView/TaskNewItem", Item()),
    ];

    /// <summary>
    /// Content is 2160 wide, twice the 1080 of Frame, in step with the page number of 2; its 1600
    /// height equals the frame's, so as authored only sideways travel exists. The canvas sorts on
    /// its own and therefore needs its own raycaster to receive taps. Lines is the first child of
    /// Content, so siblings added later draw over it. Global and Return share one corner spot, and
    /// Detailed comes later, so Return covers Global once Detailed is activated.
    /// </summary>
    private static UiNode Map() =>
        Ui.Image("TaskNewMain", color: Paper).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 510)).With("GraphicRaycaster")
            .With("TaskNewMain", ("m_horizontalPageNum", 2), ("m_horizontalPageItemNum", 5), ("m_verticalPageItemNum", 6),
                ("m_horizontalBorderSpace", 40f), ("m_VerticalBorderSpace", 60f),
                ("m_scrollView", UiNode.Ref(Frame + "Scroll")), ("m_viewContent", UiNode.Ref(Frame + "Scroll/Viewport/Content")),
                ("m_Viewport", UiNode.Ref(Frame + "Scroll/Viewport")), ("m_LineLayer", UiNode.Ref(Frame + "Scroll/Viewport/Content/Lines")),
                ("btn_Global", UiNode.Ref("Global")), ("btn_return_detailed", UiNode.Ref("Detailed/Return")))
            .Child(
                Ui.Node("Frame").AnchorAt(0.5f, 0.5f).At(0, -60).Size(1080, 1600).Child(
                    Ui.Node("Scroll").Stretch()
                        .With("ScrollRect", ("Content", UiNode.Ref(Frame + "Scroll/Viewport/Content")), ("Viewport", UiNode.Ref(Frame + "Scroll/Viewport")))
                        .Child(Ui.Image("Viewport", color: new Color(1, 1, 1, 0.01f)).Stretch().With("RectMask").Child(
                            Ui.Node("Content").AnchorAt(0.5f, 0.5f).Size(2160, 1600).Child(Ui.Node("Lines").Stretch())))),
                Ui.Button("Global", "", 120, 120, UiStyle.Close).AnchorAt(0, 1).Pivot(0, 1).At(40, -40),
                Ui.Node("Detailed").Stretch().Inactive().Child(
                    Ui.Button("Return", "", 120, 120, UiStyle.Close).AnchorAt(0, 1).Pivot(0, 1).At(40, -40)),
                Ui.Button("Exit", ExitText, 180, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-40, -50));

    /// <summary>
    /// The almost transparent root image gives the button a 200 by 200 tap area without a visible
    /// square. When GlobalFace is activated, its 160 by 160 button lies over the middle and takes
    /// the taps there, leaving a 20 wide border to the root.
    /// </summary>
    private static UiNode Item() =>
        Ui.Image("TaskNewItem", color: new Color(1, 1, 1, 0.01f)).Size(200, 200).With("Button")
            .With("TaskNewItem", ("obj_headIcon", UiNode.Ref("Head/Icon")), ("obj_stateSign", UiNode.Ref("State")),
                ("obj_nameText", UiNode.Ref("Name")), ("btn_global_state", UiNode.Ref("GlobalFace/Button")), ("img_new_tag", UiNode.Ref("New")))
            .Child(
                Ui.Image("Head", UiStyle.Badge, Gold).AnchorAt(0.5f, 0.5f).At(0, 20).Size(150, 150).Child(
                    Ui.Image("Icon").AnchorAt(0.5f, 0.5f).Size(120, 120).Inactive()),
                Ui.Image("State").AnchorAt(1, 1).Pivot(1, 1).Size(60, 60),
                Ui.Text("Name", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, -40).Size(260, 60),
                Ui.Node("GlobalFace").Stretch().Inactive().Child(
                    Ui.Image("Button").AnchorAt(0.5f, 0.5f).Size(160, 160).With("Button")),
                Ui.Image("New", UiStyle.Badge, new Color(0.9f, 0.3f, 0.4f, 1)).AnchorAt(0, 1).Pivot(0, 1).Size(50, 50).Inactive());
}
