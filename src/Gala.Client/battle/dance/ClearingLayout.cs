using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The clearing screen: the section names under "OverView" 1, the rows "DanceResult" 2 (icons 0, rows 1), the
/// score 3, the confirm "Button" 4 and the skip "DebutManage_ScBar_Jump" 5, over the background 0.
/// </summary>
public static class ClearingLayout
{
    public const string Template = DanceController.ClearingTemplate;
    public static readonly TemplateLayout Of = new(nameof(ClearingLayout), Template);

    public static readonly ChildPath<ClearingController> Controller = Of.Child<ClearingController>("");
    public static readonly ChildPath<Text> OverView = Of.Child<Text>("1/0");
    public static readonly ChildPath<ResultController> Result = Of.Child<ResultController>("2");
    public static readonly ChildPath ResultToggles = Of.Child("2/0");
    public static readonly ChildPath ResultLayout = Of.Child("2/1");
    public static readonly ChildPath<ScoreView> Score = Of.Child<ScoreView>("3");
    public static readonly ChildPath<Text> ScoreText = Of.Child<Text>("3/1");
    public static readonly ChildPath<Button> Decide = Of.Child<Button>("4");
    public static readonly ChildPath<Button> Jump = Of.Child<Button>("5");
}
