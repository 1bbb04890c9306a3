/*
 * Checks what opens over the collection: the card from a tapped cell, and the favour-levels panel
 * called through OnNpcCheck. OpenWith writes the table, stores the relations and opens the window,
 * in that order, because the client reads both as the collection comes up. The panels move or hide
 * what lies beneath them, so the tests compare positions as well as active flags, and closing must
 * undo both.
 */
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>What a met cell opens: the card (a placeholder that names the NPC) and, over it, the favour-levels panel.</summary>
public sealed class NpcCollectionPanelsTests : NpcCollectionTest
{
    /// <summary>
    /// The first id has a row of level titles, the second has none, which gives the panel its empty
    /// case.
    /// </summary>
    private const string Titled = "4000001", Untitled = "4000777";

    /// <summary>
    /// The titled NPC gets the level under test with 10 of 40 experience; the other stays at level
    /// 2.
    /// </summary>
    private NpcCount OpenWith(int level)
    {
        WriteNpcs(new NpcRow(Titled), new NpcRow(Untitled));
        Meet((Titled, level, 10, 40), (Untitled, 2, 0, 40));
        return Open();
    }

    private static NpcModle Npc(string id) => NpcModleMgr.Instance.GetNpcModle(id)!;

    [Fact]
    public void A_met_cell_opens_the_card_with_the_collection_aside_and_its_close_brings_both_back()
    {
        var collection = OpenWith(3);
        var window = collection.SceneObject.Parent!;
        var exit = GenPlaneLayout.Close.Get(window);
        var cell = Shown(collection).Single(c => c.m_Npc_Current!.npc_id == Titled);

        TestInput.Tap(cell.SceneObject);

        var card = window.GetComponentsInChildren<NpcDisplay>(true).Single();
        Assert.True(card.SceneObject.ActiveSelf);
        Assert.Equal("Name " + Titled, card.npcName!.Content);
        // The collection is only moved aside, while the window's exit is switched off, so that the
        // card's own close button is the way back.
        Assert.Equal(NpcCount.AsidePosition, collection.Transform.AnchoredPosition3D);
        Assert.False(exit.SceneObject.ActiveSelf);

        AfterTheHold();
        TestInput.Tap(card.closeButton!);

        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, collection.Transform.AnchoredPosition3D);
        Assert.True(exit.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Levels reached is the favour level less one, and each takes 160 off the cover: 1450 - 1 x
    /// 160 = 1290 at level 2, and 1450 - 9 x 160 = 10 at level 10.
    /// </summary>
    [Theory]
    // Favour level, levels reached, the cover's height.
    [InlineData(1, 0, 1450)]
    [InlineData(2, 1, 1290)]
    [InlineData(10, 9, 10)]
    public void The_favour_levels_uncover_one_row_per_level_reached(int level, int reached, float cover)
    {
        var collection = OpenWith(level);

        collection.OnNpcCheck(Npc(Titled));

        var panel = collection.m_Check!;
        Assert.Equal(new Vector2(NpcCheck.CoverWidth, cover), panel.r_Foreground!.Transform.SizeDelta);
        // Marks are set from the first row on: at level 2 only row 0 is marked, at level 1 none
        // is.
        Assert.Equal(Enumerable.Range(0, NpcCheck.Rows).Select(k => k < reached), panel.m_Npc_Check.Select(r => r.i_Finish!.SceneObject.Active));
        var titles = NpcFavorModeMgr.Instance.Get_Favor_Dic(Titled)!;
        Assert.Equal(titles.m_Favor[0].m_Name, panel.m_Npc_Check[0].m_Name!.Content);
        // 40 for the level less the 10 already gained leaves 30.
        Assert.Equal("To the next level: 30 experience", panel.t_Exp_Check!.Content);
    }

    [Fact]
    public void An_npc_without_level_titles_opens_the_panel_with_empty_rows()
    {
        var collection = OpenWith(3);

        collection.OnNpcCheck(Npc(Untitled));

        Assert.All(collection.m_Check!.m_Npc_Check, row => Assert.Equal("", row.m_Name!.Content));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_panels_close_button_shows_the_window_again_and_puts_the_card_back()
    {
        var collection = OpenWith(4);
        var window = collection.SceneObject.Parent!;
        // The first cell is the titled NPC, since its level 4 sorts ahead of level 2.
        TestInput.Tap(Shown(collection)[0].SceneObject);
        var card = window.GetComponentsInChildren<NpcDisplay>(true).Single();
        collection.OnNpcCheck(Npc(Titled));
        // With the card open, the panel hides the window's first child and moves the card aside,
        // so closing has two different things to restore.
        Assert.False(window.GetChild(0).ActiveSelf);
        Assert.Equal(NpcCount.CardAsidePosition, card.Transform.AnchoredPosition3D);

        AfterTheHold();
        TestInput.Tap(NpcCheckLayout.Close.Get(collection.m_Check!.SceneObject));

        Assert.False(collection.m_Check.SceneObject.ActiveSelf);
        Assert.True(window.GetChild(0).ActiveSelf && window.GetChild(1).ActiveSelf);
        Assert.Equal(Vector3.Zero, card.Transform.AnchoredPosition3D);
    }
}
