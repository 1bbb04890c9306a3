using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The dance list's detail panel: the close button "Button", the title's text (the first child of "Title"), and
/// the pattern view "Dance_Main" → "Point_Infomation", which holds the ten points and draws the bands between them.
/// </summary>
public static class DanceInfomationLayout
{
    public const string Template = "Prefab/MainMenu/Dance_Infomation";
    public static readonly TemplateLayout Of = new(nameof(DanceInfomationLayout), Template);

    public static readonly ChildPath<DanceInf> Panel = Of.Child<DanceInf>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Button");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title/Name");
    public static readonly ChildPath<PointInf> Pattern = Of.Child<PointInf>("Dance_Main/Point_Infomation");
    public static readonly ChildPath<RawLine> Bands = Of.Child<RawLine>("Dance_Main/Point_Infomation");
}
