using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The player information page: its content (child 0) with the portrait, nickname, introduction, level and id; the page's buttons.</summary>
public static class PlayerInfoPlaneLayout
{
    public const string Template = "Prefab/PlayerInfo/PalyerInfoPlan";
    public static readonly TemplateLayout Of = new(nameof(PlayerInfoPlaneLayout), Template);

    public static readonly ChildPath<Button> Portrait = Of.Child<Button>("0/1");
    public static readonly ChildPath<Image> PortraitImage = Of.Child<Image>("0/1/0");
    public static readonly ChildPath<LangageText> HiddenLabel = Of.Child<LangageText>("0/2");
    public static readonly ChildPath<Text> Nick = Of.Child<Text>("0/3/0");
    public static readonly ChildPath<Button> Rename = Of.Child<Button>("0/4");
    public static readonly ChildPath<InputField> Introduction = Of.Child<InputField>("0/6");
    public static readonly ChildPath<Scrollbar> ExpBar = Of.Child<Scrollbar>("0/7");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("0/8");
    public static readonly ChildPath<Text> PlayerId = Of.Child<Text>("0/9");
    public static readonly ChildPath<Button> GiftCode = Of.Child<Button>("1");
    public static readonly ChildPath<Button> Team = Of.Child<Button>("2");
    public static readonly ChildPath<Button> Logout = Of.Child<Button>("5");
    public static readonly ChildPath<Text> ExpLeft = Of.Child<Text>("6");
    public static readonly ChildPath<Image> VipHolder = Of.Child<Image>("7");
    public static readonly ChildPath<Button> Vip = Of.Child<Button>("7/0");
    public static readonly ChildPath<Text> VipLevel = Of.Child<Text>("7/0/0");
    public static readonly ChildPath<LangageText> VipLabel = Of.Child<LangageText>("7/0/1");
    public static readonly ChildPath<Button> Repair = Of.Child<Button>("8");
}
