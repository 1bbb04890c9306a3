/*
 * Exercises the static npc classes that DanceNPC keeps and how loading the npc table fills them.
 * The dancing ladies are known from the start, while the other lists gain entries when
 * NpcModleMgr.Instance is created. Reading that property is therefore a needed step, even where
 * its value is discarded.
 */
using Gala.Client.Data.Npcs;

namespace Gala.Client.Tests.Data.Npcs;

public sealed class DanceNPCTests : NpcTest
{
    [Fact]
    public void Before_the_npc_table_only_the_dancing_ladies_are_known()
    {
        Assert.False(DanceNPC.IsNorDance("4000019"));
        Assert.False(DanceNPC.IsBoyRival("4000009"));
        Assert.Equal(["4000071", "4000040", "4000050", "4000055", "4000028", "4000051"], DanceNPC.GireDance);
        Assert.True(DanceNPC.IsGireDance("4000071"));
    }

    [Fact]
    public void Making_the_npc_table_adds_the_fixed_classes_before_the_rows()
    {
        WriteNpcs(Row("4000002", ("npc_show", "3")));

        _ = NpcModleMgr.Instance;

        // No row names 4000019, so this entry is a fixed one added by the load. Only 4000002, with
        // show kind 3, comes from the table.
        Assert.Equal(["4000019"], DanceNPC.NorDance);
        Assert.Equal(["4000009", "4000071"], DanceNPC.BoyRival);
        Assert.Equal(["4000002"], DanceNPC.NorLove);
        Assert.Empty(DanceNPC.NorFavor);
        Assert.True(DanceNPC.IsNorDance("4000019"));
        // The classes may overlap: 4000071 is both a rival and a dancing lady.
        Assert.True(DanceNPC.IsBoyRival("4000071") && DanceNPC.IsGireDance("4000071"));
    }

    [Theory]
    [InlineData(" {0}")]
    [InlineData("0{0}")]
    [InlineData("{0} ")]
    public void Ids_are_compared_exactly_as_text(string form)
    {
        WriteNpcs(Row("4000002", ("npc_show", "3")), Row("4000003", ("npc_show", "2")));
        _ = NpcModleMgr.Instance;
        // Turns 4000002 into " 4000002", "04000002" or "4000002 ", which equal the id as numbers
        // but not as text.
        string Written(string id) => string.Format(form, id);

        Assert.False(DanceNPC.IsNorLove(Written("4000002")));
        Assert.False(DanceNPC.IsNorFavor(Written("4000003")));
        Assert.False(DanceNPC.IsNorDance(Written("4000019")));
        Assert.False(DanceNPC.IsBoyRival(Written("4000009")));
        Assert.False(DanceNPC.IsGireDance(Written("4000071")));
        // The plain ids must match, otherwise the checks above would pass on empty lists.
        Assert.True(DanceNPC.IsNorLove("4000002") && DanceNPC.IsNorFavor("4000003"));
        Assert.False(DanceNPC.IsNorDance(null));
    }

    [Fact]
    public void A_load_tried_again_after_an_error_adds_its_entries_again_without_changing_membership()
    {
        // With no table written, the load fails after the fixed entries went in, so the retry adds
        // 4000019 a second time.
        Assert.Throws<InvalidDataException>(() => NpcModleMgr.Instance);
        WriteNpcs(Row("4000001"));

        _ = NpcModleMgr.Instance;

        Assert.Equal(["4000019", "4000019"], DanceNPC.NorDance);
        Assert.True(DanceNPC.IsNorDance("4000019"));
    }
}
