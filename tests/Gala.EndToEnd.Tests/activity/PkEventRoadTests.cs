using Gala.Client.Activity;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The PK event played by taps on a player as the server makes her: in from the hub, a suit further, and out again.</summary>
public sealed class PkEventRoadTests : PkEventTest
{
    [Fact]
    public void From_the_hub_the_event_drawer_opens_the_event_its_data_comes_from_the_server_next_shows_the_second_suit_and_leave_returns_to_the_hub()
    {
        var screen = OpenEvent();
        Assert.Equal(ScenceName.SNActive, Scenes.Active);
        // Her event data as the server keeps it: the tavern's three entries and its one purchase, the chain's first quest.
        Assert.Equal((3, 1, "2040001", true), (screen.barEnterNum, screen.resetNum, screen.taskId, screen.isCanAccept));
        Assert.Equal("3/3", Text(MenuActiveUIForm.TextBar));
        Assert.Equal("Warming Up for the Duel", Text(MenuActiveUIForm.TextQuestTitle));
        Assert.Equal("Moonlit Waltz", Text(MenuActiveUIForm.TextSuitName));
        Assert.Equal("Event time: 01/01 00:00-12/31 23:59", Text(MenuActiveUIForm.TextTime));
        // A time without its seconds shows them as 00.
        Assert.Equal("03/05 10:00", MenuActiveUIForm.TimeStamp("2024-03-05 10:00"));
        Assert.Matches(@"^All suits: \d+/76$", Text(MenuActiveUIForm.TextAllSuits));
        Assert.Matches(@"^This suit: \d/8$", Text(MenuActiveUIForm.TextSuitCount));
        Assert.Equal(("60", "540", "0/100"), (Text(MenuActiveUIForm.TextOnePrice), Text(MenuActiveUIForm.TextTenPrice), Text(MenuActiveUIForm.TextPoints)));
        // The doll has come out from under the cover.
        Assert.True(World.Driver.PumpUntil(() => screen.isInitCut, 5), "the doll never got ready");
        Assert.False(MenuActiveUIFormLayout.Cover.Find(Scene!).ActiveSelf);

        Press(MenuActiveUIForm.BtnNext);
        Assert.Equal((2, "Rose Garden Tea"), (screen.currSuit, Text(MenuActiveUIForm.TextSuitName)));

        TapAfterHold(MenuActiveUIFormLayout.Leave.Get(Scene!));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain && Hub is not null, 10), $"she stayed in {Scenes.Active}");
        Assert.Empty(Errors);
    }
}
