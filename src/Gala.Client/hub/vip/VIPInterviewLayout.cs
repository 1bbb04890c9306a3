using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>The VIP screen: the header picture with the badges, page buttons, banner and card grid; the help panel.</summary>
public static class VIPInterviewLayout
{
    public const string Template = "Prefab/MainMenu/VIPInterview";
    public static readonly TemplateLayout Of = new(nameof(VIPInterviewLayout), Template);

    public static readonly ChildPath<VIPManage> Screen = Of.Child<VIPManage>("");
    public static readonly ChildPath<Image> Header = Of.Child<Image>("1");
    public static readonly ChildPath<Image> PlayerBadge = Of.Child<Image>("1/0");
    public static readonly ChildPath<LangageText> PlayerLabel = Of.Child<LangageText>("1/0/0");
    public static readonly ChildPath<Image> PageBadge = Of.Child<Image>("1/1");
    public static readonly ChildPath<LangageText> PageLabel = Of.Child<LangageText>("1/1/0");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>("1/8");
    public static readonly ChildPath<Button> Next = Of.Child<Button>("1/9");
    public static readonly ChildPath<Image> Banner = Of.Child<Image>("1/10");
    public static readonly ChildPath<Shadow> BannerText = Of.Child<Shadow>("1/10/0");
    public static readonly ChildPath<GridLayoutGroup> Cards = Of.Child<GridLayoutGroup>("1/11/0");
    public static readonly ChildPath<Image> SecondHeader = Of.Child<Image>("3");
    public static readonly ChildPath<Button> Help = Of.Child<Button>("4");
    public static readonly ChildPath Panel = Of.Child("5");
    public static readonly ChildPath<Text> HelpText = Of.Child<Text>("5/1");
    public static readonly ChildPath<Button> HelpClose = Of.Child<Button>("5/2");
}
