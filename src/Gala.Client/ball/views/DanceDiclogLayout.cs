using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The standalone dialogue view: its two stands, text box and option list.</summary>
public static class DanceDiclogLayout
{
    public const string Template = "Prefab/Talk/DanceDiclog";
    public static readonly TemplateLayout Of = new(nameof(DanceDiclogLayout), Template);

    public static readonly ChildPath<DanceDiclog> View = Of.Child<DanceDiclog>("");
    public static readonly ChildPath<DanceStandView> Right = Of.Child<DanceStandView>("2");
    public static readonly ChildPath<DanceStandView> Left = Of.Child<DanceStandView>("3");
    public static readonly ChildPath<Text> LeftName = Of.Child<Text>("3/1/0");
    public static readonly ChildPath<Image> LeftStand = Of.Child<Image>("3/0");
    public static readonly ChildPath<Image> LeftFace = Of.Child<Image>("3/3");
    public static readonly ChildPath<Text> RightName = Of.Child<Text>("2/1/0");
    public static readonly ChildPath<Image> RightStand = Of.Child<Image>("2/0");
    public static readonly ChildPath<Image> RightFace = Of.Child<Image>("2/3");
    public static readonly ChildPath RightHearts = Of.Child("2/2");
    public static readonly ChildPath<Image> RightHeart = Of.Rows<Image>("2/2/*", DanceStandView.Hearts);
    public static readonly ChildPath RightGain = Of.Rows("2/2/*/0", DanceStandView.Hearts);
    public static readonly ChildPath<TalkWord> Words = Of.Child<TalkWord>("4");
    public static readonly ChildPath<Text> Line = Of.Child<Text>("4/0");
    public static readonly ChildPath<TalkGenOptMgr> Options = Of.Child<TalkGenOptMgr>("6");
}
