/*
 * Supplies sprite names, folder paths, template names and column names as constants; with no logic
 * here, the rules lie in how the pieces join. The folder constants end in a slash and have no
 * leading one, so a name is appended directly. Template values are either bare, such as
 * "Task_Push", or already carry a folder: Prefab + Prefab_Shop gives "Prefab/MainMenu/Shop", while
 * MainMenu + Prefab_Shop would hold "MainMenu/" twice.
 */
namespace Gala.Client.Foundation.Config;

/// <summary>
/// Names shared by many readers and screens: column names, tag and part-kind words, dialogue keys,
/// resource folders, screen-template paths and pool ids. One spelling for all of them, so a renamed
/// column is changed in one place.
/// </summary>
public static partial class StringField
{
    // Button and mark sprite names.
    public const string UIGOTO1 = "7-chufa";
    public const string UIGOTO2 = "7-chufa-1";
    public const string UIEASOU1 = "5_biaoqian_1";
    public const string UIEASOU2 = "5_biaoqian_2";
    public const string UIMOVE1 = "9_yidong_3";
    public const string UIMOVE2 = "9_yidong_4";
    public const string UIDRESS1 = "7_zhuangban_3";
    public const string UIDRESS2 = "7_zhuangban_4";
    /// <summary>
    /// The numbers run the other way round from the pairs above: 1 holds the sprite ending in _4
    /// and 2 the one ending in _3, so the suffix cannot be worked out from the identifier.
    /// </summary>
    public const string UICLEAR1 = "8_qingkong_4";
    public const string UICLEAR2 = "8_qingkong_3";
    public const string UICreat_UpTrue = "3_shuxing_3";
    public const string UICreat_UpFalse = "3_shuxing_4";

    // Resource folders.
    public const string Frame = "UI/FreeCloth/";
    public const string UIsuit = "AbundleIcon/110/";
    public const string Npc_Path = "AbundleNPC/";
    /// <summary>
    /// Npc_Path with "Stand/" added, written out in full; a change to Npc_Path does not carry over
    /// to this constant or to Npc_Facial.
    /// </summary>
    public const string Npc_stand = "AbundleNPC/Stand/";
    public const string Npc_Facial = "AbundleNPC/Facial/";
    public const string Dance_back = "AbundleCloth/AbundleBack/";
    public const string DATATXTPATH = "Config/Cfgtxt/";
    public const string Cloth_tag = "UI/Tag/";
    public const string Dance_ui = "UI/Dance/";
    public const string Task_ui = "UI/UIPartyMain/UITask/";
    public const string GenList = "UI/UIPartyMain/GenList/";
    public const string Npc_ui = "UI/UIPartyMain/Npc/";
    public const string Materia_ui = "UI/UIPartyMain/Materia/";
    public const string UI_Lottery = "UI/UIPartyMain/Lottery/";
    /// <summary>
    /// Same value as Frame. The two are independent constants, so moving the folder means changing
    /// both.
    /// </summary>
    public const string UI_FreeCloth = "UI/FreeCloth/";
    public const string UI_Illustrations = "UI/UIPartyMain/Illustrations/";
    public const string UICloth_icon = "UI/3_UI/";
    public const string UINATUREPATH = "UI/2_UI/";
    public const string Decut_rival = "UI/UIRival/";
    public const string Prefab = "Prefab/";
    /// <summary>
    /// From here to NPC_Change each value repeats the "Prefab/" root literally, so it is used
    /// without Prefab in front, and a new root has to be written into each of them.
    /// </summary>
    public const string Invitation = "Prefab/Invitation/";
    /// <summary>
    /// The folder is "Award", not "Loots"; Scence and NPC_Change also name folders spelled unlike
    /// their identifiers.
    /// </summary>
    public const string Loots = "Prefab/Award/";
    public const string MainMenu = "Prefab/MainMenu/";
    public const string Scence = "Prefab/ScenePath/";
    public const string Party = "Prefab/Party/";
    public const string Rival = "Prefab/Rival/";
    public const string Shop = "Prefab/Shop/";
    public const string Talk = "Prefab/Talk/";
    public const string Systems = "Prefab/System/";
    public const string TaskView = "Prefab/TaskView/";
    public const string NPC_Change = "Prefab/NpcChangeView/";
    public const string UIPrizeWheel = "UI/PrizeWheel/";

