using Gala.Client.Ball;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.EndToEnd.Tests.Story.Adventure;

namespace Gala.EndToEnd.Tests.Ball.Doll;

/// <summary>The dice board's heroine: a doll dressed in the player's current outfit, mirrored, as a rival doll stands.</summary>
public sealed class BoardHeroineTests : BoardWorld
{
    [Fact]
    public void The_board_draws_the_heroine_in_the_players_outfit_completed_with_a_default_top_and_bottom()
    {
        var frame = Open();
        Stage.Step(30);

        var doll = ChineseUIFrameLayout.Heroine.Get(Root(frame));
        var shown = doll.listSuitPartModle!.Where(l => l.SceneObject.ActiveInHierarchy).Select(l => l.Cloth_id).ToArray();
        Assert.Equal(UserPlayer.Instance.ClothFreeChangeList!.Count + 4, shown.Length);
        Assert.True(doll.boby!.SceneObject.ActiveInHierarchy);
    }
}
