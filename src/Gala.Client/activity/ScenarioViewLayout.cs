/*
 * Maps the story-script window's template to typed paths, so that its widgets are named in code
 * once and not looked up by scattered strings. Three static classes share the one template:
 * ScenarioViewLayout covers the whole window, AchieveItemLayout one slot of the achievement panel,
 * and AwardSlotLayout one slot of the box reward panel. Each builds its own TemplateLayout first
 * and then derives its fields from it, through Child for a single object and Rows for repeated
 * ones. Nothing here runs beyond the static initializers, and the fields are not reassigned
 * afterwards.
 */
using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The story-script event's screen: the doll and its suit arrows, the party list, the box strip, and the party,
/// achievement and box reward panels. Rows that the screen grows past the template (boxes, achievement slots)
/// are reached by their position under the same parent.
/// </summary>
public static class ScenarioViewLayout
{
    /// <summary>
    /// A compile-time constant that only this class reads for its layout. AchieveItemLayout and
    /// AwardSlotLayout pass ActiveCenterShow.StoryWindow themselves, so pointing this constant at
    /// another template would leave those two on the old one.
    /// </summary>
    public const string Template = ActiveCenterShow.StoryWindow;
    /// <summary>
    /// Must stay above the ChildPath fields: C# runs static field initializers in textual order, so
    /// a path declared before this one would call Child or Rows on a null Of. The string constants
    /// below are free of that rule, being fixed at compile time.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ScenarioViewLayout), Template);
    /// <summary>
    /// Row counts handed to Rows, one for each repeated group, so that the paths of a group agree
    /// on its length. AwardSlots also sets the length of the paths in AwardSlotLayout. They are
    /// constants, so code compiled in another assembly keeps the old number until it is rebuilt.
    /// </summary>
    public const int PartyRows = 10, Conditions = 3, Costs = 2, AwardSlots = 10;

    private const string Party = "List/ScenarioList_Scroll/Viewport/Content/*";
    private const string Box = "Boxes/BoxParent/*";
    private const string PartyPanel = "ScenarioPartyPanel";
    private const string Condition = PartyPanel + "/PartyLock/Party_LickList/Content/*";
    /// <summary>
    /// The cost rows sit beneath Tex_Party_Expend, which is itself addressed as a Text below;
    /// moving or renaming that object in the template takes the cost paths with it.
    /// </summary>
    private const string Cost = PartyPanel + "/Tex_Party_Expend/Costs/*";
    private const string Strip = PartyPanel + "/PartyAchieveName/PartyAchieveBg/Scroll/Content";
    /// <summary>
    /// The template's own spelling. Names under this panel mix "Ckeck" and "Check", as in
    /// Tex_DoubleCheck_Hint, so a spelling can be changed only together with the template's object.
    /// </summary>
    private const string Check = PartyPanel + "/DoubleCkeck";
    private const string Achieve = "AchievementPanel/List/Viewport/Content";
    /// <summary>
    /// AwardSlotLayout holds the same path in a private constant of its own; when the reward list
    /// moves in the template, both must change, or AwardSlot and the parts of the slot would point
    /// to different places.
    /// </summary>
    private const string Slot = "AwardPanel/Rewards/Viewport/Content/*";

    public static readonly ChildPath<ScenarioView> Screen = Of.Child<ScenarioView>("");
    public static readonly ChildPath<Image> Bg = Of.Child<Image>("Bg");
    public static readonly ChildPath<DancePvp> Body = Of.Child<DancePvp>("Show/Body");
    /// <summary>
    /// The plate image, not the caption: the text is its child SuitName.
    /// </summary>
    public static readonly ChildPath<Image> Name = Of.Child<Image>("Show/Name");
    public static readonly ChildPath<Text> SuitName = Of.Child<Text>("Show/Name/SuitName");
    public static readonly ChildPath<Button> Left = Of.Child<Button>("Show/Left");
    public static readonly ChildPath<Button> Right = Of.Child<Button>("Show/Right");

