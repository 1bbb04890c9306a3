namespace Gala.Server.Tests.Support;

/// <summary>Small tables in the client's layout: a title line, the column names, then rows.</summary>
internal static partial class FixtureTables
{
    /// <summary>Four part kinds: hair and dress with five pieces each, shoes with two, a necklace with one.</summary>
    public static readonly (int Id, string Part)[] Clothes =
    [
        (1010001, "hair"), (1010002, "hair"), (1010003, "hair"), (1010004, "hair"), (1010005, "hair"),
        (1020001, "dress"), (1020002, "dress"), (1020003, "dress"), (1020004, "dress"), (1020005, "dress"),
        (1030001, "shoes"), (1030002, "shoes"),
        (1040001, "necklace"),
    ];

    public const string FirstChapter = "3000101";
    /// <summary>The first chapter's theme, which the dress 1020001 carries, and its power cost.</summary>
    public const string FirstTheme = "lace";
    public const int FirstCost = 5, ThemedDress = 1020001;

    public static void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in All()) File.WriteAllText(Path.Combine(folder, name), text);
        string trees = Directory.CreateDirectory(Path.Combine(folder, "trees")).FullName;
        foreach (var (name, text) in Trees()) File.WriteAllText(Path.Combine(trees, name), text);
    }

    /// <summary>What the ball's dialogue features give at most: coins, diamonds and favour.</summary>
    public const int TreeCoins = 100, TreeDiamonds = 20, TreeFavour = 5;
    /// <summary>The most diamonds a ball's dialogue charges.</summary>
    public const int TreeCharge = 300;

    /// <summary>
    /// The ball's trees: DT900 pays coins and diamonds, charges diamonds and takes favour away; DT901 gives the most favour, its
    /// NPC named as the ball names it ("-1" for the one she talks with).
    /// </summary>
    public static IEnumerable<(string Name, string Text)> Trees()
    {
        static string Node(string word, string x, string y) =>
            $$"""{"word_Id":"S1","tree_Id":"DT","features":"{{word}}","features_Par_X":"{{x}}","features_Par_Y":"{{y}}"}""";
        yield return ("DT900.json", $$"""{"dialog_tree_id":"DT900","Item":[{{Node("coin", $"{TreeCoins}", "")}},{{Node("diamond", $"{TreeDiamonds}", "")}},{{Node("diamond", $"-{TreeCharge}", "")}},{{Node("lovepoint", "-1", "-2")}}]}""");
        yield return ("DT901.json", $$"""{"dialog_tree_id":"DT901","Item":[{{Node("lovepoint", "4000001", $"{TreeFavour}")}},{{Node("end_talk", "", "")}}]}""");
    }

    public static IEnumerable<(string Name, string Text)> All()
    {
        yield return ("Cloth.csv", ClothCsv());
        foreach (var table in LotteryTables()) yield return table;
        // Trade 1 asks for one art and one army item of rarity 1; trade 2 for two fashion ones.
        yield return ("NpcTrade.csv",
            "trades\r\nnpc_trade_id,npc_trade_npc,npc_trade_friendship,npc_trade_tree_back,npc_trade_info_type1,npc_trade_info_lv1,npc_trade_info_num1," +
            "npc_trade_info_type2,npc_trade_info_lv2,npc_trade_info_num2,npc_trade_loot1,npc_trade_loot2,npc_trade_loot3,note\r\n" +
            "1,4000001,20,DT404,art,1,1,army,1,1,1000009,2000001,0,x\r\n2,4000040,15,DT408,fas,1,2,,0,,2000002,0,0,x\r\n");
        // Aurelien offers the picture 4100001 for 80 hearts between two empty slots; 4100040 is another NPC's.
        yield return ("Npc.csv", "npcs\r\nnpc_id,npc_set_change_id\r\n4000001,0;4100001;0\r\n4000040,4100040\r\n");
        yield return ("NpcSetChange.csv", "pictures\r\nid,npc_id,partner_id,set_change_heart_num,partner_Emoticon\r\n" +
            "1,4100040,1000181,30,4100040_1\r\n6,4100001,1000186,80,4100001_1\r\n");
        yield return ("Info.csv",
            "intelligence\r\ngen_id,gen_type,gen_rare,gen_name\r\n4005001,art,1,Sketch\r\n4005007,army,1,Tale\r\n4005017,fas,1,Gown\r\n4005021,art,3,Old sketch\r\n");
        yield return ("Monetary.csv",
            "currencies\r\nmonetary_id,monetary_name,la_zh_id,icon,reward_title,task_icon\r\n" +
            "1,coin,20001,i1,\"t1#t2\",k1\r\n2,diamond,20002,i2,t3,k2\r\n3,money_festival,20003,i3,t4,k3\r\n");
        // The second ball waits for level 5, so that a new player may not enter it.
        yield return ("Party.csv",
            $"parties\r\nparty_type,party_id,party_name,party_npc1,party_npc2,party_theme,party_power_cost,party_level\r\n" +
            $"party,{FirstChapter},First ball,4000001,4000040,{FirstTheme},{FirstCost},1\r\nparty,3000102,Second ball,4000009,,silk,8,5\r\n");
        yield return ("Variable.csv", "variables\r\nid,num,desc\r\npower_recover_num,60,x\r\npower_recover_price,50;80,x\r\nstore_refresh_price,20;40,x\r\nshare_clothing_diamond,20,x\r\ncompetition_random_price,10;40,x\r\ncompetition_ticket_max,3,x\r\ncompetition_open,1,x\r\ncompetition_vote_open,1,x\r\n");
        // Two entrants of no account: Ada leads the competition with 5 votes, Bea holds 2.
        yield return ("CompetitionEntrant.csv", "entrants\r\nentrant_id,nickname,entry_name,cloth_list,voted_normal,voted_friend,note\r\n" +
            "900001,Ada,Lace day,1010001#1020001,4,1,x\r\n900002,Bea,Blue hour,1010002#1020002#1030001,2,0,x\r\n");
        // Poster 7 is open, 8 closed; a second row of 7 does not count, as the client reads the table. 10 and 12 show
        // each player once and are pushed to her; 11 would be, but it is closed.
        yield return ("TokenBuyInterface.csv",
            "posters\r\ninterface_id,interface_text,interface_open,interface_open_only_once\r\n7,\"Gems, cheap\",1,0\r\n8,Old sale,0,0\r\n"
            + "7,Again,0,1\r\n10,Welcome,1,1\r\n11,Gone,0,1\r\n12,First gems,1,1\r\n");
        // 2001 opens 2002; 2005 waits for level 30; 2400 waits for favour level 1 with NPC 4000001. 2002 sends her to the first ball.
        yield return ("Quest.csv",
            "tasks\r\nquest_id,before_quest1,before_level,before_npc1,before_favor1,condition1_num,condition2_num,exp," +
            "reward1_type,reward1_id,reward1_num,reward2_type,reward2_id,reward2_num,reward3_type,reward3_id,reward3_num," +
            "accept_gift1_type,accept_gift1_id,accept_gift1_num,dance1\r\n" +
            "2001,,,,,1,2,120,coin,,500,cloth,1040001,1,npc_favor,4000001,30,coin,,50,\r\n" +
            $"2002,2001,,,,1,,80,diamond,,5,,,,,,,,,,{FirstChapter}\r\n" +
            "2005,,30,,,1,,10,coin,,1,,,,,,,,,,\r\n" +
            "2400,,,4000001,1,1,,10,coin,,1,,,,,,,,,,\r\n");
        yield return ("Quest_story.csv", "story\r\nquest_id\r\n2001\r\n2002\r\n");
        yield return ("SpecialDialog.csv", "specials\r\nchapter_id,type,npc_id,party_dialog_tree_id,quest_dialog_tree_id,task_id,note\r\n" +
            $"{FirstChapter},party_begin,-1,DT376,0,0,x\r\n{FirstChapter},npc_happy,4000001,0,DT447,2001,x\r\n");
        // Pool 5000090 always gives DT91 (DT90 weighs nothing); 5000091 gives DT1 a quarter of the time.
        yield return (Gala.Server.Tables.GameTables.PoolFile, """
            {"Chat":[{"pool_id":"5000090","Tree":[{"dialog_tree_id":"DT90","weight":0},{"dialog_tree_id":"DT91","weight":5}]},
             {"pool_id":"5000091","Tree":[{"dialog_tree_id":"DT1","weight":1},{"dialog_tree_id":"DT2","weight":3}]}]}
            """);
        // 9001 opens with 2001 or 2002 or 30 diamonds; 9002 costs three of material 5000001; 9003 a price the server cannot take.
        yield return ("QuestBookSpecial.csv",
            "special\r\nquestbook_special_id,questbook_special_unlock_quest,questbook_special_unlock_type,questbook_special_unlock_id,questbook_special_unlock_num\r\n" +
            "9001,2001#2002,diamond,0,30\r\n9002,2005,material,5000001,3\r\n9003,2005,mystery,0,1\r\n");
        // Root 7001: step 1 takes task 2001, step 2 hands in three of material 5000001 and counts two dances
        // (condition 903); 7002 hangs below it without steps, 7003 below 7002 on a condition the table lacks.
        yield return ("QuestTreeSystem.csv",
            "nodes\r\nnode_id,parent_node_id,node_step_1_title,node_step_1_id,node_step_2_title,node_step_2_id,node_step_3_title,node_step_3_id,"
            + "node_gift_type,node_gift_id,node_gift_num\r\n"
            + "7001,0,Take,901,Bring,902#903,,,exp#cloth#npc_favor,0#1040001#4000001,120#1#20\r\n"
            + "7002,7001,,,,,,,coin,0,300\r\n"
            + "7003,7002,Wait,999,,,,,coin,0,1\r\n");
        yield return ("NodesCompleteCondition.csv",
            "conditions\r\nid,name,text,type,subtype,target,num,party,go\r\n"
            + "901,Take,Take it,task,,2001,1,,\r\n902,Bring,Bring it,hand_in,material,5000001,3,,\r\n903,Dance,Dance,dance,,0,2,,Party&3000101\r\n");
        // The first ball's goals: two NPCs met, a dance, a heart, and one no ball event counts.
        yield return ("PartyTarget.csv", "goals\r\npartytarget_id,partytarget_party,partytarget_kind,partytarget_text,partytarget_heart,partytarget_num\r\n"
            + $"meet2,{FirstChapter},meet,Meet two,5,2\r\ndance1,{FirstChapter},dance,Dance,5,1\r\nheart1,{FirstChapter},heart,Heart,5,1\r\n"
            + $"other,{FirstChapter},,Other,5,1\r\n");
        // Prestige levels 2 and 3: level 2 gives a dress at once and three shoes at 100; level 3 a hair at 50.
        yield return ("Prestige.csv", PrestigeCsv());
        // Five levels, the shipped table's first five: level 2 at 100, level 3 at 250, the top level 5 at 700.
        yield return ("Exp.csv", "levels\r\nlevel,exp\r\n1,0\r\n2,100\r\n3,250\r\n4,450\r\n5,700\r\n");
        // Coin purchases a day at VIP 0, 1 and 2.
        yield return ("VIP.csv", "vip\r\nvip,exp,coin,power\r\n0,0,3,2\r\n1,60,4,3\r\n2,300,5,4\r\n");
    }

    private static string ClothCsv()
    {
        var lines = new List<string> { "clothes", string.Join(',', Enumerable.Range(0, 41).Select(i => $"c{i}")) };
        foreach (var (id, part) in Clothes)
        {
            var cells = Enumerable.Repeat("0", 41).ToArray();
            cells[0] = id.ToString();
            cells[1] = $"piece {id}";
            cells[15] = part;
            if (id == ThemedDress) cells[16] = FirstTheme;
            lines.Add(string.Join(',', cells));
        }
        return string.Join("\r\n", lines) + "\r\n";
    }

    private static string PrestigeCsv()
    {
        static string Row(int level, int upExp, params (int Need, string Kind, int Id, int Num)[] rewards) =>
            string.Join(",", [$"95{level}", $"Level {level}", "x", $"{level}", $"{upExp}", "",
                .. Enumerable.Range(0, 20).Select(k => k < rewards.Length ? $"{rewards[k].Need},{rewards[k].Kind},{rewards[k].Id},{rewards[k].Num}" : ",,,"), "0", "x"]);
        string names = "prestige_id,prestige_name,prestige_text,prestige_lv,prestige_up_exp,prestige_set"
            + string.Concat(Enumerable.Range(0, 20).Select(k => $",e{k},t{k},i{k},n{k}")) + ",prestige_body,note";
        return "levels\r\n" + names + "\r\n" + Row(2, 150, (0, "cloth", 1020002, 1), (100, "cloth", 1030001, 3)) + "\r\n"
            + Row(3, 300, (50, "cloth", 1010002, 1)) + "\r\n";
    }
}
