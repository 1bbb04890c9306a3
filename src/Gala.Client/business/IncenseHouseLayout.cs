using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The incense house: the top bar with the exit and give-up buttons; the customer's picture and her words; the
/// four stage tabs; the incense grid in its scroll view; the description; and the burn button.
/// </summary>
public static class IncenseHouseLayout
{
    public const string Template = CustomsIncensePageControl.HouseTemplate;
    public static readonly TemplateLayout Of = new(nameof(IncenseHouseLayout), Template);

    public static readonly ChildPath<IncenseHouseView> View = Of.Child<IncenseHouseView>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("TopBar/Exit");
    public static readonly ChildPath<Button> GiveUp = Of.Child<Button>("TopBar/GiveUp");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Customer/Picture");
    public static readonly ChildPath<TextBestFit> Words = Of.Child<TextBestFit>("Customer/Words/Text");
    public static readonly ChildPath<Image> Foreplay = Of.Child<Image>("Tabs/Foreplay");
    public static readonly ChildPath<Image> StartTune = Of.Child<Image>("Tabs/StartTune");
    public static readonly ChildPath<Image> MediumTone = Of.Child<Image>("Tabs/MediumTone");
    public static readonly ChildPath<Image> FinalAdjustment = Of.Child<Image>("Tabs/FinalAdjustment");
    public static readonly ChildPath<ScrollRect> List = Of.Child<ScrollRect>("List");
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("List/Grid");
    public static readonly ChildPath<TextBestFit> Describe = Of.Child<TextBestFit>("Describe/Text");
    public static readonly ChildPath<Button> Use = Of.Child<Button>("Use");

    /// <summary>The tab of a stage of the visit.</summary>
    public static ChildPath<Image> Tab(IncenseStory stage) => stage switch
    {
        IncenseStory.eIncenseStartTune => StartTune,
        IncenseStory.eIncenseMediumTone => MediumTone,
        IncenseStory.eIncenseFinalAdjustment => FinalAdjustment,
        _ => Foreplay,
    };
}
