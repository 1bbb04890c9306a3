using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// The festival screen: its background, the three panels, the liveness bar with its four boxes, the condition
/// rows, the benediction points and exchange button, the exchange confirmation, the box pop-up, the screen's own
/// gift line and the close button.
/// </summary>
public static class FestivalActivitLayout
{
    public const string Template = "Prefab/MainMenu/_FestivalActivit";
    public static readonly TemplateLayout Of = new(nameof(FestivalActivitLayout), Template);

    public static readonly ChildPath<_FestivalActivit> Screen = Of.Child<_FestivalActivit>("");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("Bg");
    public static readonly ChildPath<Image> TopBack = Of.Child<Image>("Top/Bg");
    public static readonly ChildPath<Image> MiddleBack = Of.Child<Image>("Middle/Bg");
    public static readonly ChildPath<Image> BottomBack = Of.Child<Image>("Bottom/Bg");
    public static readonly ChildPath<Text> Introduce = Of.Child<Text>("Bottom/Scroll/Viewport/_Introduce");
    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("Middle/_Liveness/_Ahedule");
    public static readonly ChildPath<Image> BarBack = Of.Child<Image>("Middle/_Liveness/_Ahedule");
    public static readonly ChildPath<Image> BarFill = Of.Child<Image>("Middle/_Liveness/_Ahedule/Background/Fill");
    public static readonly ChildPath Boxes = Of.Child("Middle/_Liveness/_Award");
    public static readonly ChildPath Rows = Of.Child("Middle/_Condition/_Scroll/Viewport/_Content");
    public static readonly ChildPath<Text> PointsLabel = Of.Child<Text>("Middle/_Benediction/_Count");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Middle/_Benediction/_Count/Text");
    public static readonly ChildPath<Text> ExchangeLabel = Of.Child<Text>("Middle/_Benediction/_Refuel/Text");
    public static readonly ChildPath<Button> Exchange = Of.Child<Button>("Middle/_Benediction/_Refuel/Image/off");
    public static readonly ChildPath<Image> ExchangeOff = Of.Child<Image>("Middle/_Benediction/_Refuel/Image/off");
    public static readonly ChildPath<Image> ExchangeOn = Of.Child<Image>("Middle/_Benediction/_Refuel/Image/on");
    public static readonly ChildPath Verify = Of.Child("RefuelVerify");
    public static readonly ChildPath<Text> VerifyText = Of.Child<Text>("RefuelVerify/Image/Text");
    public static readonly ChildPath<Button> VerifyOk = Of.Child<Button>("RefuelVerify/Ok");
    public static readonly ChildPath<Text> VerifyOkText = Of.Child<Text>("RefuelVerify/Ok/Text");
    public static readonly ChildPath<Button> VerifyClose = Of.Child<Button>("RefuelVerify/Close");
    public static readonly ChildPath<Text> VerifyCloseText = Of.Child<Text>("RefuelVerify/Close/Text");
    public static readonly ChildPath PopUp = Of.Child("_PopUp");
    public static readonly ChildPath<Gala.Client.Shop.GiftController> PopUpContent = Of.Child<Gala.Client.Shop.GiftController>("_PopUp/GifCon/Scroll/Viewport/Content");
    public static readonly ChildPath<Button> PopUpExit = Of.Child<Button>("_PopUp/GifCon/Exit_Button");
    public static readonly ChildPath<Button> PopUpGet = Of.Child<Button>("_PopUp/_Get");
    public static readonly ChildPath<Text> PopUpGetText = Of.Child<Text>("_PopUp/_Get/Text");
    public static readonly ChildPath GiftItem = Of.Child("GiftItem");
    public static readonly ChildPath<Image> GiftItemIcon = Of.Child<Image>("GiftItem/icon");
    public static readonly ChildPath<Text> GiftItemText = Of.Child<Text>("GiftItem/text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("_Close");

    // Within a condition row and a box, by name; a row's claim group is named by its index.
    public const string RowName = "_Name", RowNumber = "_Number", RowCount = "_Count", RowGet = "_Get", RowGetText = "_Get/Text", Off = "off", On = "on";

    // Within a box of the bar: the claimed mark, the claimable mark and the threshold under it.
    public const string BoxGot = "Got", BoxCan = "Can", BoxPoint = "Point";

    /// <summary>The part of a box by its name; none where the box lacks it.</summary>
    public static SceneObject? BoxPart(SceneObject box, string part) => box.Transform.Find(part)?.SceneObject;
}
