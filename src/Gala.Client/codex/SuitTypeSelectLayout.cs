/*
 * Names the widgets of the type window by path for SuitTypeSelect, which resolves them against its
 * own scene object.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The type window: all, none, the toggle scroll and its grid, confirm, close and the two markers.</summary>
public static class SuitTypeSelectLayout
{
    public const string Template = SuitList.mPath + "SuitTypeWindow";
    public static readonly TemplateLayout Of = new(nameof(SuitTypeSelectLayout), Template);

    public static readonly ChildPath<Button> All = Of.Child<Button>("Window/All");
    public static readonly ChildPath<Button> None = Of.Child<Button>("Window/None");
    public static readonly ChildPath<ScrollRect> Scroll = Of.Child<ScrollRect>("Window/Scroll");
    /// <summary>
    /// The toggle rows are created under this object, and its size is set from the number of words.
    /// </summary>
    public static readonly ChildPath Grid = Of.Child("Window/Scroll/Content");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Window/Confirm");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Window/Close");
    /// <summary>
    /// Both markers are siblings of Window, outside the scroll, so they do not move with its
    /// content.
    /// </summary>
    public static readonly ChildPath Top = Of.Child("Top");
    public static readonly ChildPath Btn = Of.Child("Btn");
}
