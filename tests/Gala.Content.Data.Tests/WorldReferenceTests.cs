/*
 * Cross-checks the content tables against one another, so that an id written in one table is known
 * to have its row in the table that defines it. The sets of NPC, cloth and material ids are the
 * yardstick: a test collects the cells that name something, drops the empty ones and looks the
 * rest up. Values that no table defines, such as hobby codes, party types and the variable names,
 * stand as literal lists inside the tests, so a new one has to be added there too. The tests share
 * no changing state and can run in any order.
 */
namespace Gala.Content.Data.Tests;

/// <summary>People, parties, items and settings name only NPCs, clothes, suits and materials that exist.</summary>
public class WorldReferenceTests
{
    /// <summary>
    /// Built anew from the table on each access, like the two sets below, so a lambda that names it
    /// inside a loop asks for the table again for each element.
    /// </summary>
    private static HashSet<string> NpcIds => ContentFolder.Table("Npc.csv").Keys("npc_id");

    private static HashSet<string> ClothIds => ContentFolder.Table("Cloth.csv").Rows.Select(r => r[0]).ToHashSet();

    private static HashSet<string> MaterialIds => ContentFolder.Table("Material.csv").Keys("item_id");

    /// <summary>
    /// Each pair is a file and a column name, which may also be the stem of numbered columns; a
    /// pair added here becomes one more case of Npc_ids_named_by_a_table_exist. It is public and
    /// static because xUnit's MemberData needs that.
    /// </summary>
    public static IEnumerable<object[]> NpcColumns() =>
        new[]
        {
            ("Party.csv", "party_npc"), ("NpcFriendGift.csv", "npc_id"), ("EducationPartnerList.csv", "npc_id"),
            ("Quest_message.csv", "message_npc_id"),
            ("AdventureStoryBook.csv", "adventure_story_npc_id"),
            ("AdventureNpcFavor.csv", "npc_id"),
        }.Select(c => new object[] { c.Item1, c.Item2 });

    [Fact]
    public void The_gifts_of_the_adventure_npcs_are_materials()
    {
        var table = ContentFolder.Table("AdventureNpcFavor.csv");
        // The gifts are spread over the numbered columns npc_favor_gift1 to npc_favor_gift10. An
        // empty cell is a slot without a gift and is dropped, or it would be looked up as a
        // material id.
        var gifts = Enumerable.Range(1, 10).SelectMany(i => table.Column("npc_favor_gift" + i)).Where(v => v.Length > 0).ToList();
        // Without this, a table whose gift cells are all empty would pass the next check with
        // nothing compared.
        Assert.NotEmpty(gifts);
        Assert.DoesNotContain(gifts, g => !MaterialIds.Contains(g));
    }

    [Theory]
    [MemberData(nameof(NpcColumns))]
    public void Npc_ids_named_by_a_table_exist(string file, string column)
    {
        var table = ContentFolder.Table(file);
        // Takes the column itself and those whose name goes on with just a number. For "party_npc"
        // a column party_npc1 counts, as "1" parses, while party_npc_replace does not, as
        // "_replace" fails to parse; that one holds a map instead of an id and is checked with the
        // parties.
        var columns = table.Columns.Keys.Where(c => c == column || (c.StartsWith(column) && int.TryParse(c[column.Length..], out _)));
        var named = columns.SelectMany(table.Column).Where(v => v.Length > 0);
        // A misspelt or renamed column matches nothing and yields no values, so this line fails
        // where the next would pass on an empty list.
        Assert.NotEmpty(named);
        Assert.DoesNotContain(named, v => !NpcIds.Contains(v));
    }

