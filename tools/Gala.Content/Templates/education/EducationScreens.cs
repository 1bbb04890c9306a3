/*
 * Gathers the education prefabs, each a path with its node tree, and builds two of them itself:
 * the main screen and the row of its list. All is the entry point; it takes the work, picker and
 * query trees from EducationWorkScreens and EducationQueryScreens. Screen adds the strip from
 * Tabs, and Row puts its layouts together from small helpers that run again for each layout, so a
 * change in a helper shows in every layout that calls it. Nothing is kept between calls except
 * constants, and component references are string paths from below the root, which must match the
 * node names.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Education;

/// <summary>
/// The education screens: the main screen with its three tabs, its list, refresh bar, refresh confirmation and
/// help; the list row with its three layouts; the work detail, the partner picker and the partner query.
/// </summary>
public static class EducationScreens
{
    /// <summary>
    /// The closing slash is needed because names are appended directly, as in
    /// "Prefab/Kaufhaus/Education/NpcName". EducationStoreScreens builds its paths from it too, so
    /// a change moves the store's prefabs as well.
    /// </summary>
    public const string Folder = "Prefab/Kaufhaus/Education/";
    /// <summary>
    /// Passed to the list's NpcManage as minAmount. Six rows with their gaps take 6 * 190 + 5 * 14
    /// = 1210 of the list's height of 1840 - 540 = 1300, so weigh it again when either height
    /// changes.
    /// </summary>
    public const int Rows = 6;
    /// <summary>
    /// Sets the grid cell in Screen and the root size in Row, which have to agree. The list is 1040
    /// - 60 = 980 wide, so a row leaves 20 free on each side.
    /// </summary>
    private const float RowW = 940, RowH = 190;
    // Text ids: title, the three tabs, partners, store, help, the help title, the badges and marks of the rows,
    // the price label, and the shared ones of the screen.
    private const string TitleText = "103261", AcceptTab = "103262", FollowTab = "103263", RunningTab = "103264",
        QueryText = "103265", StoreText = "103266", HelpText = "103267", HelpTitle = "103268", FollowedBadge = "103269",
        FollowerBadge = "103270", DoneMark = "103271", TakenMark = "103272", PriceText = "103273", RefreshLabel = "103040",
        RefreshQuestion = "103043", HelpBody = "103093", Confirm = "20027", Cancel = "20028";
    /// <summary>
    /// Used opaque for the store's decor and the worded marks, and at 0.6 alpha for the small badge
    /// of the dispatch layout.
    /// </summary>
    private static readonly Color Rose = Color.FromBytes(0xE2, 0x5C, 0x8A);

    /// <summary>
    /// The last part of each path equals the root node's name, including the spelling "Wrok", so
    /// rename both together. The list is filled when All is called, not while it is walked, so one
    /// call builds all nine trees and a second call builds them again. The store's prefabs are not
    /// here: EducationStoreScreens has its own All.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Folder + "KaufhausEducation", Screen()),
        (Folder + "KaufhausEducationItem", Row()),
        (Folder + "KaufhausEducationWrok", EducationWorkScreens.Work()),
        (Folder + "KaufhausEducationPartnerSelect", EducationWorkScreens.Picker()),
        (Folder + "EducationParentItem", EducationWorkScreens.PickerRow()),
        (Folder + "NpcNameAndLevel", EducationQueryScreens.NameAndLevel()),
        (Folder + "KaufhausEducationQuery", EducationQueryScreens.Query()),
        (Folder + "EducationNpcItem", EducationQueryScreens.QueryRow()),
        (Folder + "NpcName", EducationQueryScreens.NameOnly()),
    ];

    /// <summary>
    /// The refresh and help panels are siblings of Back, not children, so their veils stretch over
    /// the whole screen; both start inactive. The list keeps 300 free above it, where the tabs end
    /// at 130 + 130 = 260. StoreDecor is centred at 480, 236, near the store button's upper right
    /// corner at 500, 246, and must move with that button. The countdown and price texts start
    /// empty.
    /// </summary>
    private static UiNode Screen() =>
        Ui.Image("KaufhausEducation", UiStyle.Veil).Stretch().With("TouchArea").With("EducationView").Child(
            Ui.Panel("Back", 1040, 1840).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -30),
                Tabs(),
                Ui.Node("List").Anchors(0, 0, 1, 1).Size(-60, -540).At(0, -30)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Back/List/Content")))
                    .With("EducationTaskScroll", ("m_NpcManage", UiNode.Ref("Back/List/Content"))).Child(
                        Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(RowW, 0)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(RowW, RowH)), ("Spacing", new Vector2(0, 14)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .With("NpcManage", ("minAmount", Rows))),
                Ui.Button("Query", QueryText, 220, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(40, 150),
                Ui.Button("Store", StoreText, 220, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(280, 150),
                Ui.Image("StoreDecor", UiStyle.Badge, Rose).AnchorAt(0, 0).Pivot(0.5f, 0.5f).At(480, 236).Size(36, 36),
                Ui.Button("Help", HelpText, 160, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(520, 150),
                Ui.Node("RefreshBar").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(980, 110).Child(
                    Ui.Image("Countdown", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(560, 90).Child(
                        Ui.Text("Text", "", 30, alignment: "MiddleLeft").Stretch(20)),
                    Ui.Button("Refresh", RefreshLabel, 360, 100, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(0, 0))),
            Ui.Image("RefreshPanel", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                Ui.Panel("Panel", 860, 600).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Message", RefreshQuestion, UiStyle.BodySize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(740, 180),
                    Ui.Text("PriceLabel", PriceText, 32, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(0.5f, 0.5f).Pivot(1, 0.5f).At(-20, 10).Size(300, 60),
                    Ui.Text("Price", "", 36, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(20, 10).Size(300, 60),
                    Ui.Button("Confirm", Confirm, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 60),
                    Ui.Button("Cancel", Cancel, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 60))),
            Ui.Image("HelpPanel", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                Ui.Panel("Panel", 900, 1000).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Title", HelpTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 70),
                    Ui.Text("Text", HelpBody, 30, alignment: "UpperLeft", widget: "LangageText").Anchors(0, 0, 1, 1).At(0, -20).Size(-100, -260),
                    Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-20, -20))));

    /// <summary>The three tab toggles, the first on; those of tabs 0 and 1 carry a counter under their label.</summary>
    private static UiNode Tabs()
    {
        // Width of one tab; the strip's width, the step between tabs and the text widths inside
        // them all follow from it.
        const float w = 310;
        // The order fixes only which text goes where: the tab that starts on and the tabs with
        // counters are chosen by index below, so reordering the labels does not move those along.
        string[] labels = [AcceptTab, FollowTab, RunningTab];
        // Three tabs and two gaps of 10 make 3 * 310 + 20 = 950. The 3 is written out, so a fourth
        // label would run past the strip, and four tabs at this width would need 1270, more than
        // the panel's 1040.
        var strip = Ui.Node("Tabs").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(3 * w + 20, 130).With("ToggleGroup");
        // Each step is 320, so tab 2 starts at 640 and ends at 950, the strip's right edge.
        for (int i = 0; i < labels.Length; i++)
        {
            // Both references are spelled from below the screen's root, so they hold only while
            // Screen places this strip directly under Back. The index must match the node name:
            // Tab1 points to "Back/Tabs/Tab1/On". Only index 0 starts on, which gives the toggle
            // group a single selected tab.
            var tab = Ui.Image("Tab" + i, UiStyle.Tab, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(i * (w + 10), 0).Size(w, 124)
                .With("Toggle", ("Graphic", UiNode.Ref($"Back/Tabs/Tab{i}/On")), ("Group", UiNode.Ref("Back/Tabs")), ("IsOn", i == 0))
                .Child(Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(),
                    Ui.Text("Label", labels[i], 34, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(w - 20, 56));
            // Tab 2 has no Count node, so code that fills the counters must stop at index 1. The
            // label ends 66 below the top of the tab and the counter starts at 124 - 56 = 68, so
            // the two lines do not touch.
            if (i < 2) tab.Child(Ui.Text("Count", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(w - 20, 46));
            // Adding inside the loop keeps the strip's child order equal to the tab index.
            strip.Child(tab);
        }
        return strip;
    }

    /// <summary>A row: the dispatch layout, the follow layout, and the state layout with its followed-work and own-work halves.</summary>
    private static UiNode Row() =>
        Ui.Image("KaufhausEducationItem", UiStyle.Row, sliced: true).Size(RowW, RowH).With("Button").With("EducationTaskItem").Child(
            Ui.Node("Dispatch").Stretch().Child(
                CostIcon(),
                WorkName(),
                Ui.Image("Occupy", UiStyle.Badge, Rose.WithAlpha(0.6f)).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(40, 40).Inactive()),
            Ui.Node("Follow").Stretch().Inactive().Child(
                Portrait(),
                Ui.Text("Friend", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(190, 24).Size(360, 50),
                WorkName(),
                // The countdown stays in sight under the taken mark: in one place, the mark was drawn over the time.
                Countdown().AnchorAt(1, 0).Pivot(1, 0).At(-30, 20),
                Mark(TakenMark).AnchorAt(1, 1).Pivot(1, 1).At(-30, -16)),
            Ui.Node("State").Stretch().Inactive().Child(
                Ui.Node("FollowHalf").Stretch().Child(
                    Ui.Text("Friend", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(190, 24).Size(360, 50),
                    Portrait(),
                    WorkName(),
                    Countdown(),
                    Mark(DoneMark),
                    Badge(FollowedBadge)),
                Ui.Node("DispatchHalf").Stretch().Child(
                    CostIcon(),
                    WorkName(),
                    Countdown(),
                    Mark(DoneMark),
                    Badge(FollowerBadge))));

    /// <summary>
    /// Shares the name Icon and the centre at 95 with Portrait and differs only in size. At 120
    /// wide it covers 35 to 155, clear of the texts that start at 190.
    /// </summary>
    private static UiNode CostIcon() => Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0.5f, 0.5f).At(95, 0).Size(120, 120);

    /// <summary>
    /// At 140 wide it covers 25 to 165, still left of the texts at 190.
    /// </summary>
    private static UiNode Portrait() => Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0.5f, 0.5f).At(95, 0).Size(140, 140);

    /// <summary>
    /// Spans 190 to 630, while the countdown starts at 940 - 30 - 260 = 650, so a full-width name
    /// stops 20 short of the time. It ends 86 below the row's top, above the friend's line, which
    /// starts at 116.
    /// </summary>
    private static UiNode WorkName() =>
        Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(190, -26).Size(440, 60);

    /// <summary>
    /// Placed at the middle of the right edge, as the State halves use it. The follow layout sets
    /// anchor, pivot and position again on the returned node and keeps the size and the
    /// EducationOutTime component.
    /// </summary>
    private static UiNode Countdown() =>
        Ui.Text("OutTime", "", 34, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(260, 60).With("EducationOutTime");

    /// <summary>
    /// Takes a text id, not the words to show. The node is named Occupy like the small badge in the
    /// dispatch layout, but only this one has a Text child. In the State halves it overlaps the
    /// countdown at the right edge and starts hidden; the follow layout moves it to the top corner,
    /// where it ends 24 above the time.
    /// </summary>
    private static UiNode Mark(string text) =>
        Ui.Image("Occupy", UiStyle.Badge, Rose).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(220, 70).Inactive().Child(
            Ui.Text("Text", text, 28, UiStyle.OnButton, widget: "LangageText").Stretch(6));

    /// <summary>
    /// Takes a text id as Mark does, and starts hidden. It ends 14 + 48 = 62 below the row's top,
    /// just over the centred countdown, which starts at 65; a taller badge would run into the time.
    /// </summary>
    private static UiNode Badge(string text) =>
        Ui.Image("Badge", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(1, 1).Pivot(1, 1).At(-20, -14).Size(240, 48).Inactive().Child(
            Ui.Text("Text", text, 24, UiStyle.OnButton, widget: "LangageText").Stretch(4));
}
