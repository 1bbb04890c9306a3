using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The type window: all, none, the toggle scroll and its grid, confirm, close and the two markers.</summary>
public static class SuitTypeSelectLayout
{
    public const string Template = SuitList.mPath + "SuitTypeWindow";
    public static readonly TemplateLayout Of = new(nameof(SuitTypeSelectLayout), Template);

    public static readonly ChildPath<Button> All = Of.Child<Button>("1/1");
    public static readonly ChildPath<Button> None = Of.Child<Button>("1/2");
    public static readonly ChildPath<ScrollRect> Scroll = Of.Child<ScrollRect>("1/3");
    public static readonly ChildPath Grid = Of.Child("1/3/Content");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("1/4");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("1/5");
    public static readonly ChildPath Top = Of.Child("2");
    public static readonly ChildPath Btn = Of.Child("3");
}
