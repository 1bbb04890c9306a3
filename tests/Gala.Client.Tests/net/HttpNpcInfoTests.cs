/*
 * Checks how HttpNpcInfo copies a server reply into the NPC records held by NpcModleMgr. The
 * constructor writes a table of two NPCs, adds the sender and counts its callbacks. Each test
 * hands a reply to ReceiveMessage and reads the records back through Npc.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Client.Tests.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

public sealed class HttpNpcInfoTests : NpcTest
{
    private readonly HttpNpcInfo _sender;
    private int _calls;

    public HttpNpcInfoTests()
    {
        WriteNpcs(Row("4000001"), Row("4000002"));
        _sender = new SceneObject("NpcScreen").AddComponent<HttpNpcInfo>();
        _sender.d_HttpBackCall = () => _calls++;
    }

    private static NpcModle Npc(string id) => NpcModleMgr.Instance.GetNpcModle(id)!;

    [Fact]
    public void One_npc_entry_writes_favour_experience_intelligence_and_letters_latest_first()
    {
        _sender.ReceiveMessage("""
            {"result":0,"data":{"4000002":{"level_up_exp":"40","current_exp":12,"favor_level":2,"favor":"7",
             "intel_unlock":{"is_unlock_1":1,"is_unlock_2":0,"is_unlock_3":"1","is_unlock_4":0},
             "mail":{"3":"2025-03-01 10:00","5":"2025-03-02 09:00"},"can_unlock":["8","9"]}}}
            """, 0);

        var npc = Npc("4000002");
        // The names cross over: the reply's favor_level goes to Npc_Favor and its favor to level.
        // Numbers may come as JSON numbers or as text.
        Assert.Equal((40, 12, 2, 7), (npc.upexp, npc.curr_exp, npc.Npc_Favor, npc.level));
        Assert.True(npc.IsFirst);
        Assert.Equal([1, 0, 1, 0], npc.isUnlock);
        // Letter 5 has the later time, so it comes before 3 although the reply lists it second.
        Assert.Equal([5, 3], npc.Npc_Mails.Select(m => m.ID));
        Assert.Equal(["8", "9"], npc.Npc_Mails_NoUnlock);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void A_reply_with_more_npcs_than_the_table_reads_only_as_many_keys_as_rows()
    {
        // Three keys against two rows: the unknown first one is skipped, the second read, the third never.
        _sender.ReceiveMessage("""
            {"result":0,"data":{"4009999":{"favor":1},"4000001":{"favor":5},"4000002":{"favor":6}}}
            """, 0);

        Assert.Equal(5, Npc("4000001").level);
        // The unknown key used up one of the two places, so this record keeps 0 instead of 6.
        Assert.Equal(0, Npc("4000002").level);
        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("{\"result\":0,\"data\":[]}")]
    [InlineData("{\"result\":0}")]
    [InlineData("not json")]
    public void A_reply_without_npcs_keeps_the_records_as_they_were_and_still_calls_back(string reply)
    {
        // A value other than 0 is set first, so that a reset by the reply would show.
        Npc("4000001").level = 3;

        _sender.ReceiveMessage(reply, 0);

        Assert.Equal(1, _calls);
        Assert.Equal(3, Npc("4000001").level);
    }
}
