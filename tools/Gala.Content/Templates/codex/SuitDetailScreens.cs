using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Codex;

/// <summary>
/// The suit detail with its doll, body types and vote box; the suit vote ranking; the suit award pop-up.
/// Their code finds the children by the positions noted on each.
/// </summary>
public static class SuitDetailScreens
{
    public const int RankingRows = 10, ControlsOrder = 400, PopUpOrder = 450;
    private const string MaskName = "Mask";
    private const string Cards = "SuitBodyMode/SuitIdiosoma/SuitIdiosomaInfo/Cards";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/SuitInfoWindow", Detail()),
        ("Prefab/MainMenu/SetVotingListShow", Ranking()),
        ("Prefab/MainMenu/SuitAward", Award()),
    ];

    /// <summary>
    /// Background 0, texts name 1, type 2, progress 3, the bar 4, flavour 5, the doll 6 (its body group at
    /// child 0, the placeholder figure at 1), buttons award 7 (its mark at child 0: caption, highlight),
    /// leave 8, the spinner holder 9, pieces 10, story 11, previous 12, next 13, the vote button 14 (label,
    /// the given votes' plate, given votes, tickets), the body types 15, the vote selector 16 (plus, minus, label, back, count,
    /// confirm), "Image (2)" 17, and the guard 18 whose mask takes the taps of a vertical drag.
    /// </summary>
    private static UiNode Detail() =>
        Ui.Node("SuitInfoWindow").Stretch().With("TouchArea").With("Canvas", ("nestedSortingRelative", true)).With("GraphicRaycaster").Child(
            Ui.Image("Background", color: UiStyle.OnButton).Stretch(),
            Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(900, 70),
            Ui.Text("Type", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(600, 44),
            Ui.Text("Progress", "", 30).AnchorAt(1, 1).Pivot(1, 1).At(-60, -190).Size(240, 44),
            Ui.Node("Bar").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-120, -200).Size(600, 24)
                .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                .With("Slider", ("FillRect", UiNode.Ref("Bar/Fill")), ("interactable", false))
                .Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch()),
            Ui.Text("Flavor", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Size(940, 90),
            Doll(),
            Over(AwardButton()),
            Over(Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -40)),
            Ui.Node("Wait").Stretch().Inactive().Child(
                Ui.Image("Spinner", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(120, 120)
                    .With("LoadWaitAnim", ("RectWait", UiNode.Ref("Wait/Spinner")))),
            Over(Ui.Button("Pieces", "Pieces", 240, 90).AnchorAt(1, 0).Pivot(1, 0).At(-40, 180)),
            Over(Ui.Button("Story", "Story", 240, 90, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-40, 80).Inactive()),
            Over(Ui.Button("Previous", "◀", 90, 140, UiStyle.ButtonQuiet).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0)),
            Over(Ui.Button("Next", "▶", 90, 140, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0)),
            Over(Ui.Button("Vote", "Vote", 260, 90).AnchorAt(0, 0).Pivot(0, 0).At(40, 80).Child(
                // Above the button it would stand on the stage's flowers: it is written on a plate of its own, which
                // lets taps through to the page as the flowers do.
                Ui.Image("VotedPlate", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(0, 4).Size(240, 44)
                    .Field("Image", "RaycastTarget", false),
                Ui.Text("Voted", "", 26, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(0, 8).Size(220, 36),
                // Inside the button's corner, on its colour, not out on the white page.
                Ui.Text("Tickets", "", 24, UiStyle.OnButton).AnchorAt(1, 1).Pivot(1, 1).At(-14, -4).Size(60, 36)
                    .With("Outline", ("EffectColor", UiStyle.Ink), ("EffectDistance", new System.Numerics.Vector2(1, -1))))),
            Over(BodyTypes()),
            Over(Ui.Panel("VoteSelect", 520, 220).AnchorAt(0, 0).Pivot(0, 0).At(40, 200).Inactive().Child(
                Ui.Button("Plus", "+", 90, 90).AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.Button("Minus", "−", 90, 90).AnchorAt(0, 1).Pivot(0, 1).At(20, -20),
                Ui.Text("Label", "Votes", 24, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -4).Size(200, 30),
                Ui.Image("CountBack", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(160, 70),
                Ui.Text("Count", "0", 36).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(160, 70),
                Ui.Button("Confirm", "20001", 220, 80, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16))),
            Ui.Image("Image (2)", UiStyle.Veil).Stretch().Inactive(),
            Over(Ui.Node("DragGuard").Stretch().With("JudgeMoveDirection").Child(
                Ui.Node(MaskName).Stretch().With("TouchArea").Inactive())));

    /// <summary>
    /// Controls drawn and tapped above the doll, whose layers sort themselves from 235 to about 300; the pop-ups the
    /// screen opens stand higher still. The screen's root keeps these orders relative to itself, so they stack the
    /// same way above whatever window holds the screen.
    /// </summary>
    private static UiNode Over(UiNode node) =>
        node.With("Canvas", ("overrideSorting", true), ("sortingOrder", ControlsOrder)).With("GraphicRaycaster");

    /// <summary>The doll: the body group (the body layer inside), then the placeholder figure shown while it draws.</summary>
    private static UiNode Doll() =>
        Ui.Node("Doll").AnchorAt(0.5f, 0.5f).At(0, 0).Size(1080, 1920).Scale(0.55f).With("SuitShow").Child(
            Ui.Node("BodyGroup").Stretch().Child(
                Ui.Node("Body").AnchorAt(0.5f, 0.5f).With("BodyItem").Child(Ui.Image("Picture").Stretch().With("BodyCloth"))),
            Ui.Image("Placeholder", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.3f)).AnchorAt(0.5f, 0.5f).Size(300, 900).Inactive());

    private static UiNode AwardButton() =>
        Ui.Image("Award", UiStyle.ButtonQuiet, sliced: true).With("Button").AnchorAt(0, 1).Pivot(0, 1).At(40, -190).Size(260, 100).Child(
            Ui.Node("Mark").Stretch().Inactive().Child(
                Ui.Text("Caption", "", 28, UiStyle.Ink).Stretch(),
                Ui.Image("Highlight", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 1).Pivot(0.5f, 0.5f).Size(30, 30).Inactive()));

    /// <summary>The mask 0 and the body-type panel 1, whose own button opens its card list.</summary>
    private static UiNode BodyTypes() =>
        Ui.Node("SuitBodyMode").Stretch().Child(
            Ui.Image("Mask", UiStyle.Veil).Stretch().Inactive().With("TouchArea"),
            Ui.Image("SuitIdiosoma", UiStyle.Button, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-40, -280).Size(220, 80).With("Button")
                .With("SuitPanelBodyMode", ("parent", UiNode.Ref(Cards)), ("mask", UiNode.Ref("SuitBodyMode/Mask")))
                .Child(
                    Ui.Text("Text", "Bodies", 30, UiStyle.OnButton).Stretch(),
                    Ui.Panel("SuitIdiosomaInfo", 340, 900).AnchorAt(1, 0).Pivot(1, 1).At(0, -10).Inactive().Child(
                        Ui.Node("Cards").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -20).Size(-20, 860)
                            .With("VerticalLayoutGroup", ("Spacing", 12), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter")))));

    /// <summary>
    /// Veil 0, window 1, title 2, close 3, countdown 4, the list 5 (rows under its child 0), its caption 6 and
    /// the play-exit mark 7. Each row: back 0, rank 1, frames 2 to 5, votes 6, name 7, button 8, icon 9.
    /// </summary>
    private static UiNode Ranking()
    {
        const string rows = "List/Rows";
        var row = Enumerable.Range(0, RankingRows).Select(i =>
            Ui.Node("Row" + i).Size(900, 130).Inactive().Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Text("Rank", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 34).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(60, 60),
                Ui.Node("Frame0"), Ui.Node("Frame1"), Ui.Node("Frame2"), Ui.Node("Frame3"),
                Ui.Text("Votes", "", 28, UiStyle.InkSoft).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(220, 50),
                Ui.Text("Name", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(220, 0).Size(440, 50),
                Ui.Node("Button").Stretch().With("TouchArea").With("Button"),
                Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(90, 0).Size(110, 110))).ToArray();
        return Ui.Node("SetVotingListShow").Stretch().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Window", 980, 1500).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", "Vote ranking", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 680).Size(800, 70),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 700),
            Ui.Text("Countdown", "", 30).AnchorAt(0.5f, 0.5f).At(120, 600).Size(400, 50),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -60).Size(920, 1240)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(rows))).Child(
                    Ui.Node("Rows").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(900, 130)), ("Spacing", new System.Numerics.Vector2(0, 10)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1), ("ChildAlignment", "UpperCenter"))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                        .Child(row)),
            Ui.Text("CountdownCaption", "Resets in", 30, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(-200, 600).Size(300, 50),
            Ui.Node("PlayExit").AnchorAt(0.5f, 0.5f).Size(10, 10).Inactive());
    }

    /// <summary>Window 0, close 1, the award button 2 (its label a text id), name 3, description 4.</summary>
    private static UiNode Award() =>
        Ui.Image("SuitAward", UiStyle.Veil).Stretch().With("TouchArea")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", PopUpOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Window", 800, 560).AnchorAt(0.5f, 0.5f),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(360, 240),
            Ui.Button("Award", "", 280, 100).AnchorAt(0.5f, 0.5f).At(0, -190),
            Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 170).Size(700, 70),
            Ui.Text("Description", "", 30).AnchorAt(0.5f, 0.5f).At(0, 20).Size(700, 200));
}
