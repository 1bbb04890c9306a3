/*
 * Fixes the spelling of table columns and of the NPC style words as compile-time strings, with no
 * logic or state. For a lookup in the map that StreamTool.GetDataName builds, it is the string and
 * not the identifier that has to equal the header cell, and the comparison is ordinal, so case
 * counts. Identifier and string often differ: suit_id holds "set_id". Because these are const, the
 * compiler copies each value into the code that uses it, so an assembly that refers to one must be
 * rebuilt after a change.
 */
namespace Gala.Client.Foundation.Config;

public static partial class StringField
{
    // Column names of the party table.
    public const string PartModleY_ID = "party_id";
    public const string PartModleY_NAME = "party_name";
    /// <summary>
    /// The identifier ends in TYPR but the column is "party_type"; PartModleY_PLANCE likewise holds
    /// "party_place". Only the string takes part in a header lookup.
    /// </summary>
    public const string PartModleY_TYPR = "party_type";
    public const string PartModleY_THEME = "party_theme";
    public const string PartModleY_ATTRIBUTE = "party_attribute";
    public const string PartModleY_FACTION = "party_faction";
    public const string PartModleY_LEVEL = "party_level";
    public const string PartModleY_TIME = "party_time";
    public const string PartModleY_DIFFICULTY = "party_difficulty";
    public const string PartModleY_PLANCE = "party_place";
    public const string PartModleY_INVITATION = "party_invitationtext";
    public const string PartModleY_ITEMPLATE = "party_invitationmod";
    public const string PartModleY_BG = "party_background";
    public const string PartModleY_NPC = "party_npc";
    /// <summary>
    /// This column has no "party_" prefix, so a key built as "party_" plus a suffix would miss it.
    /// </summary>
    public const string PartModleY_NPCTURE = "turn";
    public const string PartModleY_INJECTREE = "party_injection_target_id";
    public const string PartModleY_INJECNPC = "party_injection_target_type";
    public const string PartModleY_INJECPOS = "party_injection_position";

    // Column names of the NPC table.
    public const string NPC_ID = "npc_id";
    /// <summary>
    /// The name columns do not follow one pattern: this one lacks the "npc_" prefix, FNAME, SNAME
    /// and NICKNAME are npc_name1, npc_name2 and npc_name3, and CALLNAME is npc_selfname.
    /// </summary>
    public const string NPC_TNAME = "true_name";
    public const string NPC_FNAME = "npc_name1";
    public const string NPC_SNAME = "npc_name2";
    public const string NPC_CALLNAME = "npc_selfname";
    public const string NPC_NICKNAME = "npc_name3";
    public const string NPC_TITLE = "npc_title";
    public const string NPC_SEX = "npc_sex";
    public const string NPC_FACTION = "npc_faction";
    public const string NPC_GOOD = "npc_good";
    public const string NPC_CHAOS = "npc_chaos";
    public const string NPC_NATURE = "npc_nature";
    public const string NPC_POLITICAL = "npc_political";
    public const string NPC_HOBBY1 = "npc_hobby1";
    public const string NPC_HOBBY2 = "npc_hobby2";
    public const string NPC_ATTRIBUTE1 = "npc_attribute1";
    public const string NPC_ATTRIBUTE2 = "npc_attribute2";
    public const string NPC_CLOTH = "npc_cloth";
    public const string NPC_HEART1 = "npc_heart1";
    public const string NPC_HEART2 = "npc_heart2";
    public const string NPC_HEART3 = "npc_heart3";
    public const string NPC_PIC = "npc_pic";
    public const string NPC_HEAD = "npc_head";
    public const string NPC_STORY = "npc_story";
    /// <summary>
    /// Holds "npc_show", not "npc_type": a search of a table header for the identifier's wording
    /// finds nothing.
    /// </summary>
    public const string NPC_Type = "npc_show";
    public const string NPC_HOBBY1_TALK = "npc_hobby1_talk";
    public const string NPC_HOBBY2_TALK = "npc_hobby2_talk";
    public const string NPCFAVOR_OPEN_NPC_SET_CHANGE = "npcfavor_open_npc_set_change";
    /// <summary>
    /// This string is also the tail of the constant above it, so the two are told apart only by
    /// comparing whole names, not by EndsWith or Contains.
    /// </summary>
    public const string OPEN_NPC_SET_CHANGE = "open_npc_set_change";
    public const string NPC_SET_CHANGE_ID = "npc_set_change_id";
    public const string Npc_move_position = "npc_move_position";
    public const string Npc_Link_Master = "npc_link_master";

