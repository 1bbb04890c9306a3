/*
 * Holds, as plain data, the layout the content tables are expected to have: the file, how it is
 * split into cells, where its column names stand, which column is unique and what has to be
 * present. The helpers R, L and Numbered only shorten the entries of one array, All, which is
 * built once when Catalogue is first used and is the single source for the lookups below it. Tests
 * take file names from Files or FilesWithHeader and turn a name back into its shape with Get.
 * Nothing here opens a file, so a wrong entry shows up only when a test compares it with the real
 * table. Static fields are initialised from top to bottom, so what All uses while it is built has
 * to be declared above it.
 */
namespace Gala.Content.Data.Tests;

/// <summary>
/// The choice decides what a comma inside a cell does. The text 1,"a,b",2 is three cells for Record
/// but four for Line, where the quotes are ordinary characters and every cell after the comma moves
/// one place to the right. Record rows are measured against the width of their header, while Line
/// tables that are read by position state their own minimum in MinCells. An entry must therefore
/// follow the reader the client uses for that table, not how the file happens to look: a table
/// moved to the wrong style can still parse and yield shifted cells.
/// </summary>
internal enum Style
{
    /// <summary>Read by the client's CSV reader: title row, column-name row, quoted cells, rows of the header's width.</summary>
    Record,

    /// <summary>Read line by line and split at every comma, columns found by name or by position.</summary>
    Line,
}

/// <param name="HeaderLine">Line of the column names (line style); -1 for a file without one.</param>
/// <param name="Key">Column whose values must be unique.</param>
/// <param name="Required">Columns the client reads by name.</param>
/// <param name="MinCells">Cells a row needs for the columns the client reads by position.</param>
internal sealed record TableShape(string File, Style Style, int HeaderLine, string? Key, string[] Required, int MinCells = 0)
{
    /// <summary>
    /// Replaces the text a record generates for itself, which would list every property and show
    /// Required only as the type name of an array, so a shape printed in a message or a test name
    /// reads as its path, for example AbundleShop/Store.csv. Equality is still the generated one:
    /// it compares Required by reference, so two shapes built separately with the same columns are
    /// not equal. Compare File when two shapes have to be matched.
    /// </summary>
    public override string ToString() => File;
}

