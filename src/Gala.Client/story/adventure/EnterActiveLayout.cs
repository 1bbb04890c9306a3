using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The lobby's activity strip: the scroll view at 0 (its content at 0, whose first child is the banner template with
/// its text at 0), the page dots at 1 (the first is the dot template) and the current-page marker at 2.
/// </summary>
public static class EnterActiveLayout
{
    public const string Template = "Prefab/Chinese/EnterActive";
    public const string BannerTemplate = "Prefab/Chinese/EnterActiveBanner", DotTemplate = "Prefab/Chinese/EnterActiveDot";
    public static readonly TemplateLayout Of = new(nameof(EnterActiveLayout), Template);

    public static readonly ChildPath<EnterActive> Strip = Of.Child<EnterActive>("");
    public static readonly ChildPath<CenterScorllRect> Scroll = Of.Child<CenterScorllRect>("Scroll");
    public static readonly ChildPath Content = Of.Child("Scroll/Content");
    public static readonly ChildPath<Button> Banner = Of.Child<Button>("Scroll/Content/Banner");
    public static readonly ChildPath<Text> BannerText = Of.Child<Text>("Scroll/Content/Banner/Text");
    public static readonly ChildPath Dots = Of.Child("Dots");
    public static readonly ChildPath Dot = Of.Child("Dots/Dot");
    public static readonly ChildPath Marker = Of.Child("Marker");
}
