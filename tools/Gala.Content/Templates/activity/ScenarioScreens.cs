/*
 * Builds the node trees for the story-script event: the whole window and three row templates, each
 * returned by All with the path it belongs to. Screen composes the window from one builder per
 * region, and those share small helpers for conditions, costs and rewards. The row builders serve
 * both the window and the separate templates, so a list's first row and the rows added later have
 * the same layout. Nothing is kept between calls: each builder makes new nodes from constants.
 * Scroll lists and the slider refer to their parts by slash-separated node names starting below
 * the window's root, so renaming or moving a node on such a path means changing the reference too.
 */
using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The story-script event's screen. Its pictures come from the event's own bundle at run time; the template holds
/// the places: the background (child 0), the doll with its suit plate and arrows (1), the party list (2), the box
/// strip (3), the close button (4), the party panel (5), the achievement panel (6) and the box reward panel (7).
/// </summary>
public static class ScenarioScreens
{
    /// <summary>
    /// The last segment of each path equals the name of the root node built for it: ScenarioView,
    /// BoxItem, AchieveItem and Party_AchieveItem. Keep the two in step when renaming either.
    /// </summary>
    public const string Window = "Prefab/MainMenu/Scenario/ScenarioView", BoxRow = "Prefab/MainMenu/Scenario/BoxItem",
        AchieveRow = "Prefab/MainMenu/Scenario/AchieveItem", StripRow = "Prefab/MainMenu/Scenario/Party_AchieveItem";
    /// <summary>
    /// These are fixed numbers of nodes built in advance, so they cap what can be shown without
    /// making more. PartyRows gives Party0 to Party9. Stars is bound to the icon's width: seven
    /// stars of 17 with gaps of 1 take 125 of the 130 units, while eight would need 143 and stick
    /// out.
    /// </summary>
    public const int PartyRows = 10, Stars = 7, AwardSlots = 10;
    /// <summary>
    /// Each of these goes to a text built with the LangageText widget, while the texts that start
    /// empty have no such widget. Two are shared: ClaimText labels the button of an achievement row
    /// and of the box reward panel, and AchievementsText labels both the button under the party
    /// list and the title of the panel of the same name.
    /// </summary>
    private const string GoText = "102002", OkText = "20001", ClaimText = "21155", AchievementsText = "103113", ListTitle = "952751",
        BoxRewardsText = "952752";
    /// <summary>
    /// Both tints are used in several places. Plate lies under reward counts at 0.75 alpha and over
    /// the veil of the double check at 0.4; Gold colours the stars, the count figures and the glow
    /// particles of the boxes. A change here shows in all of them.
    /// </summary>
    private static readonly Color Plate = Color.FromBytes(0x3B, 0x24, 0x4E), Gold = Color.FromBytes(0xF2, 0xD9, 0x8C);

