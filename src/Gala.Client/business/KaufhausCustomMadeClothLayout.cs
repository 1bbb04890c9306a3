using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The shared dress-change template: a panel at 1 and the floor at 4 hidden in the check layout, the menus at 2
/// (three levels and the way back), the product list at 3 with its eight recycled cells, the doll area at 5,
/// the tool bar at 6 (sort at 0, the customer's picture under 7, the sorts at 8 to 10), the check panel at 7,
/// the effect panel at 8 and the three background layers at 9. The suit menu, the first level's suit button, the
/// tool bar's title and spare images and the cells' star widgets are the championship's.
/// </summary>
public static class KaufhausCustomMadeClothLayout
{
    public const string Template = KaufhausShopControl.CustomMadeTemplate;
    public const int Cells = 8, ThirdButtons = 6;
    public static readonly TemplateLayout Of = new(nameof(KaufhausCustomMadeClothLayout), Template);

    public static readonly ChildPath Side = Of.Child("Side");
    public static readonly ChildPath<Button> Demand = Of.Child<Button>("Side/Demand");
    public static readonly ChildPath<Button> Sell = Of.Child<Button>("Side/Sell");
    public static readonly ChildPath Menus = Of.Child("Menus");
    public static readonly ChildPath MenuOne = Of.Child("Menus/One");
    public static readonly ChildPath MenuTwo = Of.Child("Menus/Two");
    public static readonly ChildPath MenuThree = Of.Child("Menus/Three");
    public static readonly ChildPath MenuSuit = Of.Child("Menus/Suit");
    /// <summary>The first-level button of the suit menu, which only the championship shows.</summary>
    public static readonly ChildPath<Button> SuitButton = Of.Child<Button>("Menus/One/UnitSuit");
    public static readonly ChildPath<Button> ThirdButton = Of.Rows<Button>("Menus/Three/*", ThirdButtons);
    public static readonly ChildPath<LangageText> ThirdLabel = Of.Rows<LangageText>("Menus/Three/*/Text", ThirdButtons);
    public static readonly ChildPath<Button> UpperLevel = Of.Child<Button>("Menus/Back");
    public static readonly ChildPath List = Of.Child("List");
    public static readonly ChildPath<NpcManage> ListContent = Of.Child<NpcManage>("List/View/Content");
    public static readonly ChildPath Cell = Of.Rows("List/View/Content/*", Cells);
    public static readonly ChildPath<Image> CellIcon = Of.Rows<Image>("List/View/Content/*/Icon", Cells);
    public static readonly ChildPath<Button> CellFrame = Of.Rows<Button>("List/View/Content/*/Frame", Cells);
    public static readonly ChildPath CellStars = Of.Rows("List/View/Content/*/Stars", Cells);
    public static readonly ChildPath CellWorn = Of.Rows("List/View/Content/*/Worn", Cells);
    public static readonly ChildPath<Text> CellName = Of.Rows<Text>("List/View/Content/*/Name", Cells);
    public static readonly ChildPath<Text> CellStock = Of.Rows<Text>("List/View/Content/*/Stock", Cells);
    public static readonly ChildPath<Image> CellPriceIcon = Of.Rows<Image>("List/View/Content/*/Price/Icon", Cells);
    public static readonly ChildPath<Text> CellAmount = Of.Rows<Text>("List/View/Content/*/Price/Amount", Cells);
    public static readonly ChildPath CellBodyMark = Of.Rows("List/View/Content/*/BodyMark", Cells);
    public static readonly ChildPath CellStarFunc = Of.Rows("List/View/Content/*/StarFunc", Cells);
    public static readonly ChildPath CellStarTag = Of.Rows("List/View/Content/*/StarFunc/StarBtnRect/StarBtn/StarTag", Cells);
    public static readonly ChildPath<Button> CellStarButton = Of.Rows<Button>("List/View/Content/*/StarFunc/StarBtnRect", Cells);
    public static readonly ChildPath CellStarShow = Of.Rows("List/View/Content/*/StarFunc/StarShow", Cells);
    public static readonly ChildPath Floor = Of.Child("Floor");
    public static readonly ChildPath Doll = Of.Child("Doll");
    public static readonly ChildPath ToolBar = Of.Child("ToolBar");
    public static readonly ChildPath<Button> Sort = Of.Child<Button>("ToolBar/Sort");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("ToolBar/Clear");
    public static readonly ChildPath<Button> ClearBusy = Of.Child<Button>("ToolBar/Clear/Busy");
    public static readonly ChildPath<Button> Check = Of.Child<Button>("ToolBar/Check");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("ToolBar/Search");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("ToolBar/Exit");
    public static readonly ChildPath<Image> Customer = Of.Child<Image>("ToolBar/Customer/Picture");
    public static readonly ChildPath CustomerButton = Of.Child("ToolBar/Customer");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("ToolBar/Heading/Title");
    public static readonly ChildPath<Image> Spare = Of.Child<Image>("ToolBar/Spare");
    public static readonly ChildPath<Button> StarSort = Of.Child<Button>("ToolBar/Star");
    public static readonly ChildPath<Button> CheapSort = Of.Child<Button>("ToolBar/Cheap");
    public static readonly ChildPath<Button> DearSort = Of.Child<Button>("ToolBar/Dear");
    public static readonly ChildPath CheckPanel = Of.Child("CheckPanel");
    public static readonly ChildPath<Button> CheckExit = Of.Child<Button>("CheckPanel/CheckExit");
    public static readonly ChildPath<EffectCloth> Effect = Of.Child<EffectCloth>("Effect");
    public static readonly ChildPath<BodyItem> Background = Of.Rows<BodyItem>("Backgrounds/*", 3);
}
