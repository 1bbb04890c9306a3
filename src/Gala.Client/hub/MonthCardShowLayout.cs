using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The month-card list: the close button, the grid whose child 0 is the row template, the rows' children and the
/// information panel with its text.
/// </summary>
public static class MonthCardShowLayout
{
    public const string Template = "Prefab/MainMenu/MonthCardShow";
    public static readonly TemplateLayout Of = new(nameof(MonthCardShowLayout), Template);

    /// <summary>Where the row template sits in the template, for cloning it.</summary>
    public static readonly int[] RowPosition = [2, 0, 0];

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("List/Grid");
    public static readonly ChildPath<Image> Picture = Of.Rows<Image>("List/Grid/*/Picture", 1);
    public static readonly ChildPath<Button> Collect = Of.Rows<Button>("List/Grid/*/Collect", 1);
    public static readonly ChildPath<Button> InfoButton = Of.Rows<Button>("List/Grid/*/Information", 1);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>("List/Grid/*/Name", 1);
    public static readonly ChildPath<Text> Time = Of.Rows<Text>("List/Grid/*/Time", 1);
    public static readonly ChildPath<Button> Buy = Of.Rows<Button>("List/Grid/*/Buy", 1);
    public static readonly ChildPath<Text> BuyLabel = Of.Rows<Text>("List/Grid/*/Buy/Label", 1);
    public static readonly ChildPath<Button> Information = Of.Child<Button>("Information");
    public static readonly ChildPath<Text> InformationText = Of.Child<Text>("Information/Info");
}
