/*
 * Checks how NpcRavelleMgrInGlobal picks an NPC's picture. The constructor writes the NPC and
 * picture tables and registers one party's replacements; a test then calls Enter to set the scene
 * and current party, and Choose to hand over the player's list. Queries either name the set mode
 * directly or take it from the party's NpcSet. The manager is a singleton that keeps the player's
 * list, the draws and the current occasion between calls, so the order of Enter, Choose and query
 * matters.
 */
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Npc;
using Gala.Client.Tests.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Tests.Npc;

/// <summary>Which picture an NPC shows: the set mode, the player's list, the draws of an occasion and the party replacements.</summary>
public sealed class NpcPictureChoiceTests : NpcTest
{
    private const string Npc = "4000001", Other = "4000002", Bare = "4000003", Zeros = "4000005", Fixed = "4000058";
    private const string Party = "3001005";

    public NpcPictureChoiceTests()
    {
        // The alternatives for a random draw are split at ';'. Bare has none and Zeros has only
        // "0" entries, which stand for no picture.
        WriteNpcs(
            Row(Npc, ("npc_set_change_id", "a;b;c")),
            Row(Other, ("npc_set_change_id", "x")),
            Row(Bare, ("npc_set_change_id", "")),
            Row(Zeros, ("npc_set_change_id", "0;0")),
            Row(Fixed, ("npc_set_change_id", "a;b")));
        // Picture q has two rows, so that the choice between them can be seen; p lists expressions
        // 1 and 2 only.
        WriteTable(ShippedFolder, "NpcSetChange", "pictures\r\nid,npc_id,partner_id,set_change_heart_num,partner_Emoticon\r\n"
            + "1,p,1000181,30,p_1;p_2\r\n2,q,1000182,40,\r\n3,q,1000183,50,q_2\r\n");
        RegisterScenes(NpcRavelleMgrInGlobal.danceScenes);
        RegisterScenes("GameEnchant");
        // Only Npc has a replacement in this party, so Other shows what happens to an NPC the
        // party leaves out.
        NpcRavelleMgrInGlobal.AddReplace(Party, new Dictionary<string, string> { [Npc] = "r1" });
    }

    private static NpcRavelleMgrInGlobal Mgr => NpcRavelleMgrInGlobal.Instance;

    /// <summary>
    /// A null partyId leaves no current party, so the occasion then comes from the task id. The set
    /// text is written to the party before it becomes current.
    /// </summary>
    private void Enter(string scene, string? partyId = "3000001", string set = "")
    {
        Scenes.Load(scene);
        Stage.Step();
        var party = partyId is null ? null : (Dance)DanceType.Create(Dance.rPartyType, partyId)!;
        if (party is not null) party.NpcSet = set;
        DanceLogic.Instance.CurrDance = party;
    }

    /// <summary>
    /// Called without arguments it still hands over an empty dictionary, which is not the same case
    /// as never calling GetData.
    /// </summary>
    private static void Choose(params (string npc, string picture)[] choices) =>
        Mgr.GetData(choices.ToDictionary(c => c.npc, c => c.picture));

    /// <summary>
    /// Fixed gives none in each mode tried, even with a choice and alternatives. "Only" ignores the
    /// choice. Under "Random" a named choice stands even when it is not among a, b and c. A party
    /// mode puts its replacement first, so Npc gives r1 over "chosen", while Other falls back to
    /// the player's choice.
    /// </summary>
    [Theory]
    // NPC, set mode, the player's choice, result.
    [InlineData(Fixed, "Random", "chosen", null)]
    [InlineData(Fixed, "", "chosen", null)]
    [InlineData(Fixed, Party, "chosen", null)]
    [InlineData(Npc, "Only", "chosen", null)]
    [InlineData(Npc, "Random", "chosen", "chosen")]
    [InlineData(Bare, "Random", Bare + "_0", Bare + "_0")]
    [InlineData(Bare, "Random", null, null)]
    [InlineData(Zeros, "Random", null, null)]
    [InlineData(Zeros, "Random", Zeros + "_0", null)]
    [InlineData(Npc, "", "chosen", "chosen")]
    [InlineData(Npc, "", null, null)]
    [InlineData(Npc, Party, "chosen", "r1")]
    [InlineData(Other, Party, "chosen", "chosen")]
    [InlineData(Other, Party, null, null)]
    // A picture id becomes a bundle path: anything but a plain name shows the NPC's own picture.
    [InlineData(Npc, "", "../../x", null)]
    [InlineData(Npc, "Random", "a/b", null)]
    public void The_set_mode_and_the_players_choice_decide(string npc, string mode, string? choice, string? expected)
    {
        Enter("GameDance");
        if (choice is not null) Choose((npc, choice));
        else Choose();

        Assert.Equal(expected, Mgr.GetNpcRavelleId(mode, npc, null));
    }

