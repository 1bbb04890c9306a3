using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The reception both shops share: the top bar with its exit at child 0, the five customer slots at 2, the
/// current customer's panel at 3 (picture, demand, refuse, make clothes), the design house at 4, the ranking
/// at 5, the refresh countdown at 7 and the refresh button at 9, whose label is its child 2; the perfume shop's
/// slot names, story pieces under the current customer's words, and visit record.
/// </summary>
public static class CustomsHospitalityPageLayout
{
    public const string Template = CustomsHospitalityPageControl.PageTemplate;
    public const int Slots = 5, Pieces = 4;
    public static readonly TemplateLayout Of = new(nameof(CustomsHospitalityPageLayout), Template);

    public static readonly ChildPath<RawImage> Back = Of.Child<RawImage>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath Companion = Of.Child("Companion");
    public static readonly ChildPath Slot = Of.Rows("Slots/*", Slots);
    public static readonly ChildPath<Button> SlotButton = Of.Rows<Button>("Slots/*/Button", Slots);
    public static readonly ChildPath<Image> SlotPicture = Of.Rows<Image>("Slots/*/Button/Picture", Slots);
    public static readonly ChildPath<CustomsLeaveTime> SlotTime = Of.Rows<CustomsLeaveTime>("Slots/*/Button/Time", Slots);
    public static readonly ChildPath SlotMark = Of.Rows("Slots/*/Button/Mark", Slots);
    public static readonly ChildPath<Text> SlotName = Of.Rows<Text>("Slots/*/Button/Name", Slots);
    public static readonly ChildPath Current = Of.Child("Current");
    public static readonly ChildPath<Image> CurrentPicture = Of.Child<Image>("Current/Picture");
    public static readonly ChildPath<Text> CurrentDemand = Of.Child<Text>("Current/Demand");
    public static readonly ChildPath<Button> Refuse = Of.Child<Button>("Current/Refuse");
    public static readonly ChildPath<Button> MakeClothes = Of.Child<Button>("Current/Make");
    public static readonly ChildPath Progress = Of.Child("Current/Progress");
    public static readonly ChildPath<Image> Piece = Of.Rows<Image>("Current/Progress/*", Pieces);
    public static readonly ChildPath<Text> MakeClothesLabel = Of.Child<Text>("Current/Make/Text");
    public static readonly ChildPath<Button> DesignHouse = Of.Child<Button>("DesignHouse");
    public static readonly ChildPath<Text> DesignHouseLabel = Of.Child<Text>("DesignHouse/Text");
    public static readonly ChildPath<Button> Ranking = Of.Child<Button>("Ranking");
    public static readonly ChildPath Side = Of.Child("Side");
    public static readonly ChildPath<Text> SideName = Of.Child<Text>("Side/Name");
    public static readonly ChildPath RefreshCountdown = Of.Child("Countdown");
    public static readonly ChildPath<CustomsLeaveTime> RefreshTime = Of.Child<CustomsLeaveTime>("Countdown/Time");
    public static readonly ChildPath Talk = Of.Child("Talk");
    public static readonly ChildPath<Button> Refresh = Of.Child<Button>("Refresh");
    public static readonly ChildPath<Text> RefreshLabel = Of.Child<Text>("Refresh/Label");
    public static readonly ChildPath Notice = Of.Child("Notice");
    public static readonly ChildPath<Button> VisitRecord = Of.Child<Button>("VisitRecord");
}
