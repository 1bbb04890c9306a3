/*
 * Opens the dressing room, enters the share view through OnClickShare and checks that the card
 * takes the wardrobe's place, shows the player's name, line and id, and gives way to the wardrobe
 * again when its exit is tapped.
 */
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The share view of the dressing room: the card naming the player, and its exit back to the room.</summary>
public sealed class ShareCardTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    [Fact]
    public void The_card_names_the_player_and_its_exit_closes_the_share_view()
    {
        var room = Open(PanelEnum.MianEnum);
        // The fixture player has not named herself yet.
        UserPlayer.Instance.Nick = "Sabeline";
        // The nick is already set at this point, so the card can read it as the share view opens.
        room.OnClickShare();
        Stage.Step(2);
        Assert.True(GameClothLayout.ShareCard.Find(Room).ActiveInHierarchy);
        Assert.False(GameClothLayout.Wardrobe.Find(Room).ActiveSelf);

        Assert.Equal("Sabeline", GameClothLayout.ShareName.Get(Room).Content);
        Assert.Equal(Language.Instance.Get(ShareInf.LineText), GameClothLayout.ShareLine.Get(Room).Content);
        // The comparison above would also pass if both sides were blank, so this makes sure the
        // language table really has a line to show.
        Assert.False(string.IsNullOrWhiteSpace(GameClothLayout.ShareLine.Get(Room).Content));
        Assert.Equal("ID: " + UserPlayer.Instance.uid, GameClothLayout.ShareId.Get(Room).Content);

        TestInput.Tap(GameClothLayout.ShareExit.Get(Room));
        Stage.Step(2);
        // ActiveSelf reads the card's own flag, so the exit must switch off the card itself and
        // not merely something above it.
        Assert.False(GameClothLayout.ShareCard.Find(Room).ActiveSelf);
        Assert.True(GameClothLayout.Wardrobe.Find(Room).ActiveSelf);
        Assert.Empty(Errors);
    }
}
