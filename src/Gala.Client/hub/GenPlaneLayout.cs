using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The collection window "MainMenu/Gen_Plane": the holder of the pages of features not shipped yet (drawn under
/// the rest, so the tabs stay in reach), the title bar, the four tab images (NPC list, intelligence, dances,
/// prestige), the intelligence page with the cell list, the no-items marker and the detail panel (its texts 0 to 6
/// and the two sort buttons), the close button and the help button.
/// </summary>
public static class GenPlaneLayout
{
    public const string Template = "Prefab/MainMenu/Gen_Plane";
    public const int Tabs = 4;
    public static readonly TemplateLayout Of = new(nameof(GenPlaneLayout), Template);

    public static readonly ChildPath<PartySelect> Root = Of.Child<PartySelect>("");
    public static readonly ChildPath StandIns = Of.Child("0");
    /// <summary>The tab images in tab order; each carries its button.</summary>
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("2/*", Tabs);
    public static readonly ChildPath<SendMessageGen> GenPage = Of.Child<SendMessageGen>("3");
    public static readonly ChildPath<PlayerGenList> List = Of.Child<PlayerGenList>("3/0/0");
    public static readonly ChildPath NoItems = Of.Child("3/1");
    public static readonly ChildPath<PartyMainGInf> Info = Of.Child<PartyMainGInf>("3/2");
    public static readonly ChildPath<Text> InfoName = Of.Child<Text>("3/2/0");
    public static readonly ChildPath<Text> InfoType = Of.Child<Text>("3/2/3");
    public static readonly ChildPath<Text> InfoRarity = Of.Child<Text>("3/2/4");
    public static readonly ChildPath<Text> InfoContent = Of.Child<Text>("3/2/5");
    public static readonly ChildPath<Text> InfoTotal = Of.Child<Text>("3/2/6");
    public static readonly ChildPath<Button> SortRate = Of.Child<Button>("3/2/7");
    public static readonly ChildPath<Button> SortType = Of.Child<Button>("3/2/8");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("4");
    public static readonly ChildPath<OpenHelperCenter> Help = Of.Child<OpenHelperCenter>("5");
}
