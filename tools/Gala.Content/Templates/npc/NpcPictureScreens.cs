/*
 * Builds two UI trees, the picture panel and the icon that stands for one picture, and pairs each
 * with its prefab path. All calls PanelNode and IconNode, which assemble the trees from the
 * smaller builders: the panel takes in the used button and the information view, and both trees
 * use the same star row. The script components are bound to nodes through path strings in
 * UiNode.Ref, so renaming or moving a node means changing each path that leads to it. Nodes that
 * depend on the state of a picture mostly start inactive, with their texts empty or set to a
 * label.
 */
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The alternative NPC pictures panel (the big picture, the icon row, hearts, price, buttons, the notice and
/// the information view) and its picture icon.
/// </summary>
public static class NpcPictureScreens
{
    /// <summary>
    /// The last part of each path is also the name of the root node that PanelNode or IconNode
    /// creates.
    /// </summary>
    public const string Panel = "Prefab/NpcChangeView/NpcChangePanel", Icon = "Prefab/NpcChangeView/NpcIcon";
    /// <summary>
    /// These go in as the text of labels with the LangageText widget, not as words to show. OwnText
    /// labels the Refresh button.
    /// </summary>
    private const string UseText = "946001", UsedText = "946002", UnlockText = "946003", OwnText = "946004";
    /// <summary>
    /// NotOwnedText serves three labels: the panel's PartnerNoHave, the information view's NotHave
    /// and the icon's NoHave. Changing it changes all three.
    /// </summary>
    private const string WaitText = "946005", HeartsText = "946006", NotOwnedText = "946007";
    /// <summary>
    /// ColourSlots drives both the Colour nodes and the tags_random references in Info, so the two
    /// stay in step. Three slots of 200 with two gaps of 12 take 624 of the holder's 700; a fourth
    /// would need 836.
    /// </summary>
    private const int Stars = 5, ColourSlots = 3;

    /// <summary>
    /// Each call builds both trees anew, and at once rather than while the result is walked.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Panel, PanelNode()),
        (Icon, IconNode()),
    ];

    /// <summary>
    /// References are written from the panel's root without its own name, as in List/Icons. ToUse,
    /// Used and Unlock share one spot at the bottom centre and all start inactive, so only one
    /// should be active at a time. Info comes last among the children so that it is drawn over the
    /// picture, the list and the buttons.
    /// </summary>
    private static UiNode PanelNode() =>
        Ui.Image("NpcChangePanel", UiStyle.Veil).Stretch().With("TouchArea")
            .With("NpcChangeManager", ("btn_return", UiNode.Ref("Return")), ("btn_refresh", UiNode.Ref("Refresh")),
                ("btn_toUse", UiNode.Ref("ToUse")), ("btn_used", UiNode.Ref("Used")), ("btn_debocked", UiNode.Ref("Unlock")),
                ("iconParent", UiNode.Ref("List/Icons")), ("npcInfo", UiNode.Ref("Info")), ("m_Pic", UiNode.Ref("Pic")),
                ("haveHeart", UiNode.Ref("Hearts")), ("heartCount", UiNode.Ref("Price")), ("PartnerNoHave", UiNode.Ref("PartnerNoHave")))
            .Child(
                // The panel places the picture and its body; a face layer of this art is the whole figure, so it is drawn
                // over the body, in the body's rectangle, and the picture itself is a clear holder.
                Ui.Image("Pic", color: Color.White.WithAlpha(0)).AnchorAt(0.5f, 0.5f).Size(1024, 1024).Child(
                    Ui.Image("Body").Size(1024, 2048).Child(Ui.Image("Face").Stretch())),
                Ui.Node("List").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 40).Size(-40, 240).With("Operation", ("mask", UiNode.Ref("List/Mask")))
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).Child(
                        Ui.Node("Icons").Stretch().With("HorizontalLayoutGroup", ("Spacing", 16), ("ChildControlWidth", false),
                            ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                        Ui.Node("Mask").Stretch()),
                Ui.Text("Hearts", "", UiStyle.TitleSize).AnchorAt(1, 1).Pivot(1, 1).At(-40, -40).Size(240, 70),
                // Above the use, used and unlock buttons, which stand in one place under it.
                Ui.Text("Price", "", UiStyle.TitleSize).AnchorAt(0.5f, 0).At(0, 460).Size(240, 70),
                Ui.Button("Return", "", 96, 96, UiStyle.Close).AnchorAt(0, 1).Pivot(0, 1).At(40, -40),
                Ui.Button("Refresh", OwnText, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(40, 300),
                Ui.Button("ToUse", UseText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Inactive(),
                UsedButton(),
                Ui.Button("Unlock", UnlockText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Inactive(),
                Ui.Text("PartnerNoHave", NotOwnedText, widget: "LangageText").AnchorAt(0.5f, 0).At(0, 360).Size(700, 70).Inactive(),
                Info());

    // Its first child is the image drawn in the disabled colour while the picture in use is not selectable.
    private static UiNode UsedButton() =>
        Ui.Image("Used", UiStyle.ButtonQuiet, sliced: true).Size(300, 110).With("Button").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Inactive().Child(
            Ui.Image("Mark", UiStyle.Badge).AnchorAt(0, 0.5f).At(40, 0).Size(48, 48),
            Ui.Text("Text", UsedText, UiStyle.ButtonSize, UiStyle.OnButton, widget: "LangageText").Stretch());

    /// <summary>
    /// The references begin with Info/ because they are resolved from the panel's root, not from
    /// this node. The view holds four alternatives, Introduce and three notices, which fill the
    /// same rectangle. All four start inactive, as does Info itself, so showing one takes
    /// activating both Info and that child.
    /// </summary>
    private static UiNode Info() =>
        Ui.Panel("Info", 760, 560).AnchorAt(0.5f, 0.5f).At(0, 200).Inactive()
            .With("NpcComponentInfo", ("npcName", UiNode.Ref("Info/Introduce/Name")), ("npcIntroduce", UiNode.Ref("Info/Introduce/Text")),
                ("star", UiNode.Ref("Info/Introduce/Stars")),
                ("tags", new JsonArray(UiNode.Ref("Info/Introduce/Tag1"), UiNode.Ref("Info/Introduce/Tag2"))),
                ("tags_random", new JsonArray(Enumerable.Range(1, ColourSlots).Select(i => (JsonNode)UiNode.Ref("Info/Introduce/Colours/Colour" + i)).ToArray())),
                ("npc_introduce", UiNode.Ref("Info/Introduce")), ("npc_wait", UiNode.Ref("Info/Wait")),
                ("npc_heartNotEnough", UiNode.Ref("Info/HeartNotEnough")), ("npc_notHave", UiNode.Ref("Info/NotHave")))
            .Child(
                Ui.Node("Introduce").Stretch().Inactive().Child(
                    Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                    StarRow("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110),
                    Ui.Text("Text", "", UiStyle.BodySize, UiStyle.Ink, "UpperLeft").AnchorAt(0.5f, 0.5f).At(0, 0).Size(680, 200),
                    Ui.Text("Tag1", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0).At(-180, 130).Size(300, 50),
                    Ui.Text("Tag2", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0).At(180, 130).Size(300, 50),
                    Ui.Node("Colours").AnchorAt(0.5f, 0).At(0, 60).Size(700, 56).With("HorizontalLayoutGroup", ("Spacing", 12),
                        ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                        .Child(Enumerable.Range(1, ColourSlots).Select(i => Ui.Image("Colour" + i, UiStyle.Tab, sliced: true).Size(200, 56).Inactive()
                            .Child(Ui.Text("Text", "", 26, UiStyle.Ink).Stretch())).ToArray())),
                Notice("Wait", WaitText),
                Notice("HeartNotEnough", HeartsText),
                Notice("NotHave", NotOwnedText));

    /// <summary>
    /// The name must equal the last part of the matching reference in Info, for example Wait for
    /// Info/Wait.
    /// </summary>
    private static UiNode Notice(string name, string text) =>
        Ui.Text(name, text, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").Stretch().Inactive();

    /// <summary>
    /// The stars are named Star1 to Star5, but callers refer only to the holder, so the stars are
    /// reached as its children. They start inactive, and a layout group gives inactive children no
    /// room. The group does not control child sizes, so each star stays 36 by 36 whatever size the
    /// caller gives the holder; placing the row is left to the caller.
    /// </summary>
    private static UiNode StarRow(string name) =>
        Ui.Node(name).Size(300, 40).With("HorizontalLayoutGroup", ("Spacing", 8), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
            .Child(Enumerable.Range(1, Stars).Select(i => Ui.Image("Star" + i, UiStyle.Badge).Size(36, 36).Inactive()).ToArray());

    /// <summary>
    /// This is a tree of its own, so its references start at the icon: Stars here, but
    /// Info/Introduce/Stars in the panel. Lock starts active, unlike On, Init and NoHave, so a new
    /// icon is veiled until Lock is switched off. Child order matters: Init covers Img in the same
    /// place, and NoHave comes after Lock so that its text lies over the veil. The star holder runs
    /// from 2 to 26 above the bottom edge, and the name starts at 26.
    /// </summary>
    private static UiNode IconNode() =>
        Ui.Image("NpcIcon", UiStyle.Panel, sliced: true).Size(180, 220)
            .With("NpcImgeIcon", ("img", UiNode.Ref("Img")), ("init", UiNode.Ref("Init")), ("iconName", UiNode.Ref("Name")),
                ("star", UiNode.Ref("Stars")), ("on", UiNode.Ref("On")), ("ununlocked", UiNode.Ref("Lock")), ("NoHaveIcon", UiNode.Ref("NoHave")))
            .Child(
                // The highlight of the chosen icon lies under its picture and name: laid over them, it veiled the name.
                Ui.Image("On", UiStyle.TabOn, UiStyle.OnButton.WithAlpha(0.4f), sliced: true).Stretch().Inactive(),
                Ui.Image("Img").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(150, 150),
                Ui.Image("Init", UiStyle.Row).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(150, 150).Inactive(),
                Ui.Text("Name", "", 24, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 26).Size(170, 36),
                StarRow("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 2).Size(170, 24),
                Ui.Image("Lock", UiStyle.Veil).Stretch(),
                Ui.Text("NoHave", NotOwnedText, 22, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(170, 60).Inactive());
}
