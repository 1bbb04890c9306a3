/*
 * Builds the node tree of a scrolling column of clothing-category tabs. All pairs that tree with
 * its prefab path, using Column's defaults, while Column can also be called from this assembly to
 * place the same column inside a larger template. Column flattens two static tables, the top level
 * and a two-deep sub-level, into one list of sibling tabs, and Tab builds each of them. Nesting
 * survives only in the order, the tint and the starting visibility, so the order of the table rows
 * is the order of the tabs.
 */
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Codex;

/// <summary>The codex's column of category tabs, which the codex page holds.</summary>
public static class IllustrationsTabScreens
{
    /// <summary>
    /// The column's root is 24 wider than a tab, 300 in all, which leaves 12 on each side of the
    /// centred tabs.
    /// </summary>
    public const float TabWidth = 276, TabHeight = 150, Height = 1500;
    public const string TotalText = "961001";
    private static readonly Color SecondLevel = Color.FromBytes(0xF6, 0xD9, 0xDF), ThirdLevel = Color.FromBytes(0xFB, 0xEE, 0xF1);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/IllustrationsUnit", Column()),
    ];

    // Category, its label's text id. The groups stand before their kinds; the body tab stands last in the
    // template, as the column moves it first and selects it when it comes up.
    private static readonly (string Type, string Label)[] FirstLevel =
    [
        ("UnitHair", "101002"), ("UnitFace", "101003"), ("UnitDress", "101006"), ("UnitCoat", "101004"), ("UnitShirt", "21063"),
        ("UnitTrousers", "21064"), ("UnitSocks", "101009"), ("UnitShoes", "101008"), ("UnitUnderclothes", "101052"),
        ("UnitBackground", "101007"), ("UnitJewelry", "101050"),
    ];

    /// <summary>
    /// An empty Kinds array marks a second-level tab with nothing beneath it. A group with kinds
    /// yields itself and then each kind: UnitHead gives 1 + 5 = 6 tabs.
    /// </summary>
    private static readonly (string Type, string Label, (string Type, string Label)[] Kinds)[] JewelryLevel =
    [
        ("UnitEarrings", "30031", []), ("UnitBelt", "101005", []), ("UnitPartner", "101011", []), ("UnitPetFront", "30038", []),
        ("UnitPetBack", "30039", []), ("UnitPartnerFront", "961002", []),
        ("UnitHead", "101053", [("UnitHat", "60297"), ("UnitMask", "60298"), ("UnitHairpin", "60299"), ("UnitGlass", "60300"), ("UnitTattoo", "60301")]),
        ("UnitBracelet", "101055", [("UnitLeftlove", "60304"), ("UnitRightlove", "60305"), ("UnitBothhand", "60306")]),
        ("UnitHandheld", "101056", [("UnitLefthold", "60312"), ("UnitRighthold", "60313"), ("UnitBothhold", "60314")]),
        ("UnitSpecial", "101057", [("UnitFront", "60318"), ("UnitSkin", "60319"), ("UnitBack", "60320"), ("UnitAss", "60321"),
            ("UnitFurnishingFront", "60322"), ("UnitFurnishingBack", "60323")]),
        ("UnitNeck", "101054", [("UnitScarf", "60302"), ("UnitNecklace", "60303")]),
    ];

    /// <summary>
    /// The total line 0 (label, then the count at child 1) and the tab list 1, a vertical scroll view whose
    /// content (its child 0) stacks every tab, the sub-level ones hidden: each tab a button with its category
    /// tag, its back 0, label 1 and count 2.
    /// </summary>
    internal static UiNode Column(string root = "", float height = Height)
    {
        // The scroll view finds its content by a path from the prefab's root, so a caller that
        // nests the column passes the path to it with a closing slash: "Tabs/" gives
        // "Tabs/List/Content".
        string content = root + "List/Content";
        var tabs = new List<UiNode>();
        foreach (var (type, label) in FirstLevel) tabs.Add(Tab(type, label, UiStyle.OnButton, shown: true));
        foreach (var (type, label, kinds) in JewelryLevel)
        {
            tabs.Add(Tab(type, label, SecondLevel, shown: false));
            foreach (var (kind, kindLabel) in kinds) tabs.Add(Tab(kind, kindLabel, ThirdLevel, shown: false));
        }
        // With 11 first-level tabs, 11 second-level and 19 kinds before it, this one lands at
        // child index 41.
        tabs.Add(Tab("UnitBody", "101013", UiStyle.OnButton, shown: true));
        // The list is stretched, then shortened by 90 and dropped by 90, so it clears the 80-high
        // total line by 10 and still ends at the column's bottom: at height 1500 it is 1410 high.
        // The content's height is a fixed 1900, which holds the 12 tabs shown at first (12 × 150 =
        // 1800); nothing here resizes it when sub-level tabs appear.
        return Ui.Node("IllustrationsUnit").Size(TabWidth + 24, height).With("IllustrationsUnit").Child(
            Ui.Node("Total").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 80).Child(
                Ui.Text("Label", TotalText, 26, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").Anchors(0, 0, 0.5f, 1).Size(0, 0),
                Ui.Text("Num", "0/0", 28, alignment: "MiddleRight").Anchors(0.5f, 0, 1, 1).Size(0, 0)),
            Ui.Node("List").Anchors(0, 0, 1, 1).Pivot(0.5f, 1).At(0, -90).Size(0, -90)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(content))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(TabWidth, 1900)
                        .With("VerticalLayoutGroup", ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                        .Child(tabs.ToArray())));
    }

    private static UiNode Tab(string type, string label, Color tint, bool shown)
    {
        // The category goes in twice, as the node's name and as the item's clothType.
        var tab = Ui.Image(type, UiStyle.Row, tint, sliced: true).Size(TabWidth, TabHeight).With("Button")
            .With("IllustrationsTypeItem", ("clothType", type)).Child(
                Ui.Image("Back", UiStyle.Row, tint, sliced: true).Stretch(6),
                Ui.Text("Name", label, 30, alignment: "MiddleCenter", widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -22).Size(250, 50),
                Ui.Text("Num", "", 26, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 24).Size(250, 44));
        // A hidden tab is still built and keeps its child index, so showing it later shifts no
        // sibling's index.
        return shown ? tab : tab.Inactive();
    }
}
