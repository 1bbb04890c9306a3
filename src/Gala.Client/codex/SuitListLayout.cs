/*
 * Maps the suit page prefab's children to typed paths, which SuitList.Awake resolves on the page
 * to wire the buttons, search field and grid.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit list page: its four buttons, the search field, the recycling grid, the refresh holder and the ranking button.</summary>
public static class SuitListLayout
{
    public const string Template = SuitList.mPath + "SuitEntmy";
    public static readonly TemplateLayout Of = new(nameof(SuitListLayout), Template);

    public static readonly ChildPath<Button> Type = Of.Child<Button>("Type");
    public static readonly ChildPath<Button> Sort = Of.Child<Button>("Sort");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("Search");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("Clear");
    public static readonly ChildPath<InputField> Input = Of.Child<InputField>("Input");
    /// <summary>
    /// SetSuitView moves this outer object between GridHidden and GridShown, while the recycling
    /// grid is its child "Content", so hiding the list leaves the grid's own local position alone.
    /// </summary>
    public static readonly ChildPath Cells = Of.Child("List");
    public static readonly ChildPath<NpcManage> Grid = Of.Child<NpcManage>("List/Content");
    public static readonly ChildPath Net = Of.Child("Net");
    public static readonly ChildPath<Button> Ranking = Of.Child<Button>("Ranking");
}
