/*
 * Checks the three windows that open over the wheel: the box window, the preview of rare prizes
 * and the draw record. What they show depends on the wheel information, parts of which ScriptInfo
 * replaces, and on the wheel's config table, which some tests edit in place. Both are changed
 * before the wheel opens, and the table only after Reach, so those tests call Reach themselves and
 * pass reach: false to OpenWheel. The record test with a winner makes one draw first, to have a
 * win to show.
 */
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery.Wheel;

/// <summary>The wheel's box window, its preview of the rare prizes and its draw record, opened by taps.</summary>
public sealed class PrizeWheelPanelsTests : WheelHubTest
{
    private static int CellsIn(SceneObject root, int slot) => PrizeWheelUIformLayout.BoxSlots.Find(root, slot).ChildCount;

    [Fact]
    public void A_box_shows_a_cell_for_each_gift_it_has_and_keeps_get_off_below_its_count()
    {
        var screen = OpenWheel();
        var root = screen.SceneObject;
        TapAfterHold(PrizeWheelUIformLayout.Boxes.Get(root, 0));

        Assert.True(PrizeWheelUIformLayout.BoxWindow.Find(root).ActiveSelf);
        // The first box has two gifts and an empty third.
        Assert.Equal([1, 1, 0], Enumerable.Range(0, 3).Select(s => CellsIn(root, s)));
        // A new player has no draws counted, which is below what the first box needs.
        Assert.False(PrizeWheelUIformLayout.BoxGet.Get(root).Interactable);
        Assert.Equal("Coins x1000", screen.prizeBox!.Cells[0].texName!.Content);

        TapAfterHold(PrizeWheelUIformLayout.BoxExit.Get(root));
        Assert.False(PrizeWheelUIformLayout.BoxWindow.Find(root).ActiveSelf);
        // Closing has to take the cells away, or the next opening would add its own to them.
        Assert.Equal([0, 0, 0], Enumerable.Range(0, 3).Select(s => CellsIn(root, s)));
    }

    [Fact]
    public void A_received_box_keeps_get_off_however_far_the_count_has_gone()
    {
        // Each entry of gift is one box's received flag. Only the first is set here, and the count
        // is far past what the second box needs, so the second box shows that the count alone
        // would turn the button on.
        ScriptInfo(new JsonObject { ["count"] = 99, ["gift"] = new JsonArray("1", "0", "0", "0") });
        var screen = OpenWheel();
        TapAfterHold(PrizeWheelUIformLayout.Boxes.Get(screen.SceneObject, 0));
        Assert.False(PrizeWheelUIformLayout.BoxGet.Get(screen.SceneObject).Interactable);
        TapAfterHold(PrizeWheelUIformLayout.BoxExit.Get(screen.SceneObject));
        TapAfterHold(PrizeWheelUIformLayout.Boxes.Get(screen.SceneObject, 1));
        Assert.True(PrizeWheelUIformLayout.BoxGet.Get(screen.SceneObject).Interactable);
    }

    [Fact]
    public void A_refused_claim_leaves_the_window_open_and_the_box_unreceived()
    {
        // The scripted count reaches only the client, where it turns the claim button on; the
        // server keeps its own count and decides the claim by that.
        ScriptInfo(new JsonObject { ["count"] = 5 });
        var screen = OpenWheel();
        var root = screen.SceneObject;
        TapAfterHold(PrizeWheelUIformLayout.Boxes.Get(root, 0));
        // The server's own count is 0: it refuses.
        TapAfterHold(PrizeWheelUIformLayout.BoxGet.Get(root));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");

        Assert.True(PrizeWheelUIformLayout.BoxWindow.Find(root).ActiveSelf);
        Assert.Equal("0", screen.BoxFlag[0]);
        Assert.Equal(Gala.Server.Lottery.WheelRules.BoxNotReached, Gala.Client.Social.errsave.error);
    }

    /// <summary>
    /// Turns the first lattices that are not rare into rare ones worth 5 coins, up to count, and
    /// leaves the table's own rare ones alone. It changes the loaded table itself, so it must run
    /// after Reach and before the wheel opens.
    /// </summary>
    private void AddRare(int count)
    {
        var wheel = PrizeWheelConfig.Instance.wheel_table_normal!;
        int added = 0;
        for (int j = 0; j < 14 && added < count; j++)
        {
            if (wheel.latticeArray[j].isRare) continue;
            wheel.latticeArray[j] = new WheelLattice { lattice_type = WheelLattice.Rare, gift_type = ["coin"], gift_id = ["0"], gift_num = ["5"] };
            added++;
        }
    }

    /// <summary>
    /// The table has five rare lattices of its own, so one or two more give 6 or 7 cells. Three to
    /// a row makes that 2 or 3 rows at 290 each: 580 and 870.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 580)]
    [InlineData(2, 7, 870)]
    public void The_preview_holds_every_rare_prize_three_to_a_row(int added, int cells, float height)
    {
        Reach();
        AddRare(added);
        var screen = OpenWheel(reach: false);
        TapAfterHold(PrizeWheelUIformLayout.PointBar.Get(screen.SceneObject));

        var content = PrizeWheelUIformLayout.PreviewContent.Find(screen.SceneObject);
        Assert.Equal(cells, content.ChildCount);
        Assert.Equal(height, content.Transform.Size.Y);
        TapAfterHold(PrizeWheelUIformLayout.PreviewExit.Get(screen.SceneObject));
        Assert.False(PrizeWheelUIformLayout.Preview.Find(screen.SceneObject).ActiveSelf);
    }

