/*
 * Names the nodes of the design house template in one place, so that the behaviours reach buttons,
 * texts and panels through typed paths instead of strings of their own. A caller passes the
 * screen's scene object to a path, and for a row path the index of the row as well.
 * KaufhausDesignHouseProduct works with the grid, exit and explanation paths,
 * KaufhausDesignHouseUnit with the menu, source tabs, total, search and clear. A node renamed in
 * the template needs its path changed here too.
 */
using Gala.Client.Codex;
using Gala.Client.Dressing.Search;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The design house: the product grid (its recycled cells and the frame set), the total, the menu of types,
/// the ownership options with the buttons of the rarity and way rows, the exit, the top bar (inspiration and
/// the two design-source tabs), the search panel, the explanation, and the search, clear and explain buttons.
/// </summary>
public static class KaufhausDesignHouseLayout
{
    public const string Template = CustomsHospitalityPageControl.DesignHouseTemplate;
    /// <summary>
    /// The tab sprites and the derivative badges are both fetched from this atlas.
    /// </summary>
    public const string Atlas = "UI/UIPartyMain/CustomsHospitality/DesignHouse";
    /// <summary>
    /// Row counts for the star paths below. The grid reuses its cells for longer lists, so a cell
    /// is addressed by its place among its siblings, not by its place in the list.
    /// </summary>
    public const int Cells = 12, Tabs = 40;
    /// <summary>
    /// Must stay above the paths: static fields are initialised in the order they are written, and
    /// the paths below are built by calling Of.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(KaufhausDesignHouseLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("TopBar/Title");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath<Text> Inspire = Of.Child<Text>("TopBar/Inspire");
    public static readonly ChildPath<Button> SourceOne = Of.Child<Button>("TopBar/SourceOne");
    public static readonly ChildPath<Button> SourceTwo = Of.Child<Button>("TopBar/SourceTwo");

    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total/Num");
    public static readonly ChildPath MenuContent = Of.Child("Menu/Content");
    /// <summary>
    /// The star stands for the row. MenuCount is read with the button's sibling index under
    /// Menu/Content, so a count belongs to the button of the same row.
    /// </summary>
    public static readonly ChildPath<Button> MenuButton = Of.Rows<Button>("Menu/Content/*", Tabs);
    public static readonly ChildPath<Text> MenuCount = Of.Rows<Text>("Menu/Content/*/Num", Tabs);

    public static readonly ChildPath<NpcManage> GridContent = Of.Child<NpcManage>("Grid/Content");
    public static readonly ChildPath<SpritePackerAtla> Packer = Of.Child<SpritePackerAtla>("Grid/Packer");
    public static readonly ChildPath Cell = Of.Rows("Grid/Content/*", Cells);
    public static readonly ChildPath<Image> CellIcon = Of.Rows<Image>("Grid/Content/*/Icon", Cells);
    public static readonly ChildPath<Image> CellFrame = Of.Rows<Image>("Grid/Content/*/Frame", Cells);
    public static readonly ChildPath CellStars = Of.Rows("Grid/Content/*/Stars", Cells);
    public static readonly ChildPath<Text> CellName = Of.Rows<Text>("Grid/Content/*/Name", Cells);
    public static readonly ChildPath CellVeil = Of.Rows("Grid/Content/*/Veil", Cells);
    public static readonly ChildPath<Image> CellBadge = Of.Rows<Image>("Grid/Content/*/Badge", Cells);
    public static readonly ChildPath CellNotHeld = Of.Rows("Grid/Content/*/NotHeld", Cells);

    public static readonly ChildPath<DesignHouseSeasouView> Seasou = Of.Child<DesignHouseSeasouView>("Seasou");
    public static readonly ChildPath<Button> Held = Of.Child<Button>("Seasou/Held");
    public static readonly ChildPath<Image> HeldMark = Of.Child<Image>("Seasou/Held/Mark");
    public static readonly ChildPath<Button> NotHeld = Of.Child<Button>("Seasou/NotHeld");
    public static readonly ChildPath<Image> NotHeldMark = Of.Child<Image>("Seasou/NotHeld/Mark");
    public static readonly ChildPath<Button> RarityButton = Of.Child<Button>("Seasou/Rarity");
    public static readonly ChildPath<Button> WayButton = Of.Child<Button>("Seasou/Way");
    public static readonly ChildPath<IllustrationsRarity> RarityPanel = Of.Child<IllustrationsRarity>("RarityPanel");
    public static readonly ChildPath<IllustrationsRarity> WayPanel = Of.Child<IllustrationsRarity>("WayPanel");
    /// <summary>
    /// Six buttons for the rarity options 1 to 6; the twenty of WayOption match the way options,
    /// numbered 11 to 30.
    /// </summary>
    public static readonly ChildPath<Button> RarityOption = Of.Rows<Button>("RarityPanel/Buttons/*", 6);
    public static readonly ChildPath<Button> WayOption = Of.Rows<Button>("WayPanel/Buttons/*", 20);

    public static readonly ChildPath<SearouUIPanle> SearchPanel = Of.Child<SearouUIPanle>("SearouUIPanle");
    public static readonly ChildPath Explain = Of.Child("Explain");
    public static readonly ChildPath<Button> ExplainClose = Of.Child<Button>("Explain/Close");
    public static readonly ChildPath<Button> ExplainButton = Of.Child<Button>("ExplainButton");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("Search");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("Clear");
}
