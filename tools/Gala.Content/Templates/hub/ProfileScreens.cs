/*
 * Builds the node trees of two prefabs, a full page of player details and a veiled input dialog,
 * and pairs each root with its output path in All. Page and Dialog each return one finished tree
 * and share only the constants above them. A node's place among its siblings comes from the order
 * of the Child arguments, so inserting or removing one renumbers those after it. Empty nodes keep
 * places occupied: Spare3 and Spare4 leave the logout button at child 5, and Spare under Price
 * leaves the price text at child 3.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Hub;

/// <summary>The player information page and the dialog its nickname change and gift code share.</summary>
public static class ProfileScreens
{
    /// <summary>
    /// Prefix of the two badge sprites only, giving UI/VIP/1_vip_1 for the holder and
    /// UI/VIP/1_vip_2 for the button inside it; the prefab paths in All are written out whole and
    /// do not use it.
    /// </summary>
    private const string Folder = "UI/VIP/";
    // Text ids: the button labels and the introduction's label.
    private const string RenameText = "941004", GiftText = "941005", TeamText = "941006", LogoutText = "941007",
        RepairText = "941008", OkText = "20001", IntroText = "941010", PriceText = "941009";

    /// <summary>
    /// Each call builds both trees anew, and each path ends in its root's name, so the two strings
    /// change together. References inside the trees, such as content/Exp/Handle and Field/Text, are
    /// paths that start below the root: renaming the root leaves them valid, but renaming or moving
    /// a node on the way breaks them. The experience still needed and the VIP badge are siblings of
    /// the content panel, placed from the page's centre, so they do not follow when the panel
    /// moves. With centred pivots the 960 by 1000 panel at y 200 has its left edge at -480 and its
    /// top at 700; the bar then runs from x -130 to 410 with its top at y 400, and the text at
    /// (140, 440), 540 wide and 44 high, has the same left and right edges and ends 18 above it.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/PlayerInfo/PalyerInfoPlan", Page()),
        ("Prefab/PlayerInfo/ChangeUserName", Dialog()),
    ];

    /// <summary>
    /// Child 0 the content (1 the portrait, 2 a hidden label, 3 the nickname, 4 rename, 5 the introduction's
    /// label, 6 the introduction, 7 the experience bar, 8 the level, 9 the id); 1 the gift code, 2 the team,
    /// 5 logout, 6 the experience still needed, 7 the VIP holder with its button, 8 repair.
    /// </summary>
    private static UiNode Page() =>
        Ui.Node("PalyerInfoPlan").Stretch().Child(
            Ui.Panel("content", 960, 1000).AnchorAt(0.5f, 0.5f).At(0, 200).Child(
                Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(800, 60),
                Ui.Image("Portrait", UiStyle.Row, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(50, -110).Size(260, 260).With("Button").Child(
                    Ui.Image("Head").AnchorAt(0.5f, 0.5f).Size(220, 220)),
                Ui.Text("Hidden", "20023", 28, widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(50, -380).Size(260, 40).Inactive(),
                Ui.Node("Nick").AnchorAt(0, 1).Pivot(0, 1).At(350, -120).Size(420, 70).Child(
                    Ui.Text("Text", "", 40, alignment: "MiddleLeft").Stretch()),
                Ui.Button("Rename", RenameText, 160, 80, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-40, -115),
                Ui.Text("IntroLabel", IntroText, 28, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(50, -440).Size(860, 44),
                Ui.InputBox("Intro", "content/Intro/Text").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -490).Size(860, 220),
                Ui.Image("Exp", UiStyle.BarBack, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(350, -300).Size(540, 36)
                    .With("Scrollbar", ("HandleRect", UiNode.Ref("content/Exp/Handle"))).Child(
                        Ui.Image("Handle", UiStyle.BarFill, sliced: true).Stretch(4)),
                Ui.Text("Level", "", 34, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(350, -220).Size(300, 56),
                Ui.Text("Id", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(350, -360).Size(560, 50)),
            Ui.Button("GiftCode", GiftText, 280, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-320, -420),
            Ui.Button("Team", TeamText, 280, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -420),
            Ui.Node("Spare3"),
            Ui.Node("Spare4"),
            Ui.Button("Logout", LogoutText, 280, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).At(320, -420),
            Ui.Text("ExpLeft", "", 28, UiStyle.InkSoft, "MiddleRight").AnchorAt(0.5f, 0.5f).At(140, 440).Size(540, 44),
            Ui.Image("VipHolder", Folder + "1_vip_1").AnchorAt(0.5f, 0.5f).At(330, -170).Size(240, 150).Child(
                Ui.Image("Vip", Folder + "1_vip_2").AnchorAt(0.5f, 0.5f).Size(200, 130).With("Button").Child(
                    Ui.Text("Level", "", 54, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, -20).Size(190, 70),
                    // Dark on the badge's light top, where white letters were lost in its shine.
                    Ui.Text("Label", "30018", 28, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(190, 40))),
            Ui.Button("Repair", RepairText, 280, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).At(0, -560));

    /// <summary>Child 1 the field (its hint first), 2 the title, 3 confirm, 4 close, 5 the price line (its price text at 3).</summary>
    private static UiNode Dialog() =>
        Ui.Image("ChangeUserName", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Frame", 860, 620).AnchorAt(0.5f, 0.5f),
            Ui.Image("Field", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 40).Size(700, 110)
                .With("InputField", ("TextComponent", UiNode.Ref("Field/Text")), ("Placeholder", UiNode.Ref("Field/Hint"))).Child(
                    Ui.Text("Hint", "", 30, UiStyle.InkSoft, "MiddleLeft").Stretch(24),
                    Ui.Text("Text", "", alignment: "MiddleLeft").Stretch(24)),
            Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 220).Size(740, 70),
            Ui.Button("Ok", OkText, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -220),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(390, 270),
            Ui.Node("Price").AnchorAt(0.5f, 0.5f).At(0, -80).Size(700, 60).Child(
                Ui.Text("Label", PriceText, 30, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(0.5f, 0.5f).At(-120, 0).Size(400, 56),
                Ui.Image("Icon", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(110, 0).Size(44, 44),
                Ui.Node("Spare"),
                Ui.Text("Text", "", 32, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).At(250, 0).Size(200, 56)));
}
