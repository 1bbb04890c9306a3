/*
 * Checks the rules by which a party type picks the next love-up dialogue, and the NPC state those
 * rules change. A test builds an NPC of a given kind, sets the static Dance.danceOption and
 * Dance.random, and calls LoveUpDialog on a party made from its type word. The outcome is read
 * from the return value, danceOption and the NPC's counters. Further tests cover the queue of
 * intelligence dialogues, the limits on hearts, the reset after a ball and who has a rival
 * dialogue.
 */
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

public sealed class LoveUpRulesTests : PoolTest
{
    /// <summary>
    /// Marks a case where nothing is prepared and danceOption keeps its earlier value; the three
    /// constants below are values danceOption itself takes.
    /// </summary>
    private const int Unchanged = 0;
    private const int Gen = 1;
    private const int Favour = 2;
    private const int Dancing = 3;

    /// <summary>
    /// The kind sets the id, the sex and the static lists that hold the id. In the cases below, F
    /// rules out a favour, D rules out a dance, and FD leaves only the intelligence dialogue.
    /// "dancer" is female but has the id 4000071, and is treated differently from "lady".
    /// </summary>
    private static DanceNPC MakeNpc(string kind)
    {
        string id = kind == "dancer" ? "4000071" : "4000100";
        var npc = new DanceNPC(new NpcModle { npc_id = id, npc_sex = kind is "lady" or "dancer" ? NpcModleMgr.Female : NpcModleMgr.Male })
        {
            ConfigNPCId = id,
        };
        if (kind is "F" or "FD") DanceNPC.NorFavor.Add(id);
        if (kind is "D" or "FD") DanceNPC.NorDance.Add(id);
        if (kind == "NorLove") DanceNPC.NorLove.Add(id);
        return npc;
    }

    private static IDanceType Party(string word) => DanceType.Create(word, "3000001")!;

    /// <summary>
    /// The columns are party type, NPC kind, whether a dance is under way, the kind prepared last,
    /// the draw and the expected kind. Under the standard rule, a D kind after Gen gets Favour even
    /// on a draw of 0, and after Favour gets Gen even on 99. After Dancing, the draw decides: 49
    /// gives Gen and 50 gives Favour.
    /// </summary>
    [Theory]
    // Standard rule: barred NPCs, then each class of NPC against the kind prepared last.
    [InlineData("party", "NorLove", false, 1, 99, Unchanged)]
    [InlineData("party", "FD", false, 0, 99, Gen)]
    [InlineData("party", "D", false, 1, 0, Favour)]
    [InlineData("party", "D", false, 2, 99, Gen)]
    [InlineData("party", "D", false, 3, 49, Gen)]
    [InlineData("party", "D", false, 3, 50, Favour)]
    [InlineData("party", "lady", false, 0, 50, Favour)]
    [InlineData("party", "F", true, 1, 99, Gen)]
    [InlineData("party", "F", false, 3, 99, Gen)]
    [InlineData("party", "F", false, 1, 0, Dancing)]
    [InlineData("party", "F", false, 2, 49, Gen)]
    [InlineData("party", "F", false, 2, 50, Dancing)]
    [InlineData("party", "none", true, 1, 99, Gen)]
    [InlineData("party", "none", false, 3, 99, Gen)]
    [InlineData("party", "none", false, 1, 49, Favour)]
    [InlineData("party", "none", false, 1, 50, Dancing)]
    [InlineData("party", "dancer", false, 1, 50, Dancing)]
    [InlineData("party", "none", false, 2, 49, Gen)]
    [InlineData("party", "none", false, 2, 50, Dancing)]
    [InlineData("slum", "none", false, 0, 50, Dancing)]
    [InlineData("square", "none", false, 0, 49, Gen)]
    // Bar rule: only a dance already under way differs.
    [InlineData("bar", "none", true, 1, 49, Gen)]
    [InlineData("bar", "none", true, 1, 50, Favour)]
    [InlineData("bar", "none", false, 3, 50, Favour)]
    [InlineData("bar", "none", false, 1, 50, Dancing)]
    // Tower rule: a draw of 0 to 65.
    [InlineData("tower", "NorLove", false, 1, 65, Unchanged)]
    [InlineData("tower", "F", false, 0, 65, Gen)]
    [InlineData("tower", "none", false, 0, 32, Gen)]
    [InlineData("tower", "none", false, 2, 33, Gen)]
    [InlineData("tower", "none", false, 1, 33, Favour)]
    [InlineData("tower", "D", true, 3, 65, Favour)]
    public void The_party_type_decides_the_next_love_up_dialogue(string word, string kind, bool dancing, int last, int r, int expected)
    {
        var npc = MakeNpc(kind);
        npc.NpcDanceDialog.IsDances = dancing;
        Dance.danceOption = last;
        // One value is scripted because the rule needs at most one draw; a further draw would be
        // answered with the lower bound.
        var random = new ScriptedRandom(r);
        Dance.random = random;

        bool prepared = Party(word).LoveUpDialog(npc, "5000001");

        Assert.Equal(expected != Unchanged, prepared);
        // The prepared kind becomes the last kind for the next call, which is how the rule avoids
        // repeating itself.
        Assert.Equal(expected == Unchanged ? last : expected, Dance.danceOption);
        Assert.Equal(expected == Favour ? 1 : 0, npc.m_Favor);
        // A dance under way stays under way whatever is prepared; otherwise only Dancing starts
        // one.
        Assert.Equal(dancing || expected == Dancing, npc.NpcDanceDialog.IsDances);
        // Assert.All also passes when nothing was drawn. The exclusive bounds 100 and 66 stand for
        // draws of 0 to 99 and 0 to 65.
        Assert.All(random.Asked, a => Assert.Equal((0, word == "tower" ? 66 : 100), a));
    }

