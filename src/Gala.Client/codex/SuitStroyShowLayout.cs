/*
 * Gives typed paths to the widgets of the suit story panel, all made through one layout object.
 * The story and its conditions lie under Content, while the picture viewer is a separate branch,
 * CheckDraw, which in turn holds the share box. The three condition paths share one row count.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit story panel's widgets, with its picture viewer and share box.</summary>
public static class SuitStroyShowLayout
{
    public const string Template = "Prefab/System/SuitStroyShow";
    public const int ConditionRows = 4;
    public static readonly TemplateLayout Of = new(nameof(SuitStroyShowLayout), Template);

    public static readonly ChildPath Content = Of.Child("Content");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Content/Title");
    public static readonly ChildPath<Text> Story = Of.Child<Text>("Content/Story");
    /// <summary>
    /// Picture, text and tick of a condition come from three paths with the same pattern and count,
    /// so a change of ConditionRows reaches all three, and the prefab has to match it.
    /// </summary>
    public static readonly ChildPath<Image> Row = Of.Rows<Image>("Content/Conditions/*", ConditionRows);
    public static readonly ChildPath<Text> RowText = Of.Rows<Text>("Content/Conditions/*/Text", ConditionRows);
    public static readonly ChildPath RowTick = Of.Rows("Content/Conditions/*/Tick", ConditionRows);
    public static readonly ChildPath<Button> Play = Of.Child<Button>("Content/Play");
    public static readonly ChildPath PlayLock = Of.Child("Content/Play/Lock");
    public static readonly ChildPath<Button> Pictures = Of.Child<Button>("Content/Pictures");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath Viewer = Of.Child("CheckDraw");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("CheckDraw/drawItem");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("CheckDraw/Next");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>("CheckDraw/Previous");
    public static readonly ChildPath<Button> Share = Of.Child<Button>("CheckDraw/Share");
    /// <summary>The viewer's close button, its last: it stays while the others fade.</summary>
    public static readonly ChildPath<Button> ViewerClose = Of.Child<Button>("CheckDraw/Button");
    /// <summary>
    /// Differs from the path of the Share button only in the case of one letter: CheckDraw/Share is
    /// the button, CheckDraw/share the box.
    /// </summary>
    public static readonly ChildPath ShareBox = Of.Child("CheckDraw/share");
    public static readonly ChildPath<Text> ShareNick = Of.Child<Text>("CheckDraw/share/Nick");
    public static readonly ChildPath<Text> ShareUid = Of.Child<Text>("CheckDraw/share/Uid");
    public static readonly ChildPath<Button> ShareClose = Of.Child<Button>("CheckDraw/share/BtnClose");
}
