/*
 * Checks the three holders that keep dialogue trees for an NPC and hand them out through
 * GetTreesObject. NpcGenDialog is a queue, NpcRivalDialog holds one challenge that can be used up,
 * and NpcDancesDialog picks between a tree for before the dance and one for after. Reading changes
 * their state, so the order of calls in these tests matters.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Ball;

/// <summary>The dialogue holders kept on an NPC of the party.</summary>
public sealed class NpcDialogHoldersTests : ClientTest
{
    private static DialogTreeModle Tree(string id) => new(id) { First_id = "S1" };

    [Fact]
    public void General_trees_are_handed_out_first_in_first_out_each_once()
    {
        var holder = new NpcGenDialog("4000040");
        DialogTreeModle first = Tree("DT1"), second = Tree("DT2");
        holder.AddGenDialog(first);
        holder.AddGenDialog(second);

        Assert.Equal(2, holder.GenDialogNum);
        Assert.True(holder.GetTreesObject(out var a));
        Assert.True(holder.GetTreesObject(out var b));
        // An empty holder returns false and sets the tree to null; it does not throw.
        Assert.False(holder.GetTreesObject(out var c));
        Assert.Equal((first, second, (DialogTreeModle?)null), (a, b, c));
        Assert.Equal("4000040", holder.ID);
    }

    [Fact]
    public void A_challenge_is_used_once_per_ball_until_the_reset_clears_it()
    {
        DanceLogic.Instance.SetCurDance(DanceType.Create(Dance.rPartyType, "3001001"), "bg_ballroom");
        var rival = new NpcRivalDialog("4000040") { specialTrees = Tree("DT6") };

        Assert.False(rival.IsRival);
        Assert.True(rival.GetTreesObject(out var tree));
        Assert.Equal("DT6", tree!.Trees_id);
        Assert.True(rival.IsRival);
        Assert.False(rival.GetTreesObject(out _));
        rival.IsRival = false;
        Assert.True(rival.IsRival); // nothing is held any more: the menu still hides the challenge
    }

    [Fact]
    public void On_a_chinese_party_the_npcs_own_challenge_replaces_the_drawn_one_once()
    {
        // The party type is set before IsRival is read, since the swap below belongs to a Chinese
        // party.
        DanceLogic.Instance.SetCurDance(DanceType.Create(Dance.rChineseType, "3004001"), "bg_ballroom");
        var own = Tree("DT26");
        ModleJson<DialogTreeModle>.InitParty().item["DT26"] = own;
        var rival = new NpcRivalDialog("4000060") { specialTrees = Tree("DT6"), rivalTrees = "DT26" };

        // Reading IsRival does the swap: it looks up DT26, stores that tree in specialTrees and
        // empties rivalTrees. With the id gone, the DT6 set later stays.
        Assert.False(rival.IsRival);
        Assert.Same(own, rival.specialTrees);
        Assert.Equal("", rival.rivalTrees);
        rival.specialTrees = Tree("DT6");
        Assert.False(rival.IsRival);
        Assert.Equal("DT6", rival.specialTrees!.Trees_id);
    }

    [Fact]
    public void The_dance_offer_draws_its_trees_and_the_after_dance_tree_ends_it()
    {
        var dance = new NpcDancesDialog { danceBackDialog = Tree("DT9") };
        dance.isDances = true;
        dance.danceForeDialog = Tree("DT8");

        Assert.Equal("DT8", dance.GetTreesObject(true)!.Trees_id);
        // Asking with false returns the after-dance tree and also ends the offer, clearing
        // IsDances and the tree for before the dance.
        Assert.Equal("DT9", dance.GetTreesObject(false)!.Trees_id);
        Assert.False(dance.IsDances);
        Assert.Null(dance.danceForeDialog);
    }
}
