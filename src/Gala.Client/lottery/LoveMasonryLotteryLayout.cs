using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// A pool window, shared by the activity pools and the fixed pools: the draw buttons with their prices, the
/// free draw with its countdown, the charge bar with its captions and full-bar tip, the odds and the preview.
/// </summary>
public static class LoveMasonryLotteryLayout
{
    public const string Template = "Prefab/MainMenu/LoveMasonryLottery";
    public static readonly TemplateLayout Of = new(nameof(LoveMasonryLotteryLayout), Template);

    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath TenGroup = Of.Child("TenGroup");
    public static readonly ChildPath<Image> TenCaption = Of.Child<Image>("TenGroup/Caption");
    public static readonly ChildPath<Button> BuyTen = Of.Child<Button>("TenGroup/BuyTen");
    public static readonly ChildPath<Image> TenIcon = Of.Child<Image>("TenGroup/BuyTen/Icon");
    public static readonly ChildPath<Text> TenPrice = Of.Child<Text>("TenGroup/BuyTen/Price");
    public static readonly ChildPath<Image> OneCaption = Of.Child<Image>("OneCaption");
    public static readonly ChildPath<Button> BuyOne = Of.Child<Button>("BuyOneBtn");
    public static readonly ChildPath<Image> OneIcon = Of.Child<Image>("BuyOneBtn/Icon");
    public static readonly ChildPath<Text> OnePrice = Of.Child<Text>("BuyOneBtn/Price");
    public static readonly ChildPath<Button> Free = Of.Child<Button>("Free");
    public static readonly ChildPath FreeGlow = Of.Child("Free/Glow");
    public static readonly ChildPath Timer = Of.Child("Timer");
    public static readonly ChildPath<Image> TimerBack = Of.Child<Image>("Timer/Back");
    public static readonly ChildPath<Text> TimePrompt = Of.Child<Text>("Timer/Text");
    public static readonly ChildPath Charge = Of.Child("Charge");
    public static readonly ChildPath<Image> BarBack = Of.Child<Image>("Charge/BarBack");
    public static readonly ChildPath<Image> Fill = Of.Child<Image>("Charge/Fill");
    public static readonly ChildPath<Text> MaxCharge = Of.Child<Text>("Charge/Max");
    public static readonly ChildPath<Text> CurCharge = Of.Child<Text>("Charge/Cur");
    public static readonly ChildPath<Text> StateText = Of.Child<Text>("StateText");
    public static readonly ChildPath StateGlow = Of.Child("StateText/Glow");
    public static readonly ChildPath<Text> ChargingText = Of.Child<Text>("ChargingText");
    public static readonly ChildPath<Button> AmpleGet = Of.Child<Button>("AmpleGet");
    public static readonly ChildPath<Image> AmpleGetPicture = Of.Child<Image>("AmpleGet");
    public static readonly ChildPath<Button> Odds = Of.Child<Button>("Odds");
    public static readonly ChildPath<Image> OddsPicture = Of.Child<Image>("Odds");
    public static readonly ChildPath DiamondTip = Of.Child("DiamondTip");
    public static readonly ChildPath<Image> BuyOnePicture = Of.Child<Image>("BuyOneBtn");
    public static readonly ChildPath<Image> BuyTenPicture = Of.Child<Image>("TenGroup/BuyTen");

    /// <summary>
    /// The window's pictures by art index, as a pool's art is laid out: 0 ten-draw caption, 1 ten-draw button,
    /// 2 background, 3 odds, 4 charge prize, 5 bar back, 6 bar fill, 7 one-draw caption, 8 countdown back,
    /// 9 one-draw button, 10 one-draw currency, 11 ten-draw currency.
    /// </summary>
    public static readonly ChildPath<Image>[] Art =
        [TenCaption, BuyTenPicture, Back, OddsPicture, AmpleGetPicture, BarBack, Fill, OneCaption, TimerBack, BuyOnePicture, OneIcon, TenIcon];
    public static readonly ChildPath Preview = Of.Child("Preview");
    public static readonly ChildPath<Button> PreviewButton = Of.Child<Button>("Preview/Button");
}