    // NPC style words.
    public const string NPC_SEXY = "sexy";
    /// <summary>
    /// The words of this group are lower case, so an ordinal comparison with "Pure" fails.
    /// </summary>
    public const string NPC_PURE = "pure";
    public const string NPC_LIVELY = "lively";
    public const string NPC_GRACE = "grace";
    public const string NPC_GORGEOUS = "gorgeous";
    public const string NPC_SIMPLE = "simple";
    public const string NPC_MATURE = "mature";
    public const string NPC_WARM = "warm";
    public const string NPC_COOL = "cool";
    public const string NPC_LOVELY = "lovely";

    // Column names of the suit table.
    public const string suit_id = "set_id";
    public const string suit_name = "set_name";
    public const string suit_flavor = "set_flavor";
    public const string suit_type = "set_type";
    public const string suit_rarity = "set_rarity";
    public const string suit_icon = "set_icon";
    /// <summary>
    /// This column and "tag" carry no "set_" prefix, unlike most of the suit columns.
    /// </summary>
    public const string suit_part = "part";
    public const string suit_tag = "tag";
    public const string suit_skill = "set_skill";
    public const string suit_cg_open = "set_cg_open";
    public const string suit_cg_name = "set_cg_name";
    public const string suit_cg_text = "set_cg_text";
    public const string suit_cg_dt = "set_cg_dt";
    public const string suit_cg_quest = "set_cg_quest";
    public const string suit_cg_lv = "set_cg_lv";
    public const string suit_cg_npc = "set_cg_npc";
    public const string suit_cg_favor = "set_cg_npc_favor";
    /// <summary>
    /// Differs from suit_cg_open only by the missing "cg": this is "set_open", that one
    /// "set_cg_open".
    /// </summary>
    public const string suit_set_open = "set_open";
    /// <summary>
    /// The identifier has "cg" in it but the column name does not; the same holds for
    /// suit_cg_body_apply_set_part.
    /// </summary>
    public const string suit_cg_set_apply_body_id = "set_apply_body_id";
    public const string suit_cg_body_apply_set_part = "body_apply_set_part";
    /// <summary>
    /// Numbered from 1 to 5 without padding, so "set_cg_" + n gives the same names for n = 1 to 5.
    /// </summary>
    public const string set_cg_1 = "set_cg_1";
    public const string set_cg_2 = "set_cg_2";
    public const string set_cg_3 = "set_cg_3";
    public const string set_cg_4 = "set_cg_4";
    public const string set_cg_5 = "set_cg_5";
    public const string vote_begin_time = "vote_begin_time";

    // Level name and text columns.
    public const string lv2_Name = "lv2_name";
    /// <summary>
    /// Check pairs with a "_text" column, not "_check". The pairs run from level 2 to level 10, so
    /// a key composed as "lv" + n + "_text" matches a constant here only for n from 2 to 10.
    /// </summary>
    public const string lv2_Check = "lv2_text";
    public const string lv3_Name = "lv3_name";
    public const string lv3_Check = "lv3_text";
    public const string lv4_Name = "lv4_name";
    public const string lv4_Check = "lv4_text";
    public const string lv5_Name = "lv5_name";
    public const string lv5_Check = "lv5_text";
    public const string lv6_Name = "lv6_name";
    public const string lv6_Check = "lv6_text";
    public const string lv7_Name = "lv7_name";
    public const string lv7_Check = "lv7_text";
    public const string lv8_Name = "lv8_name";
    public const string lv8_Check = "lv8_text";
    public const string lv9_Name = "lv9_name";
    public const string lv9_Check = "lv9_text";
    public const string lv10_Name = "lv10_name";
    public const string lv10_Check = "lv10_text";
}