    [Fact]
    public void Without_a_loaded_list_the_choice_is_the_own_picture()
    {
        Enter("GameDance");
        Assert.True(NpcRavelleMgrInGlobal.IsEmpty);
        Assert.Null(Mgr.GetNpcRavelleId("", Npc, null));
    }

    [Theory]
    [MemberData(nameof(PictureScenes))]
    public void A_replace_party_gives_its_picture_in_all_four_scenes(string scene)
    {
        // The party's NpcSet is its own id, which is how GetNpcSetBodyShow comes to use the
        // replacement table.
        Enter(scene, Party, Party);
        Choose((Npc, "chosen"), (Other, "mine"));

        Assert.Equal("r1", Mgr.GetNpcSetBodyShow(Npc));
        Assert.Equal("mine", Mgr.GetNpcSetBodyShow(Other));
        Assert.Equal("r1", NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask(Party, Npc, "21"));
    }

    public static TheoryData<string> PictureScenes() => new(NpcRavelleMgrInGlobal.danceScenes);

    /// <summary>
    /// The two queries differ in their "nothing" value: the stand gives an empty string here, the
    /// task picture gives null. A null NPC gives null even from the stand query.
    /// </summary>
    [Fact]
    public void Outside_the_four_scenes_the_stand_is_empty_and_the_task_picture_none()
    {
        Enter("GameEnchant", Party, Party);
        Choose((Npc, "chosen"));

        Assert.Equal("", Mgr.GetNpcSetBodyShow(Npc));
        Assert.Null(NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask("", Npc, "21"));
        Assert.Null(Mgr.GetNpcSetBodyShow(null));
    }

    [Fact]
    public void A_random_draw_holds_for_its_occasion_and_reaches_every_alternative_over_many()
    {
        Enter("GameMain", partyId: null);
        // The choice of the NPC's id with "_0" asks for a draw among its alternatives, where a
        // named picture would be returned as it is.
        Choose((Npc, Npc + "_0"));
        var seen = new HashSet<string>();
        // With even draws among three pictures, the chance that 200 tasks miss one is about 3 ×
        // (2/3)^200, far too small to make this fail by luck.
        for (int task = 0; task < 200; task++)
        {
            string id = task.ToString(System.Globalization.CultureInfo.InvariantCulture);
            string first = NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask("Random", Npc, id)!;
            // The same task id must repeat its draw; a fresh draw at each call would make the
            // picture change while it is shown.
            Assert.Equal(first, NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask("Random", Npc, id));
            seen.Add(first);
        }
        Assert.Equal(["a", "b", "c"], seen.Order());
    }

    [Fact]
    public void In_a_ball_the_occasion_is_the_party_not_the_task()
    {
        Enter("GameDance", "3000001", "Random");
        string drawn = Mgr.GetNpcSetBodyShow(Npc)!;

        // The task id "other" does not start a new draw, because the party id already names the
        // occasion.
        Assert.Equal(drawn, NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask("Random", Npc, "other"));
        Assert.Equal("3000001", Mgr.curTaskId);
    }

    /// <summary>
    /// The number is kept if the picture's row lists it, so p with 2 gives "2"; p lists no 3 and
    /// falls back to "0". A picture without a row gives null. The case of q also needs the later
    /// row, since the earlier one lists no expression.
    /// </summary>
    [Theory]
    [InlineData("p", "2", "2")]
    [InlineData("p", "3", "0")]
    [InlineData("q", "2", "2")]
    [InlineData(Npc, "2", null)]
    [InlineData(null, "2", null)]
    public void The_expression_of_a_picture(string? picture, string expression, string? expected) =>
        Assert.Equal(expected, NpcRavelleMgrInGlobal.GetNpcSetEmtionShow(picture, expression));

    [Fact]
    public void Two_rows_of_one_picture_keep_the_later()
    {
        Assert.Equal("1000183", NpcEventDatasMgr.Instance.GetNpcIdToClothId("q"));
        Assert.Null(NpcEventDatasMgr.Instance.GetNpcSetChangeDTO(Npc));
    }

    [Fact]
    public void The_account_change_forgets_the_pictures_and_draws_but_not_the_party_tables()
    {
        Enter("GameDance", "3000001", "Random");
        Choose((Npc, Npc + "_0"));
        Assert.NotNull(Mgr.GetNpcSetBodyShow(Npc));

        Game.ModleMate.InitClear.InitReset();

        Assert.True(NpcRavelleMgrInGlobal.IsEmpty);
        Assert.Null(Mgr.curData);
        // Replacements belong to the party and not to the account, so they must outlive the reset.
        Assert.NotNull(NpcRavelleMgrInGlobal.GetReplace(Party));
    }
}