    /// <summary>
    /// Each call builds all four trees anew, so a caller may alter the nodes it gets without
    /// touching those of another call. The window already contains one BoxItem, one AchieveItem and
    /// one Party_AchieveItem from the same builders as the separate rows.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, Screen()),
        // The rows the screen adds past the one its lists start with.
        (BoxRow, BoxItem()),
        (AchieveRow, AchieveItem()),
        (StripRow, Condition("Party_AchieveItem")),
    ];

    /// <summary>
    /// The order of the children is their index, as listed in the summary, so a node put in the
    /// middle shifts those after it. The three panels come last to lie over the list, the boxes and
    /// the close button once active, and they start inactive. References start at the names of
    /// these children: "List/..." means the party list, while the list inside the achievement panel
    /// needs "AchievementPanel/List/...".
    /// </summary>
    private static UiNode Screen() =>
        Ui.Image("ScenarioView", UiStyle.Veil).Stretch().With("TouchArea").With("ScenarioView").Child(
            Ui.Image("Bg").Stretch(),
            Show(),
            PartyList(),
            BoxStrip(),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -40),
            PartyPanel().Inactive(),
            AchievementPanel().Inactive(),
            AwardPanel().Inactive());

    // The doll on the left, her suit's name under her, an arrow on each side. The doll's scene code places it 520
    // to the left of its anchor, so the anchor stands that far right of where she is seen.
    private static UiNode Show() =>
        Ui.Node("Show").Stretch().Child(
            DancePvpScreens.SuitShowBoby("Body").AnchorAt(820f / 1080, 0.52f).Scale(0.52f),
            Ui.Image("Name", UiStyle.Row, sliced: true).AnchorAt(0.28f, 0.2f).Size(460, 90).Child(
                Ui.Text("SuitName", "", UiStyle.BodySize, UiStyle.Ink).Stretch(10)),
            Arrow("Left").AnchorAt(0.05f, 0.52f),
            Arrow("Right").AnchorAt(0.53f, 0.52f));

    /// <summary>
    /// Gives only look, size and button; the caller must anchor it. In Show the right arrow's
    /// anchor at 0.53 stands just short of the party list, whose left edge is at 0.58: on a width
    /// of 1080 that is 54 units, so widening the list to the left brings it up against the arrow.
    /// </summary>
    private static UiNode Arrow(string name) => Ui.Image(name, UiStyle.Badge).Size(90, 150).With("Button");

    // The parties on the right: the list with its title, the achievements button under it, the marks that the list
    // goes on above and below.
    private static UiNode PartyList() =>
        Ui.Node("List").Anchors(0.58f, 0.24f, 1, 0.9f).Size(0, 0).Child(
            Ui.Image("ListBg", UiStyle.Panel, sliced: true).Stretch(10).Child(
                Ui.Image("ListName").AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -10).Size(380, 90).Child(
                    Ui.Text("Title", ListTitle, 32, UiStyle.OnButton, widget: "LangageText").Stretch(8))),
            Ui.Node("ScenarioList_Scroll").Stretch().At(0, -20).Size(-40, -200)
                .With("ScrollRect", ("Horizontal", false), ("Vertical", true), ("Content", UiNode.Ref("List/ScenarioList_Scroll/Viewport/Content"))).Child(
                    Ui.Node("Viewport").Stretch().With("Image", ("color", Color.FromBytes(0xFF, 0xFF, 0xFF, 2))).With("RectMask").Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                            .With("VerticalLayoutGroup", ("Spacing", 14f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .Child([.. Enumerable.Range(0, PartyRows).Select(PartyRow)]))),
            Ui.Image("Achievement", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -10).Size(300, 100).With("Button").Child(
                Ui.Text("Text", AchievementsText, 32, UiStyle.OnButton, widget: "LangageText").Stretch().At(30, 0)),
            Ui.Image("Top", UiStyle.Badge).AnchorAt(0.5f, 1).At(0, -70).Size(60, 30).Inactive(),
            Ui.Image("Down", UiStyle.Badge).AnchorAt(0.5f, 0).At(0, 90).Size(60, 30).Inactive());

    /// <summary>
    /// Rows start inactive and take no room in the vertical layout until switched on: three active
    /// rows make the content 3 × 120 + 2 × 14 = 388 high. The layout does not control widths, so
    /// the 400 is fixed; on a width of 1080 the list offers 0.42 × 1080 - 40, about 413. The name
    /// runs from 124 to 390, clear of the head, which ends at 110.
    /// </summary>
    private static UiNode PartyRow(int i) =>
        Ui.Image("Party" + i, UiStyle.Row, sliced: true).Size(400, 120).With("Button").Inactive().Child(
            Ui.Image("Head").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(100, 100),
            Ui.Text("Name", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(124, 0).Size(266, 100));

    // The five boxes sit along the slider at the bottom; box 0 is the template, the others its copies.
    private static UiNode BoxStrip() =>
        Ui.Node("Boxes").Anchors(0.04f, 0.04f, 0.96f, 0.17f).Size(0, 0).Child(
            Ui.Image("AchievementBg", UiStyle.Panel, sliced: true).Stretch(),
            Ui.Node("AwardSlider").AnchorAt(0.5f, 0.35f).Size(880, 28)
                .With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                .With("Slider", ("FillRect", UiNode.Ref("Boxes/AwardSlider/FillArea/Fill")), ("interactable", false))
                .Child(Ui.Node("FillArea").Stretch().Child(Ui.Image("Fill", UiStyle.BarFill, sliced: true).Stretch())),
            Ui.Node("BoxParent").AnchorAt(0.5f, 0.35f).Size(880, 0).Child(BoxItem()));

    /// <summary>
    /// Anchored to the left end of BoxParent, which has the slider's anchor and its width of 880. A
    /// copy's x offset is therefore a distance along the bar: 440 stands at the middle. The pivot
    /// is at the bottom, 20 above the bar's centre line, and the number plate hangs from 20 below
    /// that line, just under the bar's lower edge at 14. The glow does not play when enabled, so it
    /// has to be started explicitly.
    /// </summary>
    private static UiNode BoxItem() =>
        Ui.Image("BoxItem", UiStyle.Badge).AnchorAt(0, 0.5f).Pivot(0.5f, 0).At(0, 20).Size(110, 110).With("Button").Child(
            Ui.Image("Plate").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -40).Size(80, 44).Child(
                Ui.Text("Num", "", 26, UiStyle.OnButton).Stretch()),
            Ui.Node("Effect").Stretch().Child(
                Ui.Node("Glow").Stretch().With("ParticleEffect", ("EmissionRate", 6f), ("PlayOnEnable", false), ("StartColor", Gold),
                    ("StartSize", 22f), ("Sprite", UiNode.Res(UiStyle.Spark)))));

    /// <summary>
    /// Sections are placed by their offset from the panel's centre, with the background reaching
    /// 780 up and down. Party_LickList and LockText fill the same rectangle and both start active,
    /// so showing both draws the text over the conditions. That rectangle is 320 - 90 = 230 high
    /// and has no scrolling: three conditions take 3 × 64 + 2 × 8 = 208, a fourth would need 280.
    /// The cost entries are children of the expense text and disappear with it. The double check
    /// comes last, to cover the whole panel.
    /// </summary>
    private static UiNode PartyPanel() =>
        Ui.Image("ScenarioPartyPanel", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("PartyBg", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(960, 1560),
            Ui.Image("PartyName", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 700).Size(620, 100).Child(
                Ui.Text("Tex_Party_Name", "", UiStyle.TitleSize, UiStyle.Ink).Stretch(10)),
            Ui.Text("Tex_Party_Introduce", "", 30, UiStyle.Ink, "UpperLeft").AnchorAt(0.5f, 0.5f).At(0, 570).Size(860, 120),
            Ui.Image("PartyLock", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 330).Size(860, 320).Child(
                Ui.Image("PartyLock_Title").AnchorAt(0.5f, 1).At(0, -30).Size(420, 60).Child(
                    Ui.Text("Tex_PartyLock_Title", "", 30, UiStyle.Ink).Stretch(6)),
                Ui.Node("Party_LickList").Anchors(0, 0, 1, 1).Pivot(0.5f, 1).At(0, -70).Size(-40, -90).Child(
                    Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                        .With("VerticalLayoutGroup", ("Spacing", 8f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                        .Child(Condition("Condition0"), Condition("Condition1"), Condition("Condition2"))),
                Ui.Node("LockText").Anchors(0, 0, 1, 1).Pivot(0.5f, 1).At(0, -70).Size(-40, -90).Child(
                    Ui.Node("Viewport").Stretch().Child(Ui.Node("Content").Stretch().Child(
                        Ui.Text("Tex_Party_Lock_Text", "", 30, UiStyle.Ink, "MiddleCenter").Stretch(10))))),
            Ui.Image("PartyCutoff", UiStyle.BarBack).AnchorAt(0.5f, 0.5f).At(0, 150).Size(820, 8),
            Ui.Text("Tex_Party_Expend", "", 32, UiStyle.Ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(-220, 90).Size(400, 60).Child(
                Ui.Node("Costs").AnchorAt(0, 0.5f).Pivot(0, 1).At(0, -40).Size(860, 90).Child(
                    CostEntry("Cost0").AnchorAt(0, 0.5f).Pivot(0, 0.5f), CostEntry("Cost1").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(420, 0))),
            Ui.Node("PartyCheck").AnchorAt(0.5f, 0.5f).At(-220, -140).Size(360, 90)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button")
                .Child(Ui.Text("Tex_Party_Check", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch().Size(-48, -12)),
            PartyAchievements(),
            Ui.Node("PartyGo").AnchorAt(0.5f, 0.5f).At(0, -680).Size(360, 110)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button").Child(
                    Ui.Image("Lock", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(1, 1).At(-10, -10).Size(50, 50),
                    Ui.Text("Text", GoText, UiStyle.ButtonSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
            Ui.Image("PartyClose", UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 740).Size(96, 96).With("Button"),
            DoubleCheck().Inactive());

    /// <summary>
    /// One line with a state picture and a text, used for the three unlock conditions, for the
    /// first row of the party's achievements and for the separate strip row; the name is a
    /// parameter because siblings need distinct ones. The width of 820 exactly fills the unlock
    /// list, which is 860 - 40 wide. The picture and the text start empty.
    /// </summary>
    private static UiNode Condition(string name) =>
        Ui.Node(name).Size(820, 64).Child(
            Ui.Node("State").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(50, 50).Child(Ui.Image("Image").Stretch()),
            Ui.Text("Text", "", 28, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(64, 0).Size(740, 60));

    /// <summary>
    /// An icon with its amount; the caller sets the position. At 400 wide, the second entry's
    /// offset of 420 leaves a gap of 20 and ends at 820 of the 860 available, so a third would not
    /// fit on the line.
    /// </summary>
    private static UiNode CostEntry(string name) =>
        Ui.Node(name).Size(400, 90).Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(80, 80),
            Ui.Text("Text", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(92, 0).Size(300, 80));

    // The party's achievements, a short list the player scrolls between its arrows.
    private static UiNode PartyAchievements() =>
        Ui.Node("PartyAchieveName").AnchorAt(0.5f, 0.5f).At(0, -400).Size(860, 380).Child(
            Ui.Image("PartyAchieveBg", UiStyle.Row, sliced: true).Stretch().Child(
                Ui.Node("Scroll").Stretch().At(0, -30).Size(-80, -80)
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("ScenarioPartyPanel/PartyAchieveName/PartyAchieveBg/Scroll/Content")))
                    .With("Image", ("color", Color.FromBytes(0xFF, 0xFF, 0xFF, 2))).With("RectMask").Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                            .With("VerticalLayoutGroup", ("Spacing", 6f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .Child(Condition("Party_AchieveItem")))),
            Ui.Image("PartyAchieveUp", UiStyle.Badge).AnchorAt(1, 1).At(-30, -60).Size(40, 40),
            Ui.Image("PartyAchieveDown", UiStyle.Badge).AnchorAt(1, 0).At(-30, 40).Size(40, 40),
            Ui.Text("Tex_Party_Achievement", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(24, -8).Size(400, 44));

    /// <summary>
    /// A child of the party panel, so it is hidden whenever that panel is. The tinted veil comes
    /// before the frame to darken what is behind without covering the dialog. The two check lines,
    /// each 100 high and the second 110 lower, use 210 of the content's 220.
    /// </summary>
    private static UiNode DoubleCheck() =>
        Ui.Image("DoubleCkeck", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("Veil", color: Plate.WithAlpha(0.4f)).Stretch(),
            Ui.Panel("Frame", 820, 620).AnchorAt(0.5f, 0.5f),
            Ui.Text("Tex_DoubleCkeck_Title", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, 240).Size(720, 70),
            Ui.Node("DoubleCkeck_Content").AnchorAt(0.5f, 0.5f).At(0, 60).Size(720, 220).Child(
                CheckLine("Power").AnchorAt(0.5f, 1).Pivot(0.5f, 1), CheckLine("Ticket").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110)),
            Ui.Image("Btn_DoubleCkeck_Close", UiStyle.Close).AnchorAt(0.5f, 0.5f).At(370, 270).Size(80, 80).With("Button"),
            Ui.Button("Btn_DoubleCkeck_Ok", OkText, 300, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -150),
            Ui.Text("Tex_DoubleCheck_Hint", "", 26, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -250).Size(720, 50));

    /// <summary>
    /// The two amounts are anchored to opposite edges of the 720 width: the left one spans 96 to
    /// 426, the right one 440 to 720. Widening either by more than 14 makes them overlap.
    /// </summary>
    private static UiNode CheckLine(string name) =>
        Ui.Node(name).Size(720, 100).Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(80, 80),
            Ui.Text("Have", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(96, 0).Size(330, 80),
            Ui.Text("Need", "", 30, UiStyle.Ink, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(280, 80));

    /// <summary>
    /// The content hangs from the top of the viewport and grows downwards as the fitter adds up its
    /// rows: five rows need 5 × 230 + 4 × 12 = 1198 and fit in 1300, six need 1440 and scroll. The
    /// viewport's image, at alpha 2 of 255, is all but invisible yet gives drags a surface between
    /// the rows. The title text is narrowed by 220 and moved 40 right, so it starts 150 from the
    /// left edge, clear of the crest.
    /// </summary>
    private static UiNode AchievementPanel() =>
        Ui.Image("AchievementPanel", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("Bg", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(960, 1500),
            Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 690).Size(560, 100).Child(
                Ui.Image("Crest").AnchorAt(0, 0.5f).At(40, 0).Size(70, 70),
                // The title picture is a plain ribbon: the panel's name reads on it.
                Ui.Text("Text", AchievementsText, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").Stretch().Size(-220, 0).At(40, 0)),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -40).Size(900, 1300)
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("AchievementPanel/List/Viewport/Content"))).Child(
                    Ui.Node("Viewport").Stretch().With("Image", ("color", Color.FromBytes(0xFF, 0xFF, 0xFF, 2))).With("RectMask").Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                            .With("VerticalLayoutGroup", ("Spacing", 12f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .Child(AchieveItem()))),
            Ui.Image("AchieveClose", UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 710).Size(96, 96).With("Button"));

    /// <summary>
    /// Across the 880 width, the texts end at 524, the reward spans 530 to 680 and the button 700
    /// to 860. Passing 0 to Reward leaves out the back picture and also the size, which is why it
    /// is set here. Got lies over the same place as Claim and starts inactive, so the two are meant
    /// to be swapped. NotYet starts active and greys the button and its label until it is hidden.
    /// </summary>
    private static UiNode AchieveItem() =>
        Ui.Image("AchieveItem", UiStyle.Row, sliced: true).Size(880, 230).Child(
            Ui.Text("Name", "", 32, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(24, -14).Size(500, 50),
            Ui.Text("Intro", "", 26, UiStyle.Ink, "UpperLeft").AnchorAt(0, 1).Pivot(0, 1).At(24, -70).Size(500, 80),
            Reward("Reward", 0).AnchorAt(1, 1).Pivot(1, 1).At(-200, -15).Size(150, 200),
            Ui.Text("Progress", "", 26, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(24, 14).Size(500, 50),
            Ui.Node("Claim").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(160, 80)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button").Child(
                    Ui.Text("Text", ClaimText, 30, UiStyle.OnButton, widget: "LangageText").Stretch(),
                    Ui.Image("NotYet", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.6f)).Stretch()),
            Ui.Image("Got", UiStyle.Badge).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(140, 80).Inactive());

    // A reward: the cloth icon with its stars, the icon of any other kind, its name and its count on a plate. The
    // box panel's slot has a back picture first, which the achievement's reward area does not.
    private static UiNode Reward(string name, int back) =>
        back == 0
            ? Ui.Image(name).Child(ClothIcon(), OtherIcon(), RewardName(), CountPlate())
            : Ui.Image(name).Size(150, 200).Child(Ui.Image("Back").Stretch(), ClothIcon(), OtherIcon(), RewardName(), CountPlate());

    /// <summary>
    /// The stars sit at the icon's lower edge in a centred layout that skips inactive ones: with
    /// three active they take 3 × 17 + 2 × 1 = 53 units in the middle, without being moved by hand.
    /// </summary>
    private static UiNode ClothIcon() =>
        Ui.Image("Cloth").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(130, 130).Child(
            Ui.Node("Frame").Stretch(),
            Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(130, 18)
                .With("HorizontalLayoutGroup", ("Spacing", 1f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                    ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "MiddleCenter"))
                .Child([.. Enumerable.Range(0, Stars).Select(i => Ui.Image("Star" + i, UiStyle.Spark, Gold).Size(17, 17))]));

    /// <summary>
    /// Occupies nearly the same place as the cloth icon, with the same anchor and offset but 120
    /// wide instead of 130, and both start active. Since it comes later it lies over the cloth, so
    /// a reward should have only one of them showing.
    /// </summary>
    private static UiNode OtherIcon() => Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(120, 120);
    // Two lines under the icon: a long name on one line shrank until it could not be read.
    private static UiNode RewardName() => Ui.Text("Name", "", 18, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0).Size(150, 64);
    /// <summary>
    /// In a reward 200 high the plate spans 100 to 132 from the top, over the icon's lower right
    /// corner and just above the name, which starts at 136. It has to stay after the icons in the
    /// child order or they would cover it.
    /// </summary>
    private static UiNode CountPlate() =>
        Ui.Image("Count", color: Plate.WithAlpha(0.75f)).AnchorAt(1, 1).Pivot(1, 1).At(0, -100).Size(64, 32).Child(Ui.Text("Text", "", 22, Gold).Stretch());

    /// <summary>
    /// The slots are all built here, inactive, instead of being copied from a row template. Five
    /// cells take 5 × 150 + 4 × 12 = 798 of the 820 width, and two rows take 2 × 200 + 16 = 416 of
    /// the 440 height. There is no scrolling or mask, so an eleventh slot would open a third row
    /// that runs down over the claim button. Inactive slots take no cell, so fewer rewards stay
    /// centred. The 1 passed to Reward selects the form with a back picture.
    /// </summary>
    private static UiNode AwardPanel() =>
        Ui.Image("AwardPanel", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("Bg", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(900, 760),
            // The title picture is a plain ribbon: the panel's name reads on it.
            Ui.Image("Title").AnchorAt(0.5f, 0.5f).At(0, 340).Size(520, 100).Child(
                Ui.Text("Text", BoxRewardsText, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").Stretch().Size(-40, 0)),
            Ui.Node("Rewards").AnchorAt(0.5f, 0.5f).At(0, 40).Size(820, 440).Child(
                Ui.Node("Viewport").Stretch().Child(
                    Ui.Node("Content").Stretch()
                        .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(150, 200)), ("Spacing", new System.Numerics.Vector2(12, 16)), ("ChildAlignment", "UpperCenter"))
                        .Child([.. Enumerable.Range(0, AwardSlots).Select(i => Reward("Slot" + i, 1).Inactive())]))),
            Ui.Node("AwardGet").AnchorAt(0.5f, 0.5f).At(0, -290).Size(320, 100)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced")).With("Button").Child(
                    Ui.Text("Text", ClaimText, UiStyle.ButtonSize, UiStyle.OnButton, widget: "LangageText").Stretch(),
                    Ui.Image("NotYet", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.6f)).Stretch()),
            Ui.Image("AwardClose", UiStyle.Close).AnchorAt(0.5f, 0.5f).At(410, 340).Size(96, 96).With("Button"));
}
