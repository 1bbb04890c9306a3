/*
 * Names the parts of the dialogue prefab by path, so that other code can reach them without
 * searching the hierarchy itself. Each path hangs on the one TemplateLayout and has to match the
 * prefab's object names, whereas DanceDiclog finds its parts by child position; a change to the
 * prefab must satisfy both.
 */
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The standalone dialogue view: its two stands, text box and option list.</summary>
public static class DanceDiclogLayout
{
    public const string Template = "Prefab/Talk/DanceDiclog";
    /// <summary>
    /// Has to stay above the paths: static fields are initialised in textual order, and each path
    /// below calls into this one.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(DanceDiclogLayout), Template);

    public static readonly ChildPath<DanceDiclog> View = Of.Child<DanceDiclog>("");
    public static readonly ChildPath<DanceStandView> Right = Of.Child<DanceStandView>("Right");
    public static readonly ChildPath<DanceStandView> Left = Of.Child<DanceStandView>("Left");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("Left/Plate/Name");
    public static readonly ChildPath<Image> LeftStand = Of.Child<Image>("Left/Stand");
    public static readonly ChildPath<Image> LeftFace = Of.Child<Image>("Left/Face");
    public static readonly ChildPath LeftHearts = Of.Child("Left/Hearts");
    public static readonly ChildPath<Text> RightName = Of.Child<Text>("Right/Plate/Name");
    public static readonly ChildPath<Image> RightStand = Of.Child<Image>("Right/Stand");
    public static readonly ChildPath<Image> RightFace = Of.Child<Image>("Right/Face");
    public static readonly ChildPath RightHearts = Of.Child("Right/Hearts");
    /// <summary>
    /// The star stands for the row, with the number of rows taken from DanceStandView.Hearts, so
    /// the prefab's hearts and that constant must agree.
    /// </summary>
    public static readonly ChildPath<Image> RightHeart = Of.Rows<Image>("Right/Hearts/*", DanceStandView.Hearts);
    public static readonly ChildPath RightGain = Of.Rows("Right/Hearts/*/Gain", DanceStandView.Hearts);
    public static readonly ChildPath<TalkWord> Words = Of.Child<TalkWord>("Words");
    public static readonly ChildPath<Text> Line = Of.Child<Text>("Words/Word");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("Option");
}
