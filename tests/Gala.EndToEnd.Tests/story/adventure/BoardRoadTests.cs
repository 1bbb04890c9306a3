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

    [Fact]
    public void From_the_hub_through_the_lobby_a_party_cell_is_dressed_for_left_unsaved_settled_on_the_board_and_back_to_the_lobby()
    {
        // The hub offers the adventure once the server names one under way for her.
        World.Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid), p => p.AdventureId = 8001001);
        var hub = SceneObject.Find(ScenceName.SNmain)!;
        var entry = Gala.Client.Hub.GameMainLayout.MenuChild.Find(hub, Gala.Client.Hub.PartyMainDown.Adventure);
        Gala.Client.Hub.PartyMainDown.Instance!.SendGetAdventure();
        Assert.True(PumpUntil(() => entry.ActiveInHierarchy, 10), "the hub offers no adventure");
        Stage.StepSeconds(0.5);
        TestInput.Tap(entry);
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNEnterChinese), $"stayed in {Scenes.Active}");
        var lobby = EnterMainUILayout.Lobby.Get(SceneObject.Find(ScenceName.SNEnterChinese)!);
        Assert.True(PumpUntil(() => lobby.EntriesRead >= 1 && !lobby.ZzGame.IsAlive(), 10), "the lobby never came up");
        Stage.Step();

        TestInput.Tap(EnterMainUILayout.Start.Get(lobby.SceneObject));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNChinese), $"stayed in {Scenes.Active}");
        var frame = ChineseUIFrameLayout.Frame.Get(SceneObject.Find(ScenceName.SNChinese)!);
        Assert.True(PumpUntil(() => frame.EntriesRead >= 1), "no entry reply");
        Stage.Step();

        // The die of three, from the first cell onto the banquet hall's party.
        TestInput.Tap(ChineseUIFrameLayout.Special.Get(Root(frame)));
        TestInput.Tap(ChineseUIFrameLayout.DieRoll.Get(Root(frame), 2));
        Assert.True(PumpUntil(() => frame.PartyPrompt.IsAlive(), 15), "no party prompt");
        Stage.Step();
        TestInput.Tap(Gala.Client.Dressing.ChinesePromptLayout.Confirm.Get(frame.PartyPrompt!));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNParty), $"stayed in {Scenes.Active}");
        var room = SceneObject.Find(ScenceName.SNParty)!;
        Assert.True(PumpUntil(() => Gala.Client.Dressing.GameClothLayout.ExitButton.Get(room, 1).SceneObject.ActiveInHierarchy, 10), "no exit panel");
        Stage.StepSeconds(0.5);

        // Leaving without saving asks first; the board settles the party the player left.
        TestInput.Tap(Gala.Client.Dressing.GameClothLayout.ExitButton.Get(room, 1));
        SceneObject? ask = null;
        Assert.True(PumpUntil(() => (ask = SceneObject.Find("ChinesePrompt(Clone)")) is not null, 10), "no leaving prompt");
        Stage.Step();
        TestInput.Tap(Gala.Client.Dressing.ChinesePromptLayout.Confirm.Get(ask!));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNChinese), $"stayed in {Scenes.Active}");
        frame = ChineseUIFrameLayout.Frame.Get(SceneObject.Find(ScenceName.SNChinese)!);
        Assert.True(PumpUntil(() => frame.PartySummary.IsAlive(), 15), "the party was not settled");
        Stage.Step();
        Assert.Equal(4, frame.currPointPos);
        Assert.EndsWith("Experience: 20\n", ChineseLevelFailLayout.Lines.Get(frame.PartySummary!).Content);

        // Closing the summary claims the landing's gifts, which the party put off; the hall has none to give.
        int claims = GiftClaims();
        TestInput.Tap(ChineseLevelFailLayout.Close.Get(frame.PartySummary!));
        Assert.True(PumpUntil(() => GiftClaims() == claims + 1, 10), "the landing's gifts were not claimed");
        WaitIdle(frame);
        Assert.Null(RewardPopUp(frame));
        TestInput.Tap(ChineseUIFrameLayout.Exit.Get(Root(frame)));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNEnterChinese), $"stayed in {Scenes.Active}");
    }

    // The reward pop-up open under the board's fixed controls, or none.
    private static SceneObject? RewardPopUp(ChineseUIFrame frame)
    {
        var controls = frame.mParent!.SceneObject;
        for (int i = controls.ChildCount - 1; i >= 0; i--)
            if (controls.GetChild(i) is { ActiveSelf: true, IsDestroyed: false } child && child.Name.StartsWith("Loots", StringComparison.Ordinal)) return child;
        return null;
    }

    private int GiftClaims() => World.Logged.Count(e => e.Message.StartsWith("get_adventure_grid_gift: ", StringComparison.Ordinal));
}
