using System.Text.Json.Nodes;
using Gala.Content.Art.Npc;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The NPC card's mother's-opinion button with its bubble, and the NPC letters screen with its two kinds of letter.
/// </summary>
public static class NpcLetterScreens
{
    private const int LabelSize = 28;
    private const string MotherText = "944001", LettersTitle = "944002", ReceivedTab = "944003", LockableTab = "944004";
    private const string SourceTitle = "944005", ConditionTitle = "944006", UnlockText = "944007", UnlockTitle = "944008";
    private const string UnlockQuestion = "944009", FoldedLabel = "20001", CancelText = "20028";
    private const float LetterW = 1010, FoldedH = 144;
    private const int LettersOrder = 600;

    /// <summary>The NPC card's own pop-ups (the mother's bubble, the long story), under the letters it opens.</summary>
    internal const int CardPopUpOrder = LettersOrder - 10;

    /// <summary>A pop-up's veil over the whole screen that takes no taps: what it dims is still reached through it.</summary>
    internal static UiNode CardPopUpVeil() => Ui.Image("Veil", UiStyle.Veil).CoverScreen().Field("Image", "RaycastTarget", false);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/NpcOpinion", Opinion()),
        ("Prefab/MainMenu/NpcMail", Letters()),
        ("Prefab/MainMenu/NpcMailItem", Received()),
        ("Prefab/MainMenu/NpcMailUnlock", Lockable()),
    ];

    // The bubble opens above the button, from its left edge towards the card's middle: the button sits in the card's
    // left corner, and a bubble centred on it ran off the screen. Its box grows with the text, which lies over it. The
    // label keeps clear of the button's rounded ends, which the card's picture for the button draws, on one line at the
    // size of the card's other buttons: at the buttons' usual size it broke onto two and stood out of the button.
    // The bubble is a pop-up of the card: a canvas of its own over the card's later buttons, on a veil that dims the
    // card and lets her taps through to it, so the button that opened it shuts it. Its box hangs from its top edge
    // and grows down with the text; the top stands high enough that the box keeps above the button.
    internal static UiNode Opinion() =>
        new UiNode("Mother").Size(220, 90).With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button")
            .With("NpcOpinion").Child(
            Ui.Text("Text", MotherText, LabelSize, UiStyle.OnButton, widget: "LangageText").Stretch().Size(-36, 0),
            Ui.Node("Opinion").AnchorAt(0, 1).Pivot(0, 0).At(0, 330).Size(640, 10).Inactive()
                .With("Canvas", ("overrideSorting", true), ("sortingOrder", CardPopUpOrder)).With("GraphicRaycaster").Child(
                CardPopUpVeil(),
                Ui.Image("Dialog", UiStyle.Panel, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, 0).Size(0, 200),
                Ui.Text("Text", "", 32, alignment: "UpperLeft").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-80, 120)));

    // By position: the frame, the title, the NPC's name, the close button, the two lists, their tabs, the question.
    private static UiNode Letters() =>
        // Its own layer: the NPC card opens it over the scene, above the hub's windows the card lies in.
        Ui.Image("NpcMail", UiStyle.Veil).Stretch().With("TouchArea").With("NpcMail", ("Sprs", new JsonArray(UiNode.Res(UiStyle.Tab), UiNode.Res(UiStyle.TabOn))))
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", LettersOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 1060, 1640).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", LettersTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 760).Size(800, 70),
            Ui.Node("Decor").AnchorAt(0.5f, 0.5f).Size(10, 10),
            Ui.Button("MateriaExit", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(470, 760),
            List("ReceivedList"),
            List("LockableList").Inactive(),
            Tab("ReceivedTab", ReceivedTab, UiStyle.TabOn).AnchorAt(0.5f, 0.5f).At(-160, 660),
            Tab("LockableTab", LockableTab, UiStyle.Tab).AnchorAt(0.5f, 0.5f).At(160, 660),
            Question());

    // The label keeps the ink colour, readable on both tab pictures.
    private static UiNode Tab(string name, string label, string sprite) =>
        Ui.Image(name, sprite, sliced: true).Size(300, 90).With("Button").Child(
            Ui.Text("Text", label, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").Stretch());

    // A scroll view whose child 0 stacks the letters, from its child 1 on (child 0 is a spacer).
    private static UiNode List(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, -70).Size(LetterW + 20, 1360)
            .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(name + "/Items"))).Child(
                Ui.Node("Items").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 10)
                    .With("VerticalLayoutGroup", ("Spacing", 12f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                    .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                    .Child(Ui.Node("Spacer").Size(LetterW, 4)));

    // The question before an unlock: its title, the question, a rule, the items handed in (3), confirm (4), cancel (5).
    private static UiNode Question() =>
        Ui.Image("UnlockMail", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Frame", 860, 640).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", UnlockTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 250).Size(760, 70),
            Ui.Text("Question", UnlockQuestion, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 160).Size(760, 70),
            Ui.Text("Cost", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 20).Size(760, 200),
            Ui.Button("Confirm", FoldedLabel, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(170, -220),
            Ui.Button("Cancel", CancelText, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-170, -220));

    // Named parts, the body (child 6) a scroll of one hyperlink text, hidden until the letter unfolds.
    private static UiNode Received() =>
        Ui.Image("NpcMailItem", NpcLetterArt.LetterFolded).Size(LetterW, FoldedH).With("NpcMailItem").Child(
            Ui.Image("OpenClose", NpcLetterArt.LetterFolded, UiStyle.OnButton.WithAlpha(0.01f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(LetterW, FoldedH),
            Ui.Text("MailName", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -20).Size(600, 60),
            Ui.Text("MailGetTime", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -84).Size(600, 44),
            FoldButton("CheckMailInfo", "MailCheck"),
            Ui.Node("Mark").AnchorAt(0, 1).Size(10, 10),
            Ui.Node("Line").AnchorAt(0, 1).Size(10, 10),
            Ui.Node("MailBoxContent").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -FoldedH).Size(LetterW - 40, 1088 - FoldedH - 20).Inactive()
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("MailBoxContent/View/Content"))).Child(
                    Ui.Node("View").Stretch().Child(
                        Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(945, 100).Child(
                            Ui.Text("Body", "", 35, alignment: "UpperLeft", widget: "HyperlinkText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(945, 100)))));

    // By position: the frame, a mark, the fold button, the title, the source (text at 4/1/0/0), the conditions
    // (5/1/0/0, kept from breaking at blanks) and the unlock button.
    private static UiNode Lockable() =>
        Ui.Image("NpcMailUnlock", NpcLetterArt.LetterFolded).Size(LetterW, FoldedH).With("NpcMailUnlock").Child(
            Ui.Image("Frame", NpcLetterArt.LetterFolded, UiStyle.OnButton.WithAlpha(0.01f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(LetterW, FoldedH),
            Ui.Node("Mark").AnchorAt(0, 1).Size(10, 10),
            FoldButton("Fold", "Text"),
            Ui.Text("Title", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(40, -40).Size(600, 60),
            Block("Source", SourceTitle, -FoldedH, 160, false),
            Block("Conditions", ConditionTitle, -FoldedH - 180, 520, true),
            Ui.Button("Unlock", UnlockText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Inactive());

    // The label (child 0) is rewritten at each fold, so it is a plain text.
    private static UiNode FoldButton(string name, string label) =>
        Ui.Image(name, UiStyle.ButtonQuiet, sliced: true).Size(200, 80).With("Button").AnchorAt(1, 1).Pivot(1, 1).At(-30, -32).Child(
            Ui.Text(label, "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch());

    // A titled block whose text sits three levels down: block / scroll (1) / view (0) / text (0).
    private static UiNode Block(string name, string title, float y, float h, bool noBreak)
    {
        var text = Ui.Text("Text", "", 32, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(900, h - 70);
        if (noBreak) text = text.With("BlankText");
        return Ui.Node(name).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, y).Size(940, h).Inactive().Child(
            Ui.Text("Title", title, 30, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).Size(600, 50),
            Ui.Node("Scroll").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(900, h - 70).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(name + "/Scroll/View/Text"))).Child(
                    Ui.Node("View").Stretch().Child(text)));
    }
}