    // The book names its NPC by full name or by a title of the NPC's own sex before the family name.
    [Fact]
    public void A_quest_book_entry_names_the_npc_of_its_id()
    {
        var npcs = ContentFolder.Table("Npc.csv");
        // ToDictionary throws on a repeated key, so this also requires npc_id to be unique in
        // Npc.csv.
        var byId = npcs.Rows.ToDictionary(r => npcs.Cell(r, "npc_id"));
        var book = ContentFolder.Table("QuestBook.csv");
        // Entries with no NPC are left out here, since the lookup by id below would throw on an
        // empty key.
        var entries = book.Rows.Where(r => book.Cell(r, "questbook_npc").Length > 0).ToList();
        Assert.NotEmpty(entries);
        Assert.All(entries, r =>
        {
            // The indexer throws for an id that Npc.csv lacks, which fails the test before any
            // name is compared.
            var npc = byId[book.Cell(r, "questbook_npc")];
            string name = book.Cell(r, "questbook_npcname");
            // Sex "1" takes the male titles and any other value the female ones; that just "1" and
            // "2" occur is held by Every_npc_has_favour_gifts_and_valid_words.
            string[] titles = npcs.Cell(npc, "npc_sex") == "1" ? ["Lord", "Sir", "Master"] : ["Lady", "Madame", "Miss"];
            // The comparison is exact, case and single space included. For a man whose npc_name2
            // is "Bell", the book may say his true_name, "Lord Bell", "Sir Bell" or "Master Bell",
            // but not "Miss Bell" or "Bell" alone.
            Assert.True(name == npcs.Cell(npc, "true_name") || titles.Any(t => name == t + " " + npcs.Cell(npc, "npc_name2")),
                $"{book.Cell(r, "questbook_id")} names {name} for {npcs.Cell(npc, "true_name")}");
        });
    }

    [Fact]
    public void Every_npc_has_favour_gifts_and_valid_words()
    {
        // Equality works both ways: an NPC without a gift row fails, and so does a gift row for an
        // id that is no NPC. Both sides are sorted because a hash set promises no order and the
        // sequences are compared position by position.
        Assert.Equal(NpcIds.Order(), ContentFolder.Table("NpcFriendGift.csv").Keys("npc_id").Order());
        var npc = ContentFolder.Table("Npc.csv");
        var hobbies = new[] { "art", "poi", "biz", "army", "god", "com", "ent", "pro", "fas", "adv" };
        Assert.All(npc.Rows, r =>
        {
            // InRange includes both ends, and int.Parse throws on an empty or non-numeric cell, so
            // these number checks also require the cell to be filled.
            Assert.InRange(int.Parse(npc.Cell(r, "npc_id")), 4000000, 5000000);
            Assert.Contains(npc.Cell(r, "npc_sex"), new[] { "1", "2" });
            Assert.Contains(npc.Cell(r, "npc_hobby1"), hobbies);
            Assert.Contains(npc.Cell(r, "npc_hobby2"), hobbies);
            Assert.Contains(npc.Cell(r, "npc_attribute1"), Catalogue.Natures);
            Assert.Contains(npc.Cell(r, "npc_attribute2"), Catalogue.Natures);
            Assert.InRange(int.Parse(npc.Cell(r, "npc_faction")), 1, 16);
            Assert.Equal(1, npc.Cell(r, "npc_show").Length);
            // Each nature's name is also the name of a column in Npc.csv, which holds this NPC's
            // number for it, 0 to 5. A nature added to Catalogue.Natures therefore needs a column
            // here as well.
            Assert.All(Catalogue.Natures, n => Assert.InRange(int.Parse(npc.Cell(r, n)), 0, 5));
        });
    }

    [Fact]
    public void The_npcs_the_client_names_exist()
    {
        // Not dancing, male rivals, dancing ladies, and the dressmaker of the outfit-demand prompt.
        string[] named = ["4000019", "4000009", "4000071", "4000040", "4000050", "4000055", "4000028", "4000051", "4000058"];
        Assert.DoesNotContain(named, n => !NpcIds.Contains(n));
    }