/// <summary>Every table of the content, with the layout and the columns the client relies on.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Used for two sets of columns: as they stand in Npc.csv and EducationPartnerList.csv, and
    /// wrapped for the limits of the latter, where sexy becomes education_sexy_limit. Renaming or
    /// adding a word thus changes the required columns of both tables at once. The field has to
    /// stay above All, because static initialisers run in textual order; below it, the array would
    /// still be null while All is built, and the first use of Catalogue would fail with a type
    /// initialisation error. The readonly keyword protects the reference only, not the words
    /// inside.
    /// </summary>
    public static readonly string[] Natures = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    /// <summary>
    /// Builds names for columns that repeat with a number. Both ends are included, hence the + 1:
    /// from 2 to 10 is nine numbers, so "lv{0}_{1}" with name and text gives 18 names, lv2_name,
    /// lv2_text, lv3_name and so on to lv10_text. Placeholder {0} is the number and {1} the field,
    /// wherever they stand: "npc_trade_info_{1}{0}" gives npc_trade_info_type1. A format such as
    /// {0:00} pads, so 1 becomes 01. Without fields the format may use only {0}, since {1} would
    /// throw. An end more than one below the start also throws, because the count turns negative.
    /// </summary>
    private static string[] Numbered(string format, int from, int to, params string[] fields) =>
        Enumerable.Range(from, to - from + 1)
            .SelectMany(i => fields.Length == 0 ? [string.Format(format, i)] : fields.Select(f => string.Format(format, i, f)))
            .ToArray();

    private static TableShape R(string file, string key, params string[] columns) => new(file, Style.Record, 1, key, columns);

    private static TableShape L(string file, string? key, params string[] columns) => new(file, Style.Line, 1, key, columns);

    /// <summary>
    /// One entry per file, with a path relative to the content folder, forward slashes and the
    /// exact letter case; a file entered twice makes Get throw for it. MinCells is a count while
    /// cells are numbered from 0, so a last read cell of 43 needs 44, plus one where a trailing
    /// note must keep the line end off that cell. Prestige.csv needs 87: twenty groups of four fill
    /// cells 6 to 85, and cell 86 follows them. GrowingBag.csv joins nine field names with the
    /// numbers 1 to 9, from growing_lv1 to growing_event_num9, which makes 81 columns before the
    /// others are added.
    /// </summary>
    public static readonly TableShape[] All =
    [
        R("La_zhCN.csv", "ID", "ID", "eZhCh", "eZhEn", "eZhKr"),
        R("Laod.csv", "load_id", "load_id", "load_name", "pack_parent", "rec_type"),
        R("MenuItemsSet.csv", "id", "id", "content", "last_node", "next_node", "not_show_detailed"),
        R("Tag.csv", "theme_name", "theme_name", "theme_language_id", "theme_resource_name", "theme_weight", "theme_type", "theme_id"),
        R("ClothCustomizeShop.csv", "customer_id", "customer_id", "customer_npc_id", "customer_wait", "customer_budget_type",
            "customer_budget_pool", "customer_demands_cloth_tag", "customer_demands_cloth_type", "customer_attribute1", "customer_attribute2",
            "customer_cloth_tag", "customer_cloth_integrity", "customer_cloth_num", "customer_demands_text", "customer_1star_gift",
            "customer_2star_gift", "customer_3star_gift", "customer_success_dt", "customer_lose_dt", "customer_story_open_dt", "customer_story_end_dt"),
        R("DemandsPart.csv", "id", "id", "text"),
        R("ClothCustomizeProducts.csv", "product_id", "product_id", "product_cloth_id", "product_front_cloth_id", "product_consume_item_type",
            "product_consume_item_id", "product_consume_item_num", "product_gift_type", "product_gift_id", "product_gift_num", "product_link",
            "product_force_price", "product_sale", "product_design_source", "product_open"),
        R("IncenseCustomer.csv", "customer_id", "customer_id", "customer_npc_id", "customer_name", "customer_story_type", "customer_wait",
            "customer_dt", "customer_story_0_dt_or_pool", "customer_1st_incense_story_dt_or_pool", "customer_2nd_incense_story_dt_or_pool",
            "customer_3rd_incense_story_dt_or_pool", "customer_begin_text", "customer_hate_incense_character_id",
            "customer_1st_incense_cue_text", "customer_2nd_incense_cue_text", "customer_3rd_incense_cue_text", "burn_right_loot", "burn_error_loot"),
        R("IncenseCharacterList.csv", "incense_character_id", "incense_character_id", "incense_character_type", "incense_character_name",
            "incense_character_text", "incense_character_gift_up", "incense_character_extra_loot", "incense_character_dt"),
        R("IncenseList.csv", "incense_id", ["incense_id", "material_id", "material_name", "incense_type", "incense_text",
            .. Numbered("incense_character_{0:00}_{1}", 1, 5, "id", "name"), "incense_made_open",
            .. Numbered("incense_made_material_{0:00}_{1}", 1, 4, "id", "num"), "incense_made_enchant_price", "incense_made_coin_price"]),
        R("MadeIncenseOrPerfume.csv", "made_id", "made_id", "made_head_icon", "made_total_weight", "made_perfume_default_weight",
            "made_perfume_loot", "made_incense_default_weight", "made_incense_loot", "perfume_weight_add_material", "perfume_weight_add_multiple",
            "made_wait", "made_diamond_every_5min"),
        R("MadeIncenseOrPerfumeMaterialList.csv", "made_material_id", "made_material_id", "material_id", "material_name", "material_txt",
            "material_rarity", "material_add_perfume_weight"),
        R("PerfumeList.csv", "cloth_id", "cloth_id", "cloth_name", "cloth_rarity"),
        R("KaufhausShopUnlock.csv", "shop_id", "shop_id", "shop_unlock_quests"),
        R("KaufhausQuestGoals.csv", "goal_id", "goal_id", "quest_id", "quest_goal", "goal_shop", "goal_least_star"),
        R("Mail.csv", "mail_key", ["mail_key", "mail_title", "mail_content", .. Numbered("mail_gift{0}_{1}", 1, 3, "type", "id", "num")]),
        R("ProductExtraCloth.csv", "extra_cloth_id", "product_cloth_id", "extra_cloth_id", "extra_inspire_need", "extra_diamond_need"),
        R("CompetitionEntrant.csv", "entrant_id", "entrant_id", "nickname", "entry_name", "cloth_list", "voted_normal", "voted_friend"),
        R("EducationPartnerList.csv", "npc_id", [
            "id", "npc_id", "education_partner_id", "education_partner_open",
            .. Natures.Select(n => $"education_{n}_limit"),
            .. Numbered("education_story{0}_{1}", 1, 5, "condition", "name", "dt", "gift_type", "gift_id", "gift_num"),
            .. Natures]),
        R("EducationExp.csv", "education_lv", "education_lv", "education_exp", "education_lv_multiple"),
        R("EducationWork.csv", "education_work_id", [
            "education_work_id", "education_work_open_time", "education_work_close_time", "education_work_name", "education_work_text",
            .. Numbered("education_work_dispatch_condition{0}_{1}", 1, 4, "type", "name"),
            "education_work_follow_condition_type", "education_work_follow_condition_name", "education_work_receive_dt_npc_id",
            "education_work_receive_dt_id", "education_work_complete_dt_npc_id", "education_work_complete_dt_id", "education_work_dispatch_wait_time",
            .. new[] { "dispatch", "follow" }.SelectMany(w => new[] { "type", "childtype", "id", "num" }.Select(m => $"education_work_{w}_expend_{m}")),
            .. new[] { "dispatch", "follow" }.SelectMany(g => Numbered("education_work_" + g + "_gift{0}_{1}", 1, 2, "type", "id", "num"))]),
        R("AbundleShop/EducationStore.csv", "store_list_id", "store_list_id", "store_list_type", "store_list_item_id", "store_list_item_num",
            "store_list_price_type", "store_list_price_id", "store_list_price"),
        L("Exp.csv", "level", "level", "exp"),
        R("Material.csv", "item_id", "item_id", "item_name", "item_icon", "item_text", "limit_num", "item_diamond", "item_type"),
        R("ticket.csv", "ticket_id", "ticket_id", "lottery_id", "ticket_name", "ticket_text", "ticket_icon", "ticket_token_buy_id"),
        R("ErrorCode.csv", "ErrCode_id", "ErrCode_id", "la_zh_id"),
        R("TokenBuyInterface.csv", "interface_id", [
            "interface_id", "interface_text", "interface_open", "interface_open_only_once", "interface_icon", "interface_package",
            "interface_off_button_XY", .. Numbered("interface_area_{0:00}_commodity_id", 1, 15), .. Numbered("interface_area_{0:00}_jump_position", 1, 15)]),
        R("Quest_message.csv", "quest_message_id", [
            "quest_message_id", "message_npc_id", "message_name", "message_text", "message_unlock_text", "message_original",
            "message_unlock_team", .. Numbered("message_unlock{0}_{1}", 1, 3, "type", "childtype", "id", "num")]),
        R("Championship.csv", "championship_id", ["championship_id", "championship_arena_challenge_token_id",
            "championship_arena_challenge_token_buy", .. Numbered("championship_arena_challenge_task{0}", 1, 4), .. Numbered("championship_arena_task{0}", 1, 2),
            "championship_arena_open", "championship_arena_close", "championship_arena_rank_id", "championship_arena_fashion", "championship_vote_open",
            "championship_vote_close", "championship_vote_rank_id", "championship_vote_token_id", "championship_vote_token_buy", "championship_vote_power",
            "championship_vote_power_lottery"]),
        R("ChampionshipGrades.csv", "grades_id", "grades_id", "grades_name", "grades_min_point", "grades_max_point",
            "grades_challenge_gift_limit", "grades_gift_type", "grades_gift_id", "grades_gift_num"),
        R("DiamondConsumeActivity.csv", "consume_activity_id", ["consume_activity_id", "consume_activity_text", "consume_activity_num",
            "consume_activity_samsara", .. Numbered("consume_activity_gift{0}_{1}", 1, 5, "type", "id", "num")]),
        R("Monetary.csv", "monetary_name", "monetary_id", "monetary_name", "la_zh_id", "icon", "reward_title", "task_icon"),
        R("BodyBaseCloth.csv", "id", "id", "num", "parts_list", "body_in_shop"),
        L("Variable.csv", "id", "id", "num"),
        L("Cloth.csv", "cloth_id") with { MinCells = 45 },
        L("ClothEffect.csv", "cloth_id") with { MinCells = 10 },
        L("EnchantPrice.csv", "cloth_type") with { MinCells = 5 },
        L("NewEnchantPrice.csv", "cloth_id") with { MinCells = 3 },
        L("TakeApart.csv", "cloth_type") with { MinCells = 4 },
        L("TakeApartExternal.csv", null) with { MinCells = 5 },
        L("Set.csv", "set_id", [
            "set_id", "set_name", "set_flavor", "set_type", "set_rarity", "set_icon", "abundle", .. Numbered("part{0}", 1, 14),
            .. Numbered("tag{0}", 1, 3), "set_reward_num", "artist", "set_cg_open", "set_cg_name", "set_cg_text", "set_cg_dt",
            "set_cg_quest", "set_cg_lv", "set_cg_npc", "set_cg_npc_favor", "set_open", "set_apply_body_id",
            "body_apply_set_part", .. Numbered("set_cg_{0}", 1, 5), "vote_begin_time"]),
        new("Config_Unit.csv", Style.Line, 0, "hierarchy_id", [], MinCells: 5),
        L("ClothPartFashion.csv", "id") with { MinCells = 3 },
        L("Skill.csv", "skill_id") with { MinCells = 6 },
        L("Npc.csv", "npc_id", [
            "npc_id", "true_name", "npc_name1", "npc_name2", "npc_selfname", "npc_name3", "npc_title", "npc_sex",
            "npc_faction", "npc_good", "npc_chaos", "npc_nature", "npc_political", "npc_hobby1", "npc_hobby2",
            "npc_attribute1", "npc_attribute2", "npc_cloth", "npc_heart1", "npc_heart2", "npc_heart3", "npc_pic",
            "npc_head", "npc_story", "npc_hobby1_talk", "npc_hobby2_talk", "npcfavor_open_npc_set_change",
            "open_npc_set_change", "npc_set_change_id", "npc_move_position", "npc_link_master", "npc_show", .. Natures]),
        L("NpcFriendGift.csv", "npc_id", ["npc_id", "true_name", .. Numbered("lv{0}_{1}", 2, 10, "name", "text")]),
        L("NpcSetChange.csv", "npc_id", "id", "npc_id", "partner_id", "set_change_heart_num", "partner_Emoticon"),
        new("Mother_text.csv", Style.Line, 0, "npc_id", ["npc_id", "all_name", "text"]),
        L("NpcTrade.csv", "npc_trade_id", ["npc_trade_id", "npc_trade_npc", "npc_trade_friendship", "npc_trade_tree_begin", "npc_trade_tree_giveup",
            "npc_trade_tree_end", "npc_trade_tree_back", .. Numbered("npc_trade_info_{1}{0}", 1, 3, "type", "lv", "num")]),
        L("NpcIntelUnlock.csv", "npc_id") with { MinCells = 36 },
        L("MoonCard.csv", "mooncard_id") with { MinCells = 41 },
        R("ActiveCenter.csv", "center_activity_id", [
            "center_activity_id", "center_activity_sort", "center_activity_name", "center_activity_icons", "center_activity_type",
            "center_activity_text", "posterPos", "posterName", "gotoScene", "levelMin", "center_activity_begin", "center_activity_end",
            "recharge_activity_id", .. Numbered("center_activity_quest{0}", 1, 10), "consume_activity_id", "center_activity_tips",
            "center_activity_outer_chain_open", "center_activity_outer_chain", "center_activity_package",
            .. Numbered("center_table_shop_id{0}", 1, 15), "center_activity_channel", "center_share_open", "center_share_poster",
            "center_share_la_id", "center_share_gift_type", "center_share_gift_id", "center_share_gift_num"]),
        L("RMB_shop.csv", "RMB_id", "RMB_id", "RMB_name", "RMB_type", "RMB_text", "RMB_item_id", "RMB_item_num", "RMB_item_price", "RMB_limit",
            "RMB_samsara", "RMB_open_time", "RMB_close_time", "RMB_open", "RMB_gift_type", "RMB_gift_id", "RMB_gift_num", "RMB_gift_time",
            "RMB_order", "RMB_icon", "RMB_banner", "RMB_sale", "RMB_sale_price", "en_com_id"),
        L("TableShop.csv", "shop_id") with { MinCells = 65 },
        L("Info.csv", "gen_id") with { MinCells = 9 },
        new("Player_Head.csv", Style.Line, 0, "icon", ["icon", "text", "source_text", "head", "material_id"]),
        L("GrowingBag.csv", "growing_id", [
            "growing_id", "growing_name", "growing_ui_name",
            .. Enumerable.Range(1, 9).SelectMany(k => new[] { "growing_lv", "growing_gift_type", "growing_gift_id",
                "growing_gift_num", "growing_event_text", "growing_event_type", "growing_event_childtype",
                "growing_event_id", "growing_event_num" }.Select(c => c + k)),
            .. Numbered("growing_gift_extra{0}", 1, 5)]),
        L("PartyHen.csv", "partyhen_id", "partyhen_id", "partyhen_type", "partyhen_text", "partyhen_invitationtext",
            "partyhen_invitationmod", "partyhen_unlimited", "partyhen_power_cost", "party_sweep", "partyhen_enter", "npc_set",
            "party_npc_replace"),
        L("Party.csv", "party_id", [
            "party_type", "party_id", "party_name", "party_background", "party_theme", "party_attribute", "party_faction",
            "party_level", "party_difficulty", "party_time", "party_place", "party_invitationtext", "party_invitationmod",
            "npc_set", "party_power_cost", "party_sweep", .. Numbered("party_npc{0}", 1, 15), .. Numbered("party_npc{0}turn", 1, 15),
            .. Numbered("party_injection_{1}{0}", 1, 5, "position", "target_id", "target_type"), "party_npc_replace"]),
        L("Music.csv", "music_id", "music_id", "music_name", "music_attribute_1", "music_attribute_2", "music_type"),
        L("LootGroup.csv", "loot_group_id", "loot_group_id", "coin", "diamond", "chinese", "gifts"),
        L("SpecialDialog.csv", null, "chapter_id", "type", "npc_id", "party_dialog_tree_id", "quest_dialog_tree_id", "task_id"),
        L("TransformColor.csv", "cloth_id", ["cloth_id", "coin", "color_name", .. Numbered("color_item{0}", 1, 6), .. Numbered("color_item{0}_num", 1, 6), "color_team"]),
        L("TransformStyle.csv", "cloth_id", ["cloth_id", "coin", "transform_name", .. Numbered("transform_item{0}", 1, 6), .. Numbered("transform_item{0}_num", 1, 6), "transform_team"]),
        L("AbundleShop/yalulu.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type"),
        L("AbundleShop/moonstall.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type"),
        L("AbundleShop/tailor.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type"),
        L("AbundleShop/boutique.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type"),
        L("AbundleShop/Store.csv", "store_id", "store_id", "store_list", "store_npc", "store_name", "store_text"),
        // Read by position: cell 13 (the gift list) is the last of the line, so the carriage return is cut off it.
        L("Lottery.csv", "lottery_id") with { MinCells = 14 },
        // Read by position: the wheel's 62 cells, and its gift line's 14 lattices after the reserve, under a line of names only.
        L("Wheel.csv", "wheel_type") with { MinCells = 62 },
        new("WheelGift.csv", Style.Line, 0, "gift line", [], MinCells: 76),
        R("LotteryActivity.csv", "lottery_activity_id", [
            "lottery_activity_id", "lottery_activity_name", "lottery_activity_type", "lottery_open_condition_text",
            .. Numbered("lottery_open_target_0{0}_{1}", 1, 3, "trigger_type", "type", "childtype", "id", "num"),
            .. Numbered("lottery_{0}_{1}", 1, 2, "price_id", "price_shop_id", "price_type", "lottery_id", "price_num_1st", "price_num_2nd",
                "extra_item_num", "give_coin", "limit", "free_time"),
            "lottery_extra_item_type", "lottery_extra_item_id", "lottery_price_choose_open", "lottery_charge_open", "gift_charge",
            "lottery_charge_no_gift_text", "lottery_charge_have_gift_text", "gift_list_id", "tableshop_open", .. Numbered("tableshop_id_0{0}", 1, 5),
            "gift_open", .. Numbered("gift_{0}_{1}", 1, 4, "id", "times"), "lottey_lazch_id", "lottery_location", "lottery_anime",
            "lottery_cannot_charge_text", "lottery_can_charge_text", "lottery_in_charge_text", "lottery_preview"]),
        // The server's alone: what each pool gives, by weight.
        L("LotteryPrize.csv", null, "pool", "type", "id", "num", "weight"),
        L("ArenaChallenger.csv", "challenger_id", "challenger_id", "nickname", "portrait", "grade", "rank_score", "idiosoma_id", "cloth_list"),
        L("AbundleLottery/gift_list_001.csv", "gift_list_item_id", "gift_list_item_id", "gift_list_item_num"),
        L("AbundleLottery/gift_list_002.csv", "gift_list_item_id", "gift_list_item_id", "gift_list_item_num"),
        L("AbundleLottery/gift_list_003.csv", "gift_list_item_id", "gift_list_item_id", "gift_list_item_num"),
        L("AbundleLottery/gift_list_004.csv", "gift_list_item_id", "gift_list_item_id", "gift_list_item_num"),
        L("LotteryPreview.csv", "lottery_preview_id", "lottery_preview_id", "lottery_preview_title", "lottery_preview1_subtitle",
            "lottery_preview1_subtitle_content"),
        // The odds shown under the fixed pools: a prize and its odds as written, under one line of names.
        new("AbundleLottery/heart.csv", Style.Line, 0, null, ["prize", "odds"]),
        new("AbundleLottery/diamond.csv", Style.Line, 0, null, ["prize", "odds"]),
        L("Blueprint.csv", "cloth_id", ["blueprint_id", "blueprint_name", "cloth_id", .. Numbered("blueprint_item{0}", 1, 6), .. Numbered("blueprint_item{0}_num", 1, 6), "coin"]),
        L("network.csv", "command", "command", "show_prompt", "resend", "delay"),
        L("HttpURL.csv", "mode", "mode", "gateway", "game"),
        L("TextureUI.csv", "name") with { MinCells = 3 },
        L("Mall.csv", "ID") with { MinCells = 24 },
        L("BigBag.csv", "ID") with { MinCells = 31 },
        new("Tips.txt", Style.Line, -1, null, []),
        // One line of words separated by commas, each used as written; the last comma keeps the line end off the last word.
        new("pbz.txt", Style.Line, -1, null, []),
        // Task rows are read by position; the last cell read is 77, so a note column keeps the line end off it.
        L("Quest.csv", "quest_id") with { MinCells = 79 },
        L("Quest_story.csv", "quest_id") with { MinCells = 79 },
        L("QuestBook.csv", "questbook_id", [
            "questbook_id", "questbook_name", "questbook_chapter", "questbook_npcname", "questbook_npc", "questbook_sequence",
            "questbook_text", .. Numbered("questbook_dt{0}", 1, 10), "mainnpc_realationship"]),
        R("QuestBookSpecial.csv", "questbook_special_id", [
            "questbook_special_id", "questbook_special_name", "questbook_special_chapter", "questbook_special_chapter_sequence",
            "questbook_special_sequence", "questbook_special_unlock_quest", "questbook_special_unlock_type",
            "questbook_special_unlock_id", "questbook_special_unlock_num", "questbook_special_text",
            .. Numbered("questbook_special_dt{0}", 1, 10)]),
        R("FamilyWork.csv", "work_id", ["work_id", "work_name", "work_text", "work_power", "work_head",
            .. Numbered("work_choice{0}_{1}", 1, 4, "text", "type", "id", "num", "answer")]),
        L("rendername.csv", null) with { MinCells = 2 },
        R("QuestTreeSystem.csv", "node_id", [
            "node_id", "parent_node_id", "node_story_type", "node_XY", "node_name", "node_faction", "node_icon", "node_atmosphere_num",
            .. Numbered("node_step_{0}_{1}", 1, 3, "title", "id"), "node_gift_type", "node_gift_id", "node_gift_num", "nodes_dt", "node_new"]),
        // Read by position; the go target is the last cell, 8.
        L("NodesCompleteCondition.csv", "nodes_complete_condition_id") with { MinCells = 9 },
        L("TaskInvi.csv", "party_id") with { MinCells = 5 },
        L("PartyTarget.csv", "partytarget_id", ["partytarget_id", "partytarget_party", "partytarget_kind", "partytarget_text", "partytarget_heart", "partytarget_num"]),
        L("Grid.csv", "grid_id", [
            "grid_id", "grid_number", "grid_map_frontorback", "grid_map_pos", "grid_camera_pos", "grid_text", "grid_move_text",
            "grid_store_text", "grid_event_party", "grid_touch_first_gift_type", "grid_touch_first_gift_id", "grid_touch_first_gift_num",
            .. Numbered("grid_touch_gift{0}_{1}", 1, 3, "type", "id", "num"), "grid_treasure_repeat", "grid_treasure_type",
            "grid_treasure_id", "grid_treasure_num", "grid_treasure_open_time", "grid_treasure_close_time"]),
        // Read by position; the last cell read is 8.
        L("AdventureMap.csv", "id") with { MinCells = 9 },
        L("Achievement.csv", "achievement_id", [
            "achievement_id", "achievement_name", "achievement_type", "achievement_text", "achievement_scene_id",
            "achievement_reward_passport_id", "achievement_point",
            "achievement_base_reward_type", "achievement_base_reward_id", "achievement_base_reward_num", "achievement_pass_reward_type",
            "achievement_pass_reward_id", "achievement_pass_reward_num", .. Numbered("achievement_target_num{0}", 1, 3), "achievement_passport_id"]),
        L("AchievementPointGift.csv", "achievement_point_id", "achievement_point_id", "achievement_point_scene_id", "achievement_point_num",
            "achievement_point_gift_type", "achievement_point_gift_id", "achievement_point_gift_num", "achievement_point_passport_id",
            "achievement_point_passgift_type", "achievement_point_passgift_id", "achievement_point_passgift_num"),
        L("AdventureStoryBook.csv", "adventure_story_id", [
            "adventure_story_id", "adventure_story_name", "adventure_story_text", "adventure_story_npc_id", "adventure_story_npc_name",
            "adventure_story_sequence", "adventure_story_condition1_npc_favor", "adventure_story_condition2_counter_text",
            "adventure_story_grid", .. Numbered("adventure_story_dt{0}", 1, 10), "adventure_story_scene_id", "adventure_story_counter_points"]),
        L("AdventureNpcFavor.csv", "npc_id", ["npc_id", "npc_favor_text", .. Numbered("npc_favor_gift{0}", 1, 10),
            .. Numbered("npc_favor_gift{0}_{1}", 1, 10, "friendship", "text")]),
        // Read by position; the dance's sections are cell 2 and a section's delays cell 4, so a note keeps the line end off them.
        L("DanceTable.csv", "dance_id") with { MinCells = 4 },
        L("DanceSection.csv", "section_id") with { MinCells = 6 },
        // Read by position up to cell 43, the cloth shown with the level's suit.
        L("VIP.csv", "vip") with { MinCells = 44 },
        L("VIPshow.csv", "vip") with { MinCells = 2 },
        // The twenty reward groups are read by position (cells 6 to 85), the suit-show cloth by name after them.
        L("Prestige.csv", "prestige_id", "prestige_id", "prestige_name", "prestige_text", "prestige_lv", "prestige_up_exp", "prestige_set",
            "prestige_body") with { MinCells = 87 },
        // The PK event: every cell the server overrides must stand in the header; the sources read by position.
        L("PkEvent.csv", "event_id", ["event_id", "event_text", "event_background", "event_begin", "event_end", "event_title",
            "event_lottery_one", "event_lottery_ten", "event_lottery_one_price", "event_lottery_ten_price", "event_bar_num",
            .. Enumerable.Range(1, 10).Select(n => "event_set" + n), "event_music", "event_quest"]),
        L("PkEventCloth.csv", "event_id") with { MinCells = 3 },
        L("AbundleShop/CompetitionStore.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type", "store_list_price_id"),
        L("AbundleShop/ChampionshipShop01.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type", "store_list_price_id"),
        L("AbundleShop/ChampionshipShop02.csv", "store_list_id", "store_list_id", "store_list_item_num", "store_list_price", "store_list_item_id",
            "store_list_type", "store_list_price_type", "store_list_price_id"),
        R("FestivalActivity.csv", "festival_id", ["festival_id", "festival_text", "festival_background",
            .. Numbered("festival_active{0}_{1}", 1, 5, "id", "gift_type", "gift_id", "gift_num", "gift_point"),
            .. Numbered("festival_box{0}_{1}", 1, 4, "front_point", "gift_type", "gift_id", "gift_num")]),
        // The daily-welfare tables and the sign-ins' are read by position; their last cells are read too.
        L("ActivePiontGift.csv", "active_point") with { MinCells = 4 },
        L("ActiveTable.csv", "active_key") with { MinCells = 3 },
        L("LevelGift.csv", "gift_level") with { MinCells = 16 },
        L("DayGift.csv", "gift_day") with { MinCells = 16 },
        L("TimetGift.csv", "timing_id") with { MinCells = 7 },
        L("Checkin7Days.csv", "checkin_day") with { MinCells = 4 },
        L("Checkin.csv", "checkin_day") with { MinCells = 6 },
        R("ScratchCard.csv", "scratch_card_id", ["scratch_card_id", "scratch_card_text", "scratch_card_open_time", "scratch_card_close_time",
            "scratch_card_gift_pool", .. Numbered("scratch_card_event_{0}_{1}", 1, 2, "text", "id"), "scratch_card_double_day", "scratch_card_double_open",
            "scratch_card_double_close", "scratch_card_abundle"]),
        R("ScratchGiftList.csv", "scratch_gift_list_id", "scratch_gift_list_id", "scratch_gift_rarity", "scratch_gift_type", "scratch_gift_id",
            "scratch_gift_num", "scratch_gift_head_A", "scratch_gift_head_B"),
        R("Scenario.csv", "scenario_id", ["scenario_id", "scenario_name", "scenario_ticket_type", "scenario_ticket_id", "scenario_ticket_num",
            .. Numbered("scenario_box{0}_{1}", 1, 5, "num", "id"), .. Numbered("scenario_party{0}_{1}", 1, 10, "id"), "scenario_set"]),
        R("ScenarioParty.csv", "scenario_party_id", ["scenario_party_id", "scenario_party_intro", "scenario_party_icon",
            .. Numbered("scenario_party_unlock{0}_{1}", 1, 3, "text", "type", "childtype", "id", "num")]),
        R("ScenarioAchievement.csv", "scenario_achievement_id", "scenario_achievement_id", "scenario_achievement_name", "scenario_achievement_intro",
            "scenario_achievement_unlock_text", "scenario_achievement_unlock_type", "scenario_achievement_unlock_childtype",
            "scenario_achievement_unlock_id", "scenario_achievement_unlock_num", "scenario_achievement_reward_type",
            "scenario_achievement_reward_id", "scenario_achievement_reward_num", "scenario_achievement_party"),
        R("Veteran.csv", "veteran_id", ["veteran_id", "veteran_open_time", "veteran_end_time", "veteran_level", "veteran_conscript_level",
            "veteran_last_login", "veteran_activation_head", "veteran_return_mail", "veteran_return_bigbag", "veteran_return_intro",
            "veteran_conscript_mail", "veteran_conscript_bigbag", .. Numbered("veteran_conscript_reward{0}_{1}", 1, 3, "num", "box")]),
        R("RechargeActivityRetro.csv", "rechargeactivity_retro_id", "rechargeactivity_retro_id", "rechargeactivity_team", "rechargeactivity_level",
            "rechargeactivity_retro_time_open", "rechargeactivity_retro_time_close", "rechargeactivity_retro_old_check", "rechargeactivity_retro_old_RMB",
            "rechargeactivity_retro_new_RMB", "rechargeactivity_retro_new_reward", "rechargeactivity_retro_set", "rechargeactivity_retro_buy"),
    ];

    /// <summary>
    /// Scans All for an exact, case-sensitive match, so a table in a subfolder is found only by its
    /// full entry, AbundleShop/Store.csv and not Store.csv. Single throws when there is no match
    /// and also when there are two, so a misspelt name or a doubled entry stops the test at once
    /// instead of handing it null or the wrong layout.
    /// </summary>
    public static TableShape Get(string file) => All.Single(s => s.File == file);

    /// <summary>
    /// Gives the rows in the form xUnit expects for member data: one object array per test case,
    /// here with one argument, the file name. A theory using it takes a single string and calls Get
    /// for the shape. Passing the name rather than the shape keeps the argument a simple value that
    /// xUnit can serialise, so each table can be listed and run as its own case. A new entry in All
    /// is picked up here with no further change.
    /// </summary>
    public static IEnumerable<object[]> Files() => All.Select(s => new object[] { s.File });

    /// <summary>
    /// Same form as Files, but without the tables that have no line of column names, marked by a
    /// HeaderLine of -1; at present these are Tips.txt and pbz.txt. The comparison has to include
    /// 0, because that is a real header on the very first line: with &gt; 0, tables such as
    /// Config_Unit.csv, Mother_text.csv and WheelGift.csv would silently drop out of the header
    /// checks. A test that looks up columns by name should draw from this list, since the two
    /// excluded files have neither a key nor required columns to look for.
    /// </summary>
    public static IEnumerable<object[]> FilesWithHeader() => All.Where(s => s.HeaderLine >= 0).Select(s => new object[] { s.File });
}
