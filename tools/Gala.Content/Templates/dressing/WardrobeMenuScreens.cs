using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The wardrobe's category menus: the menu root of the dressing room (the first level in a holder, the second
/// level, the third level with the suits, saved-outfit and chapter-outfit buttons) and the fourth level, made
/// by the room from its own template, in the plain and the Chinese skin. A category button carries its new
/// mark at child 0 and its label at child 1.
/// </summary>
public static class WardrobeMenuScreens
{
    public const int Level1Buttons = 14, Level2Buttons = 11, Level4Buttons = 10;
    private const float ButtonW = 140, ButtonH = 140, Gap = 6, Level4H = 120;

    // Label text ids, in button order: body, the main kinds, accessories, outfit sets, background, perfume, underwear.
    private static readonly string[] Level1Labels =
        ["101013", "101002", "101003", "101006", "101004", "21063", "21064", "101009", "101008", "101050", "101051", "101007", "20247", "101052"];
    // Headwear, earrings, neckwear, hands, held items, belt, others, front partner, partner, pet, companion.
    private static readonly string[] Level2Labels =
        ["101053", "30031", "101054", "101055", "101056", "101005", "101057", "101058", "101011", "30038", "30039"];
    public const string BackLabel = "101062";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Party/Object_Level_4", Level4("Object_Level_4", UiStyle.Tab)),
        ("Prefab/Chinese/ObjectChinese_Level_4", Level4("ObjectChinese_Level_4", UiStyle.TabOn)),
    ];

    /// <summary>The menu root over the whole wardrobe panel; the router and the button state sit on it.</summary>
    public static UiNode Menus(string at)
    {
        var level1 = Row("Level1", 7, 2).With("MenuLevel1");
        for (int i = 0; i < Level1Buttons; i++) level1.Child(CategoryButton("Menu" + i, Level1Labels[i]));
        var level2 = Row("Level2", 6, 2).Inactive().With("MenuLevel2");
        for (int i = 0; i < Level2Buttons; i++) level2.Child(CategoryButton("Menu" + i, Level2Labels[i]));
        // The saved outfits open from the outfit-set screens, which are not in this room yet.
        var level3 = Row("Level3", 3, 1).Inactive().Child(
            CategoryButton("Suits", "101059"), CategoryButton("Saved", "101060").Inactive(), CategoryButton("Chapters", "101061"));
        return Ui.Node("Menus").Stretch()
            .With("MenuManage", ("menu_levle1", UiNode.Ref(at + "Menus/Main/Level1")), ("menu_levle2", UiNode.Ref(at + "Menus/Level2")),
                ("menu_Level3", UiNode.Ref(at + "Menus/Level3")), ("menu_icon2", UiNode.Ref(at + "Grid/" + ClothInfoScreens.NewClothesName)),
                ("menu_icon3", UiNode.Ref(at + "Grid/Emotes")), ("backBtn", UiNode.Ref(at + "Back")))
            .With("MenuButtonState", ("level1", UiNode.Ref(at + "Menus/Main/Level1")), ("level2", UiNode.Ref(at + "Menus/Level2")),
                ("level3", UiNode.Ref(at + "Menus/Level3")))
            .Child(Ui.Node("Main").Stretch().Child(level1), level2, level3);
    }

    /// <summary>The button that goes back one menu step, at the panel's top left, clear of every row.</summary>
    public static UiNode Back() =>
        Ui.Button("Back", BackLabel, 130, 60, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(10, -4).Inactive();

    /// <summary>A row of category buttons in a grid of the given columns and rows, at the foot of the panel.</summary>
    private static UiNode Row(string name, int columns, int rows) =>
        Ui.Node(name).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16)
            .Size(columns * ButtonW + (columns - 1) * Gap, rows * ButtonH + (rows - 1) * Gap)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(ButtonW, ButtonH)), ("Spacing", new System.Numerics.Vector2(Gap, Gap)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", columns), ("ChildAlignment", "LowerCenter"));

    /// <summary>A category button: the new mark at child 0, the label (a text id) at child 1.</summary>
    private static UiNode CategoryButton(string name, string label, string sprite = UiStyle.Tab) =>
        Ui.Image(name, sprite, sliced: true).Size(ButtonW, ButtonH).With("Button").Child(
            Ui.Image("New", UiStyle.Badge, new Color(0.9f, 0.3f, 0.3f)).AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(26, 26).Inactive(),
            Ui.Text("Text", label, 22, widget: "LangageText").Stretch(2));

    /// <summary>
    /// The fourth level: ten kind buttons in one row (a mark it never shows at child 0, the label, set by code, at 1); its top edge is where the room
    /// places it, so it stands below the back button.
    /// </summary>
    private static UiNode Level4(string name, string sprite)
    {
        var root = Ui.Node(name).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).Size(7 * ButtonW + 6 * Gap, Level4H).With("MenuLevel3")
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(ButtonW, Level4H)), ("Spacing", new System.Numerics.Vector2(Gap, Gap)),
                ("Constraint", "FixedRowCount"), ("ConstraintCount", 1), ("ChildAlignment", "UpperCenter"));
        for (int i = 0; i < Level4Buttons; i++)
            root.Child(Ui.Image("Kind" + i, sprite, sliced: true).Size(ButtonW, Level4H).With("Button").Inactive().Child(
                Ui.Image("New", UiStyle.Badge, new Color(0.9f, 0.3f, 0.3f)).AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(26, 26).Inactive(),
                Ui.Text("Text", "", 26).Stretch(2)));
        return root;
    }
}
