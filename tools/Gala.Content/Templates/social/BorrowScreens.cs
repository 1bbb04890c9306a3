using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Dressing;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Social;

/// <summary>
/// Wearing another player's outfit in a ball's dressing room: the list of players to borrow from, the panel
/// that shows while a borrowed outfit is worn, the doll that wears it, the row of the list and the glow that
/// draws a young player's eye to the tab.
/// </summary>
public static class BorrowScreens
{
    public const string Row = "Prefab/IconNew", TabGlow = "Effect/Eft_Par/UI/Eft_UI_Prompt_04";
    public const string ListName = "Object", ScrollName = "Object_Scroll 2", PanelName = "BorrowBack";
    // Text ids: the marks, the panel's title and captions, its two buttons.
    private const string PushedText = "981061", BorrowedText = "981062", PriceText = "981063", LeftText = "981064",
        AddFriendText = "981065", OwnOutfitText = "981066", TitleText = "981067";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Row, RowCell()),
        // Drawn in units the tab is 192 times larger than: a soft ring round the tab that takes no taps.
        (TabGlow, new UiNode("Eft_UI_Prompt_04").AnchorAt(0.5f, 0.5f).Size(1.05f, 0.5f)
            .With("Image", ("sprite", UiNode.Res(UiStyle.Spark)), ("color", Color.FromBytes(0xFF, 0xE0, 0x8A).WithAlpha(0.55f)), ("RaycastTarget", false))),
    ];

    /// <summary>The list in the new clothes' place, hidden until its tab is chosen: the scroll view whose child 0 holds the rows.</summary>
    public static UiNode List(string path) =>
        Ui.Node(ListName).Stretch().Inactive().Child(
            Ui.Node(ScrollName).Anchors(0, 0, 1, 1).Size(-30, -80).At(0, -35).With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f)))
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(path + ScrollName + "/Content"))).Child(
                    Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0, 1).Size(0, 0)
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(160, 190)), ("Spacing", new System.Numerics.Vector2(10, 10)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", ClothRoomScreens.WardrobeColumns))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))));

    /// <summary>
    /// The panel over the list while a borrowed outfit is worn: the borrows left (the count 0 and the day's
    /// limit 1 of its child 0), the price at child 1, the heart beside it at child 2 (a button that takes no
    /// taps), the friend request for a recommended player, the way back to her own outfit, and the captions.
    /// </summary>
    public static UiNode Panel() =>
        Ui.Panel(PanelName, 980, 300).AnchorAt(0.5f, 0.5f).At(0, -30).With("OnBorrowEnable").Inactive().Child(
            Ui.Node("Counter").AnchorAt(1, 1).Pivot(1, 1).At(-40, -30).Size(200, 56).Child(
                Ui.Text("Left", "0", UiStyle.TitleSize, alignment: "MiddleRight").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(100, 56),
                Ui.Text("Max", "/0", UiStyle.TitleSize, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(100, 0).Size(100, 56)),
            Ui.Text("Price", "x0", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(330, -110).Size(160, 56),
            Ui.Button("Heart", "", 56, 56, UiStyle.Badge).AnchorAt(0, 1).Pivot(0, 1).At(260, -110),
            Ui.Button("AddFriend", AddFriendText, 300, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 28).Inactive(),
            Ui.Button("OwnOutfit", OwnOutfitText, 300, 90, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 28),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -30).Size(460, 56),
            Ui.Text("LeftLabel", LeftText, UiStyle.BodySize, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-250, -30).Size(260, 56),
            Ui.Text("PriceLabel", PriceText, UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -110).Size(210, 56));

    /// <summary>The doll that wears a borrowed outfit, hidden until one is worn; placed as the room's own doll.</summary>
    public static UiNode Show() =>
        Ui.Node("BorrowShow").Stretch().Child(
            DancePvpScreens.SuitShowBoby("Show", DancePvpBorrowScene).AnchorAt(1040f / 1080, 859f / 1920).At(-500, 101).Inactive());

    // The doll's scene code for a borrowed outfit: placed and layered as the room's own doll.
    private const int DancePvpBorrowScene = 10;

    /// <summary>
    /// A row of the list: the background 0, the icon 1, the frame 2 (the tap target), the nickname 3, the
    /// recommended mark 4 and the borrowed mark 5, each mark a picture with its label.
    /// </summary>
    private static UiNode RowCell()
    {
        const string at = "";
        return Ui.Node("IconNew").Size(160, 190)
            .With("IconView", ("iconImage", UiNode.Ref(at + "Icon")), ("iconFrame", UiNode.Ref(at + "Frame")), ("nameText", UiNode.Ref(at + "Name")))
            .With("FriendBorrow")
            .Child(
                Ui.Image("Back", UiStyle.Row).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(160, 160),
                // No sprite: an image's sprite would stand in front of the icon material the row is given.
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -18).Size(124, 124),
                Ui.Image("Frame", color: UiStyle.OnButton.WithAlpha(0.01f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(160, 160).With("Button"),
                Ui.Text("Name", "", 20).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 28),
                Mark("Pushed", PushedText, new Color(0.9f, 0.45f, 0.3f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -4),
                Mark("Borrowed", BorrowedText, UiStyle.InkSoft).AnchorAt(1, 1).Pivot(1, 1).At(-4, -124));
    }

    // A mark lets a tap through to the row.
    private static UiNode Mark(string name, string text, Color color) =>
        // As wide as the row's picture allows, so "Recommended" fits whole at a size that reads.
        new UiNode(name).Size(152, 34).With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("Type", "Sliced"), ("color", color), ("RaycastTarget", false))
            .Inactive().Child(new UiNode("Text").Stretch()
                .With("LangageText", ("content", text), ("fontSize", 18), ("color", UiStyle.OnButton), ("alignment", "MiddleCenter"), ("RaycastTarget", false)));
}
