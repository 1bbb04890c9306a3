using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// This week's orders: the top bar with its way back and the way to the ranking, the two counts, the search
/// box and its clear button, the grid of cells, and the details panel, which is a button that closes itself.
/// </summary>
public static class CustomsOrderThisWeekLayout
{
    public const string Template = CustomsHospitalityPageControl.OrderThisWeekTemplate;
    public static readonly TemplateLayout Of = new(nameof(CustomsOrderThisWeekLayout), Template);

    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath<Button> Ranking = Of.Child<Button>("TopBar/Ranking");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total");
    public static readonly ChildPath<InputField> Search = Of.Child<InputField>("Search/Box");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("Search/Clear");
    public static readonly ChildPath Content = Of.Child("List/Content");
    public static readonly ChildPath<Button> Details = Of.Child<Button>("Details");
    public static readonly ChildPath<Text> Date = Of.Child<Text>("Details/Card/Date");
    public static readonly ChildPath<Text> Price = Of.Child<Text>("Details/Card/Price");
    public static readonly ChildPath<Text> Inspire = Of.Child<Text>("Details/Card/Inspire");
    public static readonly ChildPath<Text> Left = Of.Child<Text>("Details/Card/Left");
    public static readonly ChildPath<Text> Right = Of.Child<Text>("Details/Card/Right");
}