    [Fact]
    public void One_owned_entry_marks_only_the_first_of_two_cells_of_the_same_cloth_and_prestige_is_worded_in_her_language()
    {
        Reach();
        var wheel = PrizeWheelConfig.Instance.wheel_table_normal!;
        // The table already holds this gown once, on lattice 0, so this lattice makes the second
        // cell of the same cloth.
        wheel.latticeArray[4] = new WheelLattice { lattice_type = WheelLattice.Rare, gift_type = ["cloth"], gift_id = ["1000035"], gift_num = ["1"] };
        wheel.latticeArray[1] = new WheelLattice { lattice_type = WheelLattice.Rare, gift_type = ["prestige"], gift_id = ["0"], gift_num = ["30"] };
        ScriptInfo(new JsonObject { ["already_have"] = new JsonArray(new JsonObject { ["type"] = "cloth", ["id"] = 1000035 }) });
        var screen = OpenWheel(reach: false);
        TapAfterHold(PrizeWheelUIformLayout.PointBar.Get(screen.SceneObject));

        // The search goes through the whole subtree, hidden objects included, so the filter keeps
        // only the icons that are direct children of the content, one for each prize.
        var cells = PrizeWheelUIformLayout.PreviewContent.Find(screen.SceneObject).GetComponentsInChildren<SuitClothIcon>(true)
            .Where(c => c.Transform.Parent == PrizeWheelUIformLayout.PreviewContent.Find(screen.SceneObject).Transform).ToList();
        var gowns = cells.Where(c => c.ClothId == 1000035).ToList();
        Assert.Equal(2, gowns.Count);
        // The first cell uses up the single owned entry, so the second of the same cloth stays
        // unmarked.
        Assert.Equal([true, false], gowns.Select(c => Gala.Client.Codex.SuitClothIconLayout.Spare.Find(c.SceneObject).ActiveSelf));
        Assert.Equal("Masquerade Gown", gowns[0].texName!.Content);
        Assert.Contains(cells, c => c.texName!.Content == Language.Instance.Get(PrizeRewardShow.PrestigeText) + " x30");
    }

    [Fact]
    public void The_record_of_no_wins_holds_two_line_breaks_in_each_copy_and_scrolls_up()
    {
        var screen = OpenWheel();
        TapAfterHold(PrizeWheelUIformLayout.RecordButton.Get(screen.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => screen.prizeRecord!.IsReady), "no record");

        Assert.Equal("\n\n", PrizeWheelUIformLayout.RecordText0.Get(screen.SceneObject).Content);
        Assert.Equal("\n\n", PrizeWheelUIformLayout.RecordText1.Get(screen.SceneObject).Content);
        // Read before the game is stepped, so that the later position can be held against it; a
        // larger Y is further up.
        float y = PrizeWheelUIformLayout.RecordText1.Get(screen.SceneObject).Transform.AnchoredPosition.Y;
        Stage.StepSeconds(0.2);
        Assert.True(PrizeWheelUIformLayout.RecordText1.Get(screen.SceneObject).Transform.AnchoredPosition.Y > y);
        TapAfterHold(PrizeWheelUIformLayout.RecordClose.Get(screen.SceneObject));
        Assert.False(PrizeWheelUIformLayout.Record.Find(screen.SceneObject).ActiveSelf);
    }

    [Fact]
    public void The_record_names_the_winner_as_plain_text_even_when_her_name_holds_markup()
    {
        EditPlayer(p => p.Nickname = "<b>Nina</b>");
        var screen = OpenWheel();
        ScriptRoll(Won(1, "cloth", 1000031, 1, false));
        TapAfterHold(PrizeWheelUIformLayout.Single.Get(screen.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => screen.turning is not null));
        TapAfterHold(PrizeWheelUIformLayout.SkipButton.Get(screen.SceneObject));
        CloseCells();
        PutSuitProgressAway();
        TapAfterHold(PrizeWheelUIformLayout.RecordButton.Get(screen.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => screen.prizeRecord!.IsReady), "no record");

        var text = PrizeWheelUIformLayout.RecordText0.Get(screen.SceneObject);
        // With rich text off, the tags in her name are shown as they stand and do not format the
        // line.
        Assert.False(text.SupportRichText);
        // One line, of what the server drew for her, and the two line breaks after the last.
        Assert.StartsWith(Language.Instance.Format(PrizeWheelRecord.LineText, "<b>Nina</b>", ""), text.Content);
        // One break closes the single line and two follow it, so a second win in the record would
        // raise the total above 3.
        Assert.EndsWith("\n\n\n", text.Content);
        Assert.Equal(3, text.Content.Count(c => c == '\n'));
    }
}
