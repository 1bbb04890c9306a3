/*
 * Loads the partner, gift, letter and dance-music tables through the client's own readers and
 * checks that they agree with each other. The partner tables are read explicitly before
 * InfoPanterList runs and the lists are inspected, while the gift and letter tables are reached
 * through their singletons.
 */
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Engine;
using Game.ModleMate;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>The shipped partner, favour-gift, letter and dance-music tables as the client reads them.</summary>
public sealed class SampleNpcTablesTests : ShippedWorld
{
    [Fact]
    public void The_partner_gift_letter_and_music_tables_load_without_an_error()
    {
        var partners = NpcPropertyMgr.Instance;
        partners.ReadDCSV();
        partners.ReadExpCSV();
        partners.InfoPanterList();
        ConfigDanceMusic.ReadConfigDanceMusic();

        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
        Assert.NotEmpty(partners._PartnerList);
        // The lookup from partner id back to npc id must return the row it started from, which
        // would fail if two NPCs shared one partner id.
        Assert.All(partners._educationPartnerList.Values, d => Assert.Equal(d.npc_id, partners.TryPanterid(d.education_partner_id)));
        Assert.Equal(10, partners._educationExp.Count);
        // Entries without a name are left out of the count, so nine named gifts are required
        // whatever the length of M_Favor.
        Assert.All(NpcModleMgr.Instance.Npc, n => Assert.Equal(9, NpcFavorModeMgr.Instance.Get_Favor_Dic(n.npc_id)!.M_Favor.Count(f => f.m_Name is not null)));
        var letters = QuestMessageMgr.Instance.dicQuestMessage.Values.ToList();
        Assert.NotEmpty(letters);
        Assert.All(letters, l => Assert.Equal(l.message_name, NpcMailModleMrg.Intance.GetModleById(l.quest_message_id)!.Message_name));
        foreach (string type in new[] { "party", "tower", "slum", "bar", "chinese", "square" })
            Assert.NotEmpty(ConfigDanceMusic.GetCurrentMusicTag(type));
        Assert.All(ConfigDanceMusic.staSortPlayMusic.Values, m => Assert.Equal(2, new[] { m.Attribute_1, m.Attribute_2 }.Count(a => EnterDanceWord(a))));
    }

    /// <summary>
    /// A negative index means the word is not a nature EnterDance knows; null is passed through as
    /// well.
    /// </summary>
    private static bool EnterDanceWord(string? word) => new EnterDance().NatureIndex(word) >= 0;
}
