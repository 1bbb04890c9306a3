using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The perfume shop's visit record: its exit and the scrolled container of customer rows.</summary>
public static class CustomsAttendanceVecordLayout
{
    public const string Template = CustomsIncensePageControl.VisitRecordTemplate;
    public static readonly TemplateLayout Of = new(nameof(CustomsAttendanceVecordLayout), Template);

    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath<ScrollRect> List = Of.Child<ScrollRect>("List");
    public static readonly ChildPath Content = Of.Child("List/Content");
}