    [Fact]
    public void Parties_are_of_known_types_with_known_themes()
    {
        // The one list of types serves the parties, the PartyHen rows and the music below, so
        // adding a type here also demands music for it.
        string[] types = ["party", "maid", "slum", "tower", "bar", "chinese", "square"];
        var tags = ContentFolder.Table("Tag.csv").Keys("theme_name");
        var party = ContentFolder.Table("Party.csv");
        Assert.All(party.Rows, r =>
        {
            Assert.Contains(party.Cell(r, "party_type"), types);
            Assert.Contains(party.Cell(r, "party_theme"), tags);
            Assert.Contains(party.Cell(r, "party_attribute"), Catalogue.Natures);
            Assert.InRange(int.Parse(party.Cell(r, "party_level")), 1, 5);
            // The cell is a list of pairs such as "4000001:x;4000002:y;". The closing semicolon is
            // trimmed because Split would otherwise give an empty last pair, whose key is no NPC
            // id. The part before each colon is the id looked up.
            var map = party.Cell(r, "party_npc_replace").TrimEnd(';');
            if (map.Length > 0) Assert.All(map.Split(';'), p => Assert.Contains(p.Split(':')[0], NpcIds));
        });
        var hen = ContentFolder.Table("PartyHen.csv");
        Assert.All(hen.Column("partyhen_type"), t => Assert.Contains(t, types));
        // The two tables must not share an id, although they are separate files.
        Assert.Empty(hen.Keys("partyhen_id").Intersect(party.Keys("party_id")));
        var music = ContentFolder.Table("Music.csv");
        // Except leaves the types that no music row carries, and a failure lists them. "maid" is
        // exempt and may go without music.
        Assert.Empty(types.Where(t => t != "maid").Except(music.Column("music_type")));
        Assert.All(music.Column("music_attribute_1").Concat(music.Column("music_attribute_2")), n => Assert.Contains(n, Catalogue.Natures));
    }

    [Fact]
    public void Rewards_and_unlock_conditions_name_existing_things()
    {
        var suits = ContentFolder.Table("Set.csv").Keys("set_id");
        var letters = ContentFolder.Table("Quest_message.csv");
        foreach (var row in letters.Rows)
            for (var i = 1; i <= 3; i++)
            {
                var id = letters.Cell(row, $"message_unlock{i}_id");
                // The type of an unlock slot decides which set its id must be in. An empty type
                // marks an unused slot and gives null, so its id is not looked at. A type outside
                // this list throws with its name, so a new kind of condition cannot slip through
                // unchecked.
                var known = letters.Cell(row, $"message_unlock{i}_type") switch
                {
                    "have_cloth" => ClothIds,
                    "have_set" => suits,
                    "hand_in_item" => MaterialIds,
                    "" => null,
                    var t => throw new Xunit.Sdk.XunitException(t),
                };
                if (known is not null) Assert.Contains(id, known);
            }
        // A row has nine gift slots, each a type and an id in columns with the same number;
        // AssertReward decides from the type whether the id matters.
        var bag = ContentFolder.Table("GrowingBag.csv");
        foreach (var row in bag.Rows)
            for (var k = 1; k <= 9; k++)
                AssertReward(bag.Cell(row, "growing_gift_type" + k), bag.Cell(row, "growing_gift_id" + k));
        var partners = ContentFolder.Table("EducationPartnerList.csv");
        foreach (var row in partners.Rows)
            for (var i = 1; i <= 5; i++)
                AssertReward(partners.Cell(row, $"education_story{i}_gift_type"), partners.Cell(row, $"education_story{i}_gift_id"));
        Assert.DoesNotContain(ContentFolder.Table("Player_Head.csv").Column("material_id"), m => !MaterialIds.Contains(m));
    }

    [Fact]
    public void Every_listed_store_has_a_catalogued_goods_table_of_existing_materials_and_the_adventure_s_shop_is_listed()
    {
        var stores = ContentFolder.Table("AbundleShop/Store.csv");
        var tables = stores.Column("store_list").ToList();
        // A store's store_list is the name of its goods file without folder and extension. The
        // file must also be listed in Catalogue.All.
        Assert.All(tables, t => Assert.Contains("AbundleShop/" + t + ".csv", Catalogue.All.Select(s => s.File)));
        // Goods of other types are passed over, as their ids are not material ids.
        var goods = tables.Select(t => ContentFolder.Table("AbundleShop/" + t + ".csv")).SelectMany(t => t.Rows.Where(r => t.Cell(r, "store_list_type") == "material")
            .Select(r => t.Cell(r, "store_list_item_id")));
        Assert.DoesNotContain(goods, g => !MaterialIds.Contains(g));
        // Single requires AdventureMap.csv to have exactly one row. Index 7 is its eighth column,
        // read by position, so moving columns in that file breaks this check.
        Assert.Contains(ContentFolder.Table("AdventureMap.csv").Rows.Single()[7], stores.Column("store_id"));
    }

