/*
 * Names the templates and child paths that NPCIntelligence uses to reach the card, the two pop-ups
 * and the coin cell. Each group starts with a TemplateLayout, and the paths after it are built
 * from that layout. NPCIntelligence instantiates the pop-up and coin templates, then resolves
 * these paths on the resulting objects. A path must match its template's hierarchy, so renaming or
 * moving a child there means changing it here too.
 */
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card's intelligence: the hobbies and their lock, the "Survey" button, and the panel with the three
/// badges and their locks; the investigation pop-up and its coin cell.
/// </summary>
public static class NPCIntelligenceLayout
{
    public const string CardTemplate = "Prefab/MainMenu/NpcIntelligence";
    public const string InvestigateTemplate = "Prefab/MainMenu/Npc_Investigate";
    public const string GoldTemplate = "Prefab/Shop/GoldItem";

    /// <summary>The card's information, as the card holds it: the panel three levels under the card's root.</summary>
    public static readonly TemplateLayout Card = new("NpcIntelligenceCardLayout", CardTemplate);
    /// <summary>
    /// Three levels deep, which NPCIntelligence relies on when it climbs three parents to reach the
    /// card's root.
    /// </summary>
    public static readonly ChildPath<NPCIntelligence> Panel = Card.Child<NPCIntelligence>("Card/Info/Intelligence");
    /// <summary>
    /// Has no Button type, unlike the camp locks, since NPCIntelligence.Start adds the component
    /// when it is absent.
    /// </summary>
    public static readonly ChildPath HobbyLock = Card.Child("Card/Info/Npc_Hobby_Nature_Button");
    public static readonly ChildPath<Button> Survey = Card.Child<Button>("Card/Info/Survey");
    /// <summary>
    /// Object names count from 1 but the array from 0: CampLock[0] is Npc_Camp1 and serves fact 1.
    /// </summary>
    public static readonly ChildPath<Button>[] CampLock = [.. Enumerable.Range(1, 3).Select(i => Card.Child<Button>($"Card/Info/Intelligence/Npc_Camp{i}", "CampLock" + i))];

    /// <summary>
    /// Static fields initialise in textual order, so this layout must stay above the paths built
    /// from it.
    /// </summary>
    public static readonly TemplateLayout Investigate = new("NpcInvestigateLayout", InvestigateTemplate);
    public static readonly ChildPath<NpcInvestigate> PopUp = Investigate.Child<NpcInvestigate>("");
    public static readonly ChildPath<Button> Close = Investigate.Child<Button>("BackGround/ButtonClose");
    public static readonly ChildPath<Button> Buy = Investigate.Child<Button>("BackGround/ButtonInvestigate");
    /// <summary>
    /// Parent of both the item cells and the coin cell.
    /// </summary>
    public static readonly ChildPath Cells = Investigate.Child("BackGround/ChangeForeGen");
    /// <summary>Who likes an item: the pointer and four NPC slots.</summary>
    public static readonly ChildPath Info = Investigate.Child("Info");
    /// <summary>
    /// Lies under Info, so it appears and disappears with it.
    /// </summary>
    public static readonly ChildPath Pointer = Investigate.Child("Info/Pointer");
    /// <summary>
    /// Sized by the trade panel's slot count, because ChangeUIForm.FillLikers is handed these
    /// slots. With four slots the paths run from Slot0 to Slot3.
    /// </summary>
    public static readonly ChildPath<Image>[] Slot = [.. Enumerable.Range(0, ChangeUIFormLayout.NpcSlots).Select(i => Investigate.Child<Image>($"Info/Slot{i}", "Slot" + i))];
    /// <summary>
    /// Entry i is the name inside Slot[i]; both arrays go to FillLikers together and must keep the
    /// same length and order.
    /// </summary>
    public static readonly ChildPath<Text>[] SlotName = [.. Enumerable.Range(0, ChangeUIFormLayout.NpcSlots).Select(i => Investigate.Child<Text>($"Info/Slot{i}/Name", "SlotName" + i))];
    public static readonly ChildPath Mark = Investigate.Child("Image");

    public const string RewardTemplate = "Prefab/MainMenu/Npc_SurveyReward";
    public static readonly TemplateLayout Reward = new("NpcSurveyRewardLayout", RewardTemplate);
    public static readonly ChildPath<NpcReward> RewardPanel = Reward.Child<NpcReward>("");
    public static readonly ChildPath RewardSkill = Reward.Child("BackGround/Reward/Skill");
    /// <summary>
    /// A child of the skill object, so it is hidden whenever that object is.
    /// </summary>
    public static readonly ChildPath<Text> RewardSkillText = Reward.Child<Text>("BackGround/Reward/Skill/Text");
    public static readonly ChildPath RewardCloth = Reward.Child("BackGround/Reward/Cloth");
    public static readonly ChildPath<Dressing.IconView> RewardIcon = Reward.Child<Dressing.IconView>("BackGround/Reward/Cloth/Cell");
    public static readonly ChildPath<Button> RewardConfirm = Reward.Child<Button>("BackGround/ButtonDefine");

    public static readonly TemplateLayout Gold = new("GoldItemLayout", GoldTemplate);
    public static readonly ChildPath<Text> Coins = Gold.Child<Text>("MateriaItem/MateriaText");
    /// <summary>
    /// Switched on by ChangeForeGen when the player has fewer coins than the investigation costs.
    /// </summary>
    public static readonly ChildPath Short = Gold.Child("Image");
}
