/*
 * Names the widgets of the sort window by their paths under the template root, so code that opens
 * the window reaches them through typed fields.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The sort window: the four options, confirm, close and the toggle that hides complete suits.</summary>
public static class SuitSortSelectLayout
{
    public const string Template = SuitList.mPath + "SuitSortWindow";
    /// <summary>
    /// Static initializers run in textual order, so this stays above the child fields; below them
    /// it would still be null when they call it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(SuitSortSelectLayout), Template);

    public static readonly ChildPath<Button> MostFirst = Of.Child<Button>("Window/Most");
    public static readonly ChildPath<Button> LeastFirst = Of.Child<Button>("Window/Least");
    public static readonly ChildPath<Button> EarlierFirst = Of.Child<Button>("Window/Earlier");
    public static readonly ChildPath<Button> LaterFirst = Of.Child<Button>("Window/Later");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Window/Confirm");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Window/Close");
    public static readonly ChildPath<Toggle> HideComplete = Of.Child<Toggle>("Window/Hide");
}
