using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The fixture player plays the board by taps against the real server, leaves and comes back, and plays it to its end.</summary>
public sealed class BoardRoadTests : BoardWorld
{
    [Fact]
    public void The_piece_stays_where_the_server_left_it_and_the_board_plays_to_its_end_and_back_to_the_lobby()
    {
        var frame = Open();
        Roll(frame);
        Roll(frame);
        int reached = frame.currPointPos;
        Assert.True(reached > 1);

        TestInput.Tap(ChineseUIFrameLayout.Exit.Get(Root(frame)));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNEnterChinese), $"stayed in {Scenes.Active}");

        frame = Open();
        Assert.Equal(reached, frame.currPointPos);
        Assert.False(frame.isEnd);

        for (int rolls = 0; !frame.BoardEnded; rolls++)
        {
            Assert.True(rolls < 40, $"the board never ended; the piece is on {frame.currPointPos}");
            Roll(frame);
        }
        Assert.Equal(frame.CellCount, frame.currPointPos);
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNEnterChinese), $"stayed in {Scenes.Active}");

        // The ended board is gone: the next entry starts a new one on the first cell.
        frame = Open();
        Assert.Equal(1, frame.currPointPos);
    }
}
