using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// One card of the activity centre: its own image is the banner, child 0 the band the counter reads on, children 1
/// to 9 the type, poster, notice, link, prize-wheel buttons, the red dot and the ranking, lottery and share buttons.
/// </summary>
public static class ActiveCenterItemLayout
{
    public const string Template = "Prefab/MainMenu/ActiveCenterItem";
    public static readonly TemplateLayout Of = new(nameof(ActiveCenterItemLayout), Template);

    public static readonly ChildPath<Image> Banner = Of.Child<Image>("");
    public static readonly ChildPath<Text> Counter = Of.Child<Text>("Band/Counter");
    public static readonly ChildPath<Button> TypeButton = Of.Child<Button>("TypeButton");
    public static readonly ChildPath<Button> PosterButton = Of.Child<Button>("PosterButton");
    public static readonly ChildPath<Button> NoticeButton = Of.Child<Button>("NoticeButton");
    public static readonly ChildPath<Button> LinkButton = Of.Child<Button>("LinkButton");
    public static readonly ChildPath<Button> WheelButton = Of.Child<Button>("WheelButton");
    public static readonly ChildPath RedDot = Of.Child("RedDot");
    public static readonly ChildPath<Button> RankButton = Of.Child<Button>("RankButton");
    public static readonly ChildPath<Button> LotteryButton = Of.Child<Button>("LotteryButton");
    public static readonly ChildPath<Button> ShareButton = Of.Child<Button>("ShareButton");
}
