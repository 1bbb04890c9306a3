using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume collection: the top bar with the exit and the title, the owned count, the menu bar (sort,
/// search, the doll alone, clear) and the sort menu, the list's panel and the recycling list of eight cells,
/// the doll and its effect holder, and the bar of the doll shown alone.
/// </summary>
public static class FragranceRoomPrefumLayout
{
    public const string Template = CustomsIncensePageControl.PerfumeTemplate;
    public const int Cells = 8, Stars = 6;
    public static readonly TemplateLayout Of = new(nameof(FragranceRoomPrefumLayout), Template);

    public static readonly ChildPath<FragranceRoomPrefumView> View = Of.Child<FragranceRoomPrefumView>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath TopWidget = Of.Child("TopBar/Title");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath Menu = Of.Child("Menu");
    public static readonly ChildPath<Button> Sort = Of.Child<Button>("Menu/Sort");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("Menu/Search");
    public static readonly ChildPath<Button> Check = Of.Child<Button>("Menu/Check");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("Menu/Clear");
    public static readonly ChildPath SortMenu = Of.Child("SortMenu");
    public static readonly ChildPath<Button> Star = Of.Child<Button>("SortMenu/Star");
    public static readonly ChildPath ListWidget = Of.Child("ListBack");
    public static readonly ChildPath List = Of.Child("List");
    public static readonly ChildPath<NpcManage> ListContent = Of.Child<NpcManage>("List/View/Content");
    public static readonly ChildPath Doll = Of.Child("Doll");
    public static readonly ChildPath<EffectCloth> Effect = Of.Child<EffectCloth>("Effect");
    public static readonly ChildPath DollBar = Of.Child("DollBar");
    public static readonly ChildPath<Button> DollBack = Of.Child<Button>("DollBar/Back");

    public static readonly ChildPath<Image> CellIcon = Of.Rows<Image>("List/View/Content/*/Icon", Cells);
    public static readonly ChildPath<Image> CellFrame = Of.Rows<Image>("List/View/Content/*/Frame", Cells);
    public static readonly ChildPath<Button> CellButton = Of.Rows<Button>("List/View/Content/*/Frame", Cells);
    public static readonly ChildPath CellStars = Of.Rows("List/View/Content/*/Stars", Cells);
    public static readonly ChildPath CellMark = Of.Rows("List/View/Content/*/Mark", Cells);
    public static readonly ChildPath<Text> CellName = Of.Rows<Text>("List/View/Content/*/Name", Cells);
    public static readonly ChildPath<Text> CellCount = Of.Rows<Text>("List/View/Content/*/Count", Cells);
}
