using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// A pool's preview: the page title, the list of sections (each a header and a grid of cloth cells), the arrows
/// and the close button. A cloth cell holds its picture, stars, name, the owned mark and the workshop marks.
/// </summary>
public static class PreviewViewLayout
{
    public const string Template = "Prefab/Shop/PreviewView";
    public static readonly TemplateLayout Of = new(nameof(PreviewViewLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title/Text");
    public static readonly ChildPath<ScrollRect> Scroll = Of.Child<ScrollRect>("List");
    public static readonly ChildPath<VerticalLayoutGroup> List = Of.Child<VerticalLayoutGroup>("List/Content");
    public static readonly ChildPath Item = Of.Child("List/Content/Item");
    public static readonly ChildPath<Button> LeftBtn = Of.Child<Button>("Left");
    public static readonly ChildPath<Button> RightBtn = Of.Child<Button>("Right");
    public static readonly ChildPath<Button> ClothBtn = Of.Child<Button>("Close");

    /// <summary>The section row and the first cloth cell in the template, copied for further sections and cells.</summary>
    public static readonly int[] ItemPosition = [3, 0, 0], CellPosition = [3, 0, 0, 1, 0];

    // Inside a section row, and inside a cell; rows and cells are copies, so they are read from themselves.
    public const string Header = "Header/Text", Grid = "Grid", CellIcon = "Icon", CellStars = "Stars", CellName = "Name", CellOwned = "Owned",
        CellRestyle = "Marks/Restyle", CellRecolour = "Marks/Recolour";
}
