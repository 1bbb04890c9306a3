using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The collection window "MainMenu/Gen_Plane", over the whole screen: its framed panel at child 0 and its title at
/// child 1 (the NPC list's favour-levels panel hides both), the close button at child 2 (the NPC list's exit), the
/// tab switch with the four tab images (NPC list, intelligence, dances, prestige), the intelligence page with the
/// cell list, the no-items marker and the detail panel (its texts 0 to 6 and the two sort buttons), the help
/// button, and the holder of the pages of features not shipped yet, where a page sits below the tabs.
/// </summary>
public static class GenPlaneLayout
{
    public const string Template = "Prefab/MainMenu/Gen_Plane";
    public const int Tabs = 4;
    public static readonly TemplateLayout Of = new(nameof(GenPlaneLayout), Template);

    public static readonly ChildPath Back = Of.Child("Back");
    public static readonly ChildPath Title = Of.Child("TitleBar");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    /// <summary>The tab switch; the pages it makes go beside it, under the window.</summary>
    public static readonly ChildPath<PartySelect> TabSwitch = Of.Child<PartySelect>("Tabs");
    /// <summary>The tab images in tab order; each carries its button.</summary>
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("Tabs/*", Tabs);
    public static readonly ChildPath<SendMessageGen> GenPage = Of.Child<SendMessageGen>("GenPage");
    public static readonly ChildPath<PlayerGenList> List = Of.Child<PlayerGenList>("GenPage/Scroll/List");
    public static readonly ChildPath NoItems = Of.Child("GenPage/Gen_Nor");
    public static readonly ChildPath<PartyMainGInf> Info = Of.Child<PartyMainGInf>("GenPage/Info");
    public static readonly ChildPath<Text> InfoName = Of.Child<Text>("GenPage/Info/Name");
    public static readonly ChildPath<Text> InfoType = Of.Child<Text>("GenPage/Info/Type");
    public static readonly ChildPath<Text> InfoRarity = Of.Child<Text>("GenPage/Info/Rare");
    public static readonly ChildPath<Text> InfoContent = Of.Child<Text>("GenPage/Info/Content");
    public static readonly ChildPath<Text> InfoTotal = Of.Child<Text>("GenPage/Info/Total");
    public static readonly ChildPath<Button> SortRate = Of.Child<Button>("GenPage/Info/SortRate");
    public static readonly ChildPath<Button> SortType = Of.Child<Button>("GenPage/Info/SortType");
    public static readonly ChildPath<OpenHelperCenter> Help = Of.Child<OpenHelperCenter>("Help");
    public static readonly ChildPath StandIns = Of.Child("StandIns");
}