    public static readonly ChildPath<Image> ListBg = Of.Child<Image>("List/ListBg");
    public static readonly ChildPath<Image> ListName = Of.Child<Image>("List/ListBg/ListName");
    public static readonly ChildPath<ScrollRect> ScenarioList_Scroll = Of.Child<ScrollRect>("List/ScenarioList_Scroll");
    /// <summary>
    /// Entry, head and name share one prefix and one count, so the same row index in all three
    /// belongs to the same party.
    /// </summary>
    public static readonly ChildPath<Button> PartyEntry = Of.Rows<Button>(Party, PartyRows);
    public static readonly ChildPath<Image> PartyHead = Of.Rows<Image>(Party + "/Head", PartyRows);
    public static readonly ChildPath<Text> PartyName = Of.Rows<Text>(Party + "/Name", PartyRows);
    public static readonly ChildPath<Button> Achievement = Of.Child<Button>("List/Achievement");
    public static readonly ChildPath Top = Of.Child("List/Top");
    public static readonly ChildPath Down = Of.Child("List/Down");

    public static readonly ChildPath<Image> AchievementBg = Of.Child<Image>("Boxes/AchievementBg");
    public static readonly ChildPath<Slider> AwardSlider = Of.Child<Slider>("Boxes/AwardSlider");
    public static readonly ChildPath<Image> AchievementFile = Of.Child<Image>("Boxes/AwardSlider/FillArea/Fill");
    public static readonly ChildPath BoxParent = Of.Child("Boxes/BoxParent");
    /// <summary>
    /// The count is 1 because the template brings one box. Set_Scenario keeps claimed boxes by
    /// positions 0 to 4, so the boxes beyond the first are reached as children of BoxParent and not
    /// through these four paths.
    /// </summary>
    public static readonly ChildPath<Button> BoxItem = Of.Rows<Button>(Box, 1);
    public static readonly ChildPath<Image> BoxPlate = Of.Rows<Image>(Box + "/Plate", 1);
    public static readonly ChildPath<Text> BoxNum = Of.Rows<Text>(Box + "/Plate/Num", 1);
    public static readonly ChildPath<ParticleEffect> BoxEffect = Of.Rows<ParticleEffect>(Box + "/Effect/Glow", 1);
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");

    public static readonly ChildPath ScenarioPartyPanel = Of.Child(PartyPanel);
    public static readonly ChildPath<Image> PartyBg = Of.Child<Image>(PartyPanel + "/PartyBg");
    public static readonly ChildPath<Image> PartyNamePlate = Of.Child<Image>(PartyPanel + "/PartyName");
    public static readonly ChildPath<Text> Tex_Party_Name = Of.Child<Text>(PartyPanel + "/PartyName/Tex_Party_Name");
    public static readonly ChildPath<Text> Tex_Party_Introduce = Of.Child<Text>(PartyPanel + "/Tex_Party_Introduce");
    public static readonly ChildPath<Image> PartyLock = Of.Child<Image>(PartyPanel + "/PartyLock");
    public static readonly ChildPath<Image> PartyLock_Title = Of.Child<Image>(PartyPanel + "/PartyLock/PartyLock_Title");
    public static readonly ChildPath<Text> Tex_PartyLock_Title = Of.Child<Text>(PartyPanel + "/PartyLock/PartyLock_Title/Tex_PartyLock_Title");
    public static readonly ChildPath Party_LickList = Of.Child(PartyPanel + "/PartyLock/Party_LickList");
    /// <summary>
    /// Set_Scenario.party_unlock keys conditions by numbers from 1, whereas child positions count
    /// from 0; keep the two apart when matching a condition to its row.
    /// </summary>
    public static readonly ChildPath ConditionEntry = Of.Rows(Condition, Conditions);
    public static readonly ChildPath<Image> ConditionState = Of.Rows<Image>(Condition + "/State/Image", Conditions);
    public static readonly ChildPath<Text> ConditionText = Of.Rows<Text>(Condition + "/Text", Conditions);
    public static readonly ChildPath LockText = Of.Child(PartyPanel + "/PartyLock/LockText");
    public static readonly ChildPath<Text> Tex_Party_Lock_Text = Of.Child<Text>(PartyPanel + "/PartyLock/LockText/Viewport/Content/Tex_Party_Lock_Text");
    public static readonly ChildPath<Image> PartyCutoff = Of.Child<Image>(PartyPanel + "/PartyCutoff");
    public static readonly ChildPath<Text> Tex_Party_Expend = Of.Child<Text>(PartyPanel + "/Tex_Party_Expend");
    public static readonly ChildPath CostEntry = Of.Rows(Cost, Costs);
    public static readonly ChildPath<Image> CostIcon = Of.Rows<Image>(Cost + "/Icon", Costs);
    public static readonly ChildPath<Text> CostText = Of.Rows<Text>(Cost + "/Text", Costs);
    public static readonly ChildPath<Button> PartyCheck = Of.Child<Button>(PartyPanel + "/PartyCheck");
    public static readonly ChildPath<Text> Tex_Party_Check = Of.Child<Text>(PartyPanel + "/PartyCheck/Tex_Party_Check");
    public static readonly ChildPath<Image> PartyAchieveBg = Of.Child<Image>(PartyPanel + "/PartyAchieveName/PartyAchieveBg");
    public static readonly ChildPath<Image> PartyAchieveUp = Of.Child<Image>(PartyPanel + "/PartyAchieveName/PartyAchieveUp");
    public static readonly ChildPath<Image> PartyAchieveDown = Of.Child<Image>(PartyPanel + "/PartyAchieveName/PartyAchieveDown");
    public static readonly ChildPath<Text> Tex_Party_Achievement = Of.Child<Text>(PartyPanel + "/PartyAchieveName/Tex_Party_Achievement");
    public static readonly ChildPath Party_AchieveParent = Of.Child(Strip);
    /// <summary>
    /// Covers one row, as the box paths do; the parent for reaching rows by position is
    /// Party_AchieveParent, built from the same Strip constant.
    /// </summary>
    public static readonly ChildPath<Image> StripState = Of.Rows<Image>(Strip + "/*/State/Image", 1);
    public static readonly ChildPath<Text> StripText = Of.Rows<Text>(Strip + "/*/Text", 1);
    public static readonly ChildPath<Button> PartyGo = Of.Child<Button>(PartyPanel + "/PartyGo");
    /// <summary>
    /// A child object of the PartyGo button, addressed without a component type so that it can be
    /// handled apart from the button.
    /// </summary>
    public static readonly ChildPath PartyGoLock = Of.Child(PartyPanel + "/PartyGo/Lock");
    public static readonly ChildPath<Button> PartyClose = Of.Child<Button>(PartyPanel + "/PartyClose");

