/*
 * Maps the returning-player screen's template to typed child paths, which the view code resolves
 * against a live object with Get or Find. VeteranView resolves the first class's paths from the
 * screen's root, while ShowReward resolves the second's from a single slot or item. Each class
 * declares its TemplateLayout ahead of its paths, because static initializers run in textual order
 * and the paths are made from it.
 */
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The returning-player event's screen: the return panel with its home page, code page, gift slots and success
/// panel, and the active panel with its home page, three boxes and the box pop-up.
/// </summary>
public static class VeteranViewLayout
{
    public const string Template = ActiveCenterShow.VeteranWindow;
    public static readonly TemplateLayout Of = new(nameof(VeteranViewLayout), Template);
    /// <summary>
    /// Boxes also caps the loops over the table's boxes: a row with five fills and wires the first
    /// three. The gift carousel goes by the child count of Return_Way_Slots, not by GiftSlots.
    /// </summary>
    public const int GiftSlots = 3, Boxes = 3;

    private const string Home = "Return/Home", Way = "Return/Way", Slot = Way + "/Awards/Slots/*";
    private const string Active = "Active/Home", Box = Active + "/Boxes/*", Award = "Active/Award";

    public static readonly ChildPath<VeteranView> Screen = Of.Child<VeteranView>("");
    public static readonly ChildPath ReturnPanel = Of.Child("Return");
    public static readonly ChildPath ActivePanel = Of.Child("Active");

    public static readonly ChildPath Return_Home = Of.Child(Home);
    public static readonly ChildPath<Button> Return_Home_Close = Of.Child<Button>(Home + "/Close");
    public static readonly ChildPath<Text> Return_Home_Introduce = Of.Child<Text>(Home + "/Intro/Scroll/Text");
    public static readonly ChildPath<Button> Return_Home_AwardBox = Of.Child<Button>(Home + "/AwardBox");
    public static readonly ChildPath<Text> Return_Home_AwardBox_Text = Of.Child<Text>(Home + "/AwardBox/Plate/Text");

    public static readonly ChildPath Return_Way = Of.Child(Way);
    public static readonly ChildPath<Button> Return_Way_Close = Of.Child<Button>(Way + "/Close");
    public static readonly ChildPath<Text> Return_Way_Tip_Tex = Of.Child<Text>(Way + "/Tip/Text");
    public static readonly ChildPath<Text> Return_Way_Step = Of.Child<Text>(Way + "/Step/Plate/Text");
    public static readonly ChildPath<InputField> Return_Way_Key = Of.Child<InputField>(Way + "/Key");
    public static readonly ChildPath<Text> Return_Way_Key_Placeholder = Of.Child<Text>(Way + "/Key/Placeholder");
    public static readonly ChildPath<Button> Return_Way_Ok = Of.Child<Button>(Way + "/Ok");
    /// <summary>
    /// Both the success panel and its own button: an accepted code shows it, and a tap on it hides
    /// it.
    /// </summary>
    public static readonly ChildPath<Button> Return_Way_GetAward = Of.Child<Button>(Way + "/GetAward");
    public static readonly ChildPath<Text> Return_Way_GetAward_Tex = Of.Child<Text>(Way + "/GetAward/Text");
    public static readonly ChildPath Return_Way_AwardList = Of.Rows(Slot, GiftSlots);
    /// <summary>
    /// The carousel treats each child as a gift slot, so nothing else may sit here. With three
    /// slots and five rewards, the first pass shows rewards 0, 1, 2 and the second 3, 4, 0; the
    /// third starts at slot 1 with rewards 1 and 2, and slot 0 keeps reward 3.
    /// </summary>
    public static readonly ChildPath Return_Way_Slots = Of.Child(Way + "/Awards/Slots");

    public static readonly ChildPath Active_Home = Of.Child(Active);
    public static readonly ChildPath<Button> Active_Home_Close = Of.Child<Button>(Active + "/Close");
    public static readonly ChildPath<Text> Active_Home_Introduce_Text = Of.Child<Text>(Active + "/Intro/Text");
    public static readonly ChildPath<InputField> Active_Home_Key = Of.Child<InputField>(Active + "/Key");
    public static readonly ChildPath<Button> Active_Home_Share = Of.Child<Button>(Active + "/Share");
    public static readonly ChildPath<Text> Active_Home_Share_Tex = Of.Child<Text>(Active + "/Share/Text");
    public static readonly ChildPath<Text> Active_Home_RecallText_Tex = Of.Child<Text>(Active + "/Recall/Text");
    /// <summary>
    /// Takes a fraction of the last box's need: 4 uses against a need of 10 give 0.4.
    /// </summary>
    public static readonly ChildPath<Slider> Active_Home_Slider = Of.Child<Slider>(Active + "/Slider");
    public static readonly ChildPath<Text> Active_Home_Introduce = Of.Child<Text>(Active + "/Introduce");
    public static readonly ChildPath<Text> Active_Home_Value = Of.Child<Text>(Active + "/Value");
    public static readonly ChildPath<Button> Active_Home_AwardBox = Of.Rows<Button>(Box, Boxes);
    public static readonly ChildPath<Image> BoxPicture = Of.Rows<Image>(Box + "/Picture", Boxes);
    public static readonly ChildPath<Text> BoxText = Of.Rows<Text>(Box + "/Picture/Plate/Text", Boxes);

    public static readonly ChildPath<Button> Active_Award = Of.Child<Button>(Award);
    /// <summary>
    /// CloseBox destroys the children from the last down to index 1, so Item must stay the first
    /// child or the pop-up loses its template item.
    /// </summary>
    public static readonly ChildPath Active_Award_List = Of.Child(Award + "/List/Viewport/Content");
    /// <summary>
    /// Takes a bag's first reward itself; the others go into instances of
    /// VeteranSlotLayout.Template, so both need the same child names.
    /// </summary>
    public static readonly ChildPath Active_Award_Item = Of.Child(Award + "/List/Viewport/Content/Item");
}

/// <summary>
/// One reward under the screen, found from the slot or item itself: a cloth's icon with its stars, any other icon,
/// the count and the name. The code page's slots and the box pop-up's items share the shape.
/// </summary>
public static class VeteranSlotLayout
{
    public const string Template = "Prefab/MainMenu/Veteran/AwardItem";
    public static readonly TemplateLayout Of = new(nameof(VeteranSlotLayout), Template);

    /// <summary>
    /// ShowReward turns on either this or Icon, never both; the stars lie beneath it and so hide
    /// with it.
    /// </summary>
    public static readonly ChildPath<Image> Cloth = Of.Child<Image>("Cloth");
    public static readonly ChildPath Stars = Of.Child("Cloth/Stars");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count/Text");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