    // Screen-template paths and names.
    public const string Prefab_task_push = "Task_Push";
    public const string Prefab_Task_Finish = "Task_Finish";
    public const string Prefab_task_reward = "Task_Reward";
    public const string Prefab_task_rewardlist = "Task_RewardList";
    public const string Prefab_task_desails = "Task_Details";
    public const string Prefab_task_briefly = "Task_Briefly";
    /// <summary>
    /// Same value as Prefab_Task_Finish, whose identifier differs only in case; both must change
    /// together to keep naming one template.
    /// </summary>
    public const string Prefab_task_finish = "Task_Finish";
    public const string Prefab_npc_list = "Npc_List";
    public const string Prefab_npc_item = "Npc_Item";
    public const string Prefab_npc_infomation = "Npc_Infomation";
    public const string Prefab_npc_favor_reward = "Npc_Favor_Reward";
    public const string Prefab_Find_Npc = "Talk_Find_Table";
    public const string Prefab_Level_up = "Level_Up";
    public const string Prefab_Gen_item = "Gen_Item";
    public const string Prefab_Gen_select = "Gen_Select";
    public const string Prefab_dialogs_plane = "Dialogs_Task_Plane";
    /// <summary>
    /// Unlike the bare names above, this value brings its own folder, so it joins to Prefab and not
    /// to MainMenu.
    /// </summary>
    public const string Prefab_task_plane = "MainMenu/Task_Plane";
    public const string Prefab_Gen_plane = "MainMenu/Gen_Plane";
    public const string Prefab_MateriaSuit = "MainMenu/MateriaSuit";
    public const string Prefab_Shop = "MainMenu/Shop";
    public const string PrefabFrameBackPlane = "MainMenu/FrameBackPlane";
    public const string Prefab_Mail = "MailBox/MailBoxPlane";
    public const string Prefab_Friends = "Friend/MainMenu_Friends";
    public const string Prefab_Sgin = "MainMenu/SignUIForm";
    public const string Prefab_Seven = "MainMenu/WeekSignUIForm";
    public const string Prefab_Active = "TaskView/ActiveUIForm";
    /// <summary>
    /// The leading underscore belongs to the template's name; dropping it gives a different path.
    /// </summary>
    public const string Prefab_SpecialOffersView = "MainMenu/_SpecialOffersView";
    public const string Prefab_FestivalActivit = "MainMenu/_FestivalActivit";
    public const string Prefab_QuestFreeSelect = "MainMenu/_QuestFreeSelect";
    public const string Prefab_ScratchCard = "MainMenu/_ScratchCard";
    public const string Prefab_Story = "MainMenu/Scenario/ScenarioView";
    public const string Prefab_Veteran = "MainMenu/VeteranView";
    public const string Prefab_ActivityRetro = "MainMenu/ActivityRetroView";
    public const string Prefab_PrizeWheelUIform = "MainMenu/PrizeWheelUIform";
    /// <summary>
    /// A folder among template names: it ends in a slash and needs a name after it. Prefab +
    /// Prefab_PrizeWheel gives "Prefab/PrizeWheel/", whereas UIPrizeWheel is "UI/PrizeWheel/".
    /// </summary>
    public const string Prefab_PrizeWheel = "PrizeWheel/";
    public const string Prefab_NpcIcon = "NpcIcon";

    // Other column names.
    public const string ID = "id";
    public const string PARTNER_ID = "partner_id";
    public const string SET_CHANGE_HEART_NUM = "set_change_heart_num";
    /// <summary>
    /// The capital E is part of the column name: an ordinal lookup of "partner_emoticon" would not
    /// match it.
    /// </summary>
    public const string PARTNER_EMOTICON = "partner_Emoticon";
    public const string Part_NPC_SET = "npc_set";
    public const string Parts_List = "parts_list";
}
