using L = TaskDialog.ScratchCardLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>A card of fifteen cells, more than the area shows: the arrows point to the cells out of view as the list is dragged.</summary>
public sealed class ScratchAreaArrowTests : ScratchCardTest
{
    private readonly string _shipped = Path.Combine(Path.GetTempPath(), "gala-e2e-scratch-" + Guid.NewGuid().ToString("N"));

    protected override string ShippedFolder => Directory.Exists(_shipped) ? _shipped : ShippedCopy.Make(_shipped, new Dictionary<string, string>
    {
        ["ScratchCard"] = CardTable(),
    });

    // The sample card with its pool of nine gifts and six more of the same.
    private static string CardTable()
    {
        var lines = File.ReadAllLines(Path.Combine(RepoFiles.Content, "tables", "ScratchCard.csv"));
        lines[2] = lines[2].Replace("3108;3109", "3108;3109;3101;3102;3103;3104;3105;3106", StringComparison.Ordinal);
        return string.Join("\r\n", lines) + "\r\n";
    }

    [Fact]
    public void A_drag_that_starts_on_a_cell_never_scratches_it_and_its_arrows_follow_the_scroll()
    {
        Prepare();
        OpenCard();
        var area = L.AreaBehaviour.Get(Root);
        Assert.Equal(15, Screen.cells.Count);
        Assert.Equal((false, true), area.Arrows);

        Assert.True(DragUp(CellAt(4)));
        Assert.False(L.AreaBack.Find(Root).ActiveSelf);
        Assert.Equal(0, Sent("get_scratch_gift"));
        Assert.True(Covered(4));
        // Part of the way: cells out of view both above and below.
        Assert.Equal((true, true), area.Arrows);
        // Dragged up to the end of the list: only the up arrow is left.
        DragUp(CellAt(10));
        Assert.Equal((true, false), area.Arrows);
    }
}
