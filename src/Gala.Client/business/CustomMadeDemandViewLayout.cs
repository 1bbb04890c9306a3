using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The demand panel: close at 0, the style and part-kind row at 1, the second tag at 2, the budget at 4, the
/// count at 5 (each row: its mark at 1 and its text at 3) and the automatic matching at 6.
/// </summary>
public static class CustomMadeDemandViewLayout
{
    public const string Template = KaufhausCustomMadeControl.DemandTemplate;
    public static readonly TemplateLayout Of = new(nameof(CustomMadeDemandViewLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Image> StyleMark = Of.Child<Image>("Style/Mark");
    public static readonly ChildPath<Text> StyleText = Of.Child<Text>("Style/Text");
    public static readonly ChildPath<Image> KindMark = Of.Child<Image>("Style/KindMark");
    public static readonly ChildPath<Text> KindText = Of.Child<Text>("Style/KindText");
    public static readonly ChildPath<Image> TagMark = Of.Child<Image>("Tag/Mark");
    public static readonly ChildPath<Text> TagText = Of.Child<Text>("Tag/Text");
    public static readonly ChildPath<Image> BudgetMark = Of.Child<Image>("Budget/Mark");
    public static readonly ChildPath<Text> BudgetText = Of.Child<Text>("Budget/Text");
    public static readonly ChildPath<Image> CountMark = Of.Child<Image>("Count/Mark");
    public static readonly ChildPath<Text> CountText = Of.Child<Text>("Count/Text");
    public static readonly ChildPath<Button> Auto = Of.Child<Button>("Auto");
}
