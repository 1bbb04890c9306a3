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

    public static readonly ChildPath<Button> Close = Of.Child<Button>("1");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("2/0");
    public static readonly ChildPath<Image> Picture = Of.Rows<Image>("2/0/*/1", 1);
    public static readonly ChildPath<Button> Collect = Of.Rows<Button>("2/0/*/2", 1);
    public static readonly ChildPath<Button> InfoButton = Of.Rows<Button>("2/0/*/3", 1);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>("2/0/*/4", 1);
    public static readonly ChildPath<Text> Time = Of.Rows<Text>("2/0/*/5", 1);
    public static readonly ChildPath<Button> Buy = Of.Rows<Button>("2/0/*/6", 1);
    public static readonly ChildPath<Button> Information = Of.Child<Button>("3");
    public static readonly ChildPath<Text> InformationText = Of.Child<Text>("3/1");
}