    public static readonly ChildPath DoubleCkeck = Of.Child(Check);
    public static readonly ChildPath<Text> Tex_DoubleCkeck_Title = Of.Child<Text>(Check + "/Tex_DoubleCkeck_Title");
    /// <summary>
    /// The 2 is written out here and in the three paths below. It equals Costs but is not tied to
    /// it, so a third cost would need these four counts raised as well.
    /// </summary>
    public static readonly ChildPath CheckLine = Of.Rows(Check + "/DoubleCkeck_Content/*", 2);
    public static readonly ChildPath<Image> CheckIcon = Of.Rows<Image>(Check + "/DoubleCkeck_Content/*/Icon", 2);
    public static readonly ChildPath<Text> CheckHave = Of.Rows<Text>(Check + "/DoubleCkeck_Content/*/Have", 2);
    public static readonly ChildPath<Text> CheckNeed = Of.Rows<Text>(Check + "/DoubleCkeck_Content/*/Need", 2);
    public static readonly ChildPath<Button> Btn_DoubleCkeck_Close = Of.Child<Button>(Check + "/Btn_DoubleCkeck_Close");
    public static readonly ChildPath<Button> Btn_DoubleCkeck_Ok = Of.Child<Button>(Check + "/Btn_DoubleCkeck_Ok");
    public static readonly ChildPath<Text> Tex_DoubleCheck_Hint = Of.Child<Text>(Check + "/Tex_DoubleCheck_Hint");

    public static readonly ChildPath AchievementPanel = Of.Child("AchievementPanel");
    public static readonly ChildPath<Image> AchievePanelBg = Of.Child<Image>("AchievementPanel/Bg");
    public static readonly ChildPath<Image> AchieveTitle = Of.Child<Image>("AchievementPanel/Title");
    public static readonly ChildPath<Image> AchieveCrest = Of.Child<Image>("AchievementPanel/Title/Crest");
    public static readonly ChildPath AchieveParent = Of.Child(Achieve);
    public static readonly ChildPath<Button> AchieveClose = Of.Child<Button>("AchievementPanel/AchieveClose");

    public static readonly ChildPath AwardPanel = Of.Child("AwardPanel");
    public static readonly ChildPath<Image> AwardBg = Of.Child<Image>("AwardPanel/Bg");
    public static readonly ChildPath<Image> AwardTitle = Of.Child<Image>("AwardPanel/Title");
    /// <summary>
    /// The slot object itself, since the path ends at the "*"; the widgets inside it are in
    /// AwardSlotLayout, with the same count of 10.
    /// </summary>
    public static readonly ChildPath<Image> AwardSlot = Of.Rows<Image>(Slot, AwardSlots);
    public static readonly ChildPath<Button> AwardGet = Of.Child<Button>("AwardPanel/AwardGet");
    public static readonly ChildPath AwardGetNotYet = Of.Child("AwardPanel/AwardGet/NotYet");
    public static readonly ChildPath<Button> AwardClose = Of.Child<Button>("AwardPanel/AwardClose");
}