    [Fact]
    public void Variables_the_client_reads_are_set()
    {
        // The ids are matched exactly, mixed case included. The last entry expands to ten ids,
        // party_heart_lv1 and party_power1 up to party_heart_lv5 and party_power5.
        string[] read =
        [
            "Championship_open_lv", "Repair_Plan", "adventure_base_times", "adventure_base_times_reset_diamond", "agreement_open",
            "android_back_btn", "body_init_id", "body_protected_id", "buy_coin_num", "buy_coin_price", "championship_arena_refresh_diamond",
            "checkin_add_price", "cloth_drag_move", "cloth_touch_speed", "competition_join_lv", "competition_random_price",
            "competition_ticket_max", "customer_refresh_diamond", "dancelittlegame_heart", "dancelittlegame_speed", "dancelittlegame_time",
            "dice_token_buy_id", "education_lv_tag_open", "education_store_open", "education_work_dispatch_maximum",
            "education_work_follow_maximum", "education_work_open_task", "education_work_refresh_clock", "education_work_refresh_diamond",
            "education_work_refresh_num", "enable_input_hold", "enable_network_keepalive", "enable_network_process", "enchant_manage",
            "family_work_openlv", "family_work_power_add", "family_work_refresh_pay", "family_work_reward_add", "family_work_time",
            "go_arena_diamond", "go_bar_diamond", "go_slum_diamond", "go_maid_diamond", "go_church_diamond", "go_tower_diamond",
            "growing_bag_open", "incense_head_icon", "lend_cloth", "lend_cloth_heart", "lottery_activity_back_change_time",
            "made_incense_text_pool", "max_vip_level", "mooncard_moneybag_token_buy_id", "name_change", "new_cloth_show_time",
            "player_guide_effect", "player_new_name_random", "player_shop_open_lv", "power_recover_num", "power_recover_price",
            "prize_wheel_open", "probability_up_tag", "probability_up_tag_close_time", "probability_up_tag_lottery", "redeem_code_open",
            "share_clothing_diamond", "square_btn_open", "sweep_lv_limit", "table_shop_token_buy_id", "teach_open_poster",
            "unexpend_incense", "wheel_shop_token_buy_id",
            .. Enumerable.Range(1, 5).SelectMany(l => new[] { "party_heart_lv" + l, "party_power" + l }),
        ];
        var variables = ContentFolder.Table("Variable.csv");
        // Goes one way: a variable listed above must be in the table, while the table may hold
        // others.
        Assert.Empty(read.Except(variables.Column("id")));
        // The value column is not the last one, so no value carries the line's carriage return into a comparison.
        Assert.NotEqual(variables.Header.Length - 1, variables.Columns["num"]);
        Assert.Equal("119", variables.Cell(variables.RowWhere("id", "enable_network_process"), "num"));
        Assert.Contains(variables.Cell(variables.RowWhere("id", "incense_head_icon"), "num"), NpcIds);
    }

    [Fact]
    public void The_currencies_the_client_names_exist()
    {
        string[] keys = ["coin", "diamond", "power", "heart", "money_enchant", "money_duel", "money_competition", "money_chinese", "money_sweep"];
        var monetary = ContentFolder.Table("Monetary.csv");
        Assert.Empty(keys.Except(monetary.Column("monetary_name")));
        // A title is one part or two parts joined by a semicolon. An empty cell splits into one
        // part and passes.
        Assert.All(monetary.Column("reward_title"), t => Assert.InRange(t.Split(';').Length, 1, 2));
    }

    /// <summary>
    /// Shared check for a reward given as type and id. Clothes and materials must exist under their
    /// id; for an empty slot or a currency the id is ignored, and the type itself must be one of
    /// the listed words, so an unknown type fails.
    /// </summary>
    private static void AssertReward(string type, string id)
    {
        if (type == "cloth") Assert.Contains(id, ClothIds);
        else if (type == "material") Assert.Contains(id, MaterialIds);
        else Assert.Contains(type, new[] { "", "coin", "diamond", "power", "heart" });
    }
}