    [Fact]
    public void No_npc_prepares_nothing()
    {
        // Both parties are asked because the standard rule and the tower rule are separate.
        Assert.False(Party("party").LoveUpDialog(null, "5000001"));
        Assert.False(Party("tower").LoveUpDialog(null, "5000001"));
    }

    [Fact]
    public void An_intelligence_dialogue_is_queued_from_the_hobby_pool()
    {
        WritePools(Pool("5000012", Entry("DT12")));
        WriteTrees("DT12");
        // Being in both lists leaves the intelligence dialogue as the only choice, so no draw has
        // to be scripted.
        var npc = MakeNpc("FD");

        Party("party").LoveUpDialog(npc, "5000001");

        Assert.Equal(1, npc.GenNum);
        // Taking a tree removes it from the queue, so GenNum drops from 1 to 0 and the next call
        // gives null.
        Assert.Equal("DT12", npc.GenDialogTrees()?.Trees_id);
        Assert.Equal(0, npc.GenNum);
        Assert.Null(npc.GenDialogTrees());
    }

    [Theory]
    [InlineData("maid")]
    [InlineData("chinese")]
    public void Maid_and_chinese_parties_count_one_more_special_dialogue(string word)
    {
        // NorLove bars an NPC under the standard and tower rules, yet these two party types still
        // prepare a dialogue for it.
        var npc = MakeNpc("NorLove");
        Dance.danceOption = 2;

        Assert.True(Party(word).LoveUpDialog(npc, "5000001"));
        Assert.True(Party(word).LoveUpDialog(npc, "5000001"));

        Assert.Equal(word == "maid" ? (2, 0) : (0, 2), (npc.SpicalGril, npc.SpicalChinese));
        // These parties only raise their own counter and leave the last prepared kind as it was.
        Assert.Equal(2, Dance.danceOption);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    public void Hearts_are_held_between_0_and_the_party_maximum(int stored, int kept)
    {
        // The maximum is static and shared by all NPCs, so the test sets it before storing hearts:
        // 5 then reads back as 3, and -1 as 0.
        NpcStandDialog.nLoveMax = 3;
        var npc = MakeNpc("none");

        npc.Anity = stored;

        Assert.Equal(kept, npc.Anity);
    }

    [Fact]
    public void Resetting_after_a_ball_clears_its_state_but_keeps_the_chinese_count()
    {
        // A maximum of 9 keeps the 4 hearts set below from being cut before the reset.
        NpcStandDialog.nLoveMax = 9;
        // A challenge tree to hold, so that the reset leaves one to offer.
        WritePools(Pool("5000025", Entry("DT6")));
        WriteTrees("DT6");
        // A female NPC is needed here, as the test sets IsRival and a plain gentleman has no
        // NpcRival.
        var npc = MakeNpc("dancer");
        (npc.Anity, npc.m_Favor, npc.SpicalGril, npc.SpicalChinese) = (4, 2, 1, 3);
        (npc.isTaskDialog, npc.isTalkDialog, npc.NpcRival!.IsRival) = (true, true, true);
        npc.NpcDanceDialog.IsDances = true;
        npc.specialTrees.Add(new DialogTreeModle("DT1"));
        npc.questDialog = new DanceNPC.TaskTrees("task", null);
        npc.npcGenDialog!.AddGenDialog(new DialogTreeModle("DT2"));

        npc.CrearBpc();

        // Hearts, favours and the maid count return to 0, while the 3 of SpicalChinese outlasts
        // the ball.
        Assert.Equal((0, 0, 0, 3), (npc.Anity, npc.m_Favor, npc.SpicalGril, npc.SpicalChinese));
        Assert.False(npc.isTaskDialog || npc.isTalkDialog || npc.NpcRival.IsRival || npc.NpcDanceDialog.IsDances);
        Assert.Empty(npc.specialTrees);
        Assert.Null(npc.questDialog);
        Assert.Equal(0, npc.GenNum);
    }

    [Fact]
    public void Only_ladies_and_the_rival_gentlemen_have_a_rival_dialogue()
    {
        DanceNPC.BoyRival.Add("4000009");

        Assert.NotNull(MakeNpc("lady").NpcRival);
        // This gentleman's id, 4000100, is not in BoyRival, unlike 4000009 below.
        Assert.Null(MakeNpc("none").NpcRival);
        Assert.NotNull(new DanceNPC(new NpcModle { npc_id = "4000009", npc_sex = NpcModleMgr.Male }).NpcRival);
    }
}