/// <summary>An achievement slot of the achievement panel, by names under the slot.</summary>
public static class AchieveItemLayout
{
    /// <summary>
    /// A separate TemplateLayout over the same window, carrying this class's name. It must come
    /// before the paths below, which call it as they are initialized.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(AchieveItemLayout), ActiveCenterShow.StoryWindow);
    /// <summary>
    /// Starts at the window's root and not at the slot, so the part after the "*" is what names a
    /// widget within a slot. For Count that part is "Reward/Count/Text".
    /// </summary>
    private const string Item = "AchievementPanel/List/Viewport/Content/*";

    public static readonly ChildPath<Image> Item0 = Of.Rows<Image>(Item, 1);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>(Item + "/Name", 1);
    public static readonly ChildPath<Text> Intro = Of.Rows<Text>(Item + "/Intro", 1);
    public static readonly ChildPath<Image> Reward = Of.Rows<Image>(Item + "/Reward", 1);
    public static readonly ChildPath<Image> Cloth = Of.Rows<Image>(Item + "/Reward/Cloth", 1);
    /// <summary>
    /// A star row is worked through its children. One given to SetCommonItem.Set_Item shows child s
    /// while s is less than the cloth's rarity, so rarity 3 leaves children 0 to 2 on and the rest
    /// off.
    /// </summary>
    public static readonly ChildPath Stars = Of.Rows(Item + "/Reward/Cloth/Stars", 1);
    public static readonly ChildPath<Image> Icon = Of.Rows<Image>(Item + "/Reward/Icon", 1);
    public static readonly ChildPath<Text> RewardName = Of.Rows<Text>(Item + "/Reward/Name", 1);
    public static readonly ChildPath<Image> CountPlate = Of.Rows<Image>(Item + "/Reward/Count", 1);
    public static readonly ChildPath<Text> Count = Of.Rows<Text>(Item + "/Reward/Count/Text", 1);
    public static readonly ChildPath<Text> Progress = Of.Rows<Text>(Item + "/Progress", 1);
    /// <summary>
    /// NotYet below is a child of this button, while Got is its sibling, so hiding or moving the
    /// button's object does not carry Got along.
    /// </summary>
    public static readonly ChildPath<Button> Claim = Of.Rows<Button>(Item + "/Claim", 1);
    public static readonly ChildPath<Image> NotYet = Of.Rows<Image>(Item + "/Claim/NotYet", 1);
    public static readonly ChildPath<Image> Got = Of.Rows<Image>(Item + "/Got", 1);
}

/// <summary>A reward slot of the box panel, by names under the slot.</summary>
public static class AwardSlotLayout
{
    public static readonly TemplateLayout Of = new(nameof(AwardSlotLayout), ActiveCenterShow.StoryWindow);
    private const string Slot = "AwardPanel/Rewards/Viewport/Content/*";

    /// <summary>
    /// AwardSlots is a constant and is copied in by the compiler, so reading it here does not set
    /// off ScenarioViewLayout's static initializers; the two classes can be initialized in either
    /// order.
    /// </summary>
    public static readonly ChildPath<Image> Back = Of.Rows<Image>(Slot + "/Back", ScenarioViewLayout.AwardSlots);
    public static readonly ChildPath<Image> Cloth = Of.Rows<Image>(Slot + "/Cloth", ScenarioViewLayout.AwardSlots);
    public static readonly ChildPath Stars = Of.Rows(Slot + "/Cloth/Stars", ScenarioViewLayout.AwardSlots);
    public static readonly ChildPath<Image> Icon = Of.Rows<Image>(Slot + "/Icon", ScenarioViewLayout.AwardSlots);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>(Slot + "/Name", ScenarioViewLayout.AwardSlots);
    /// <summary>
    /// The plate behind the count; the number itself is the Text one level down, in Count.
    /// </summary>
    public static readonly ChildPath<Image> CountPlate = Of.Rows<Image>(Slot + "/Count", ScenarioViewLayout.AwardSlots);
    public static readonly ChildPath<Text> Count = Of.Rows<Text>(Slot + "/Count/Text", ScenarioViewLayout.AwardSlots);
}
