using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The sort window: the four options, confirm, close and the toggle that hides complete suits.</summary>
public static class SuitSortSelectLayout
{
    public const string Template = SuitList.mPath + "SuitSortWindow";
    public static readonly TemplateLayout Of = new(nameof(SuitSortSelectLayout), Template);

    public static readonly ChildPath<Button> MostFirst = Of.Child<Button>("1/1");
    public static readonly ChildPath<Button> LeastFirst = Of.Child<Button>("1/2");
    public static readonly ChildPath<Button> EarlierFirst = Of.Child<Button>("1/3");
    public static readonly ChildPath<Button> LaterFirst = Of.Child<Button>("1/4");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("1/5");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1/6");
    public static readonly ChildPath<Toggle> HideComplete = Of.Child<Toggle>("1/7");
}
