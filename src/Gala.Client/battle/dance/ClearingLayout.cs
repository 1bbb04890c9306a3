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
    public static readonly ChildPath<Text> OverView = Of.Child<Text>("OverView/Names");
    public static readonly ChildPath<ResultController> Result = Of.Child<ResultController>("DanceResult");
    public static readonly ChildPath ResultToggles = Of.Child("DanceResult/ResultToggles");
    public static readonly ChildPath ResultLayout = Of.Child("DanceResult/ResultLayout");
    public static readonly ChildPath<ScoreView> Score = Of.Child<ScoreView>("Score");
    public static readonly ChildPath<Text> ScoreText = Of.Child<Text>("Score/Count");
    public static readonly ChildPath<Button> Decide = Of.Child<Button>("Button");
    public static readonly ChildPath<Button> Jump = Of.Child<Button>("DebutManage_ScBar_Jump");
}
