using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Activity.Festival;

/// <summary>The liveness bar and its boxes, from the state the server reports: boxes 100 to 400 over a point total.</summary>
public sealed class FestivalBarTests : FestivalTest
{
    private static readonly int[] Thresholds = [100, 200, 300, 400];

    private static List<SceneObject> Shown()
    {
        var content = FestivalActivitLayout.PopUpContent.Find(Screen!);
        return [.. Enumerable.Range(0, content.ChildCount).Select(content.GetChild).Where(c => c.ActiveSelf && !c.IsDestroyed)];
    }

    [Theory]
    // The point total, the bar's size and how many boxes open.
    [InlineData(0, 0f, 0)]
    [InlineData(150, 0.375f, 1)]
    [InlineData(200, 0.5f, 2)]
    [InlineData(399, 0.9975f, 3)]
    [InlineData(400, 1f, 4)]
    [InlineData(520, 1f, 4)]
    public void The_bar_fills_a_quarter_per_box_reached_and_each_box_reached_opens_with_its_claimable_mark(int total, float size, int open)
    {
        Reach();
        AnswerState(total, Thresholds);
        OpenFestival(reach: false);
        Assert.Equal(size, Bar, 4);
        for (int b = 1; b <= 4; b++)
        {
            Assert.Equal((b, b <= open), (b, Box(b).GetComponent<Button>()!.Interactable && Marks(b) == (false, true)));
            if (b > open) Assert.Equal((false, false), Marks(b));
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_box_beyond_the_total_shows_a_disabled_claim_and_a_claimed_box_a_disabled_claimed()
    {
        Reach();
        AnswerState(200, Thresholds, boxGot: [1]);
        OpenFestival(reach: false);
        Assert.Equal(((true, false), (false, true)), (Marks(1), Marks(2)));

        TapAfterHold(Box(3).GetComponent<Button>()!);
        Assert.True(FestivalActivitLayout.PopUp.Find(Screen!).ActiveSelf);
        Assert.Equal((false, Say("20004")), (Get.Interactable, GetLabel));
        // Box 3 of the sample festival holds a bundle: its three gifts are listed.
        Assert.Equal(3, Shown().Count);
        TapAfterHold(FestivalActivitLayout.PopUpExit.Get(Screen!));
        Assert.False(FestivalActivitLayout.PopUp.Find(Screen!).ActiveSelf);
        Stage.Step();
        Assert.Equal(0, FestivalActivitLayout.PopUpContent.Find(Screen!).ChildCount);

        TapAfterHold(Box(1).GetComponent<Button>()!);
        Assert.Equal((false, Say("21165")), (Get.Interactable, GetLabel));
        TapAfterHold(FestivalActivitLayout.PopUpExit.Get(Screen!));

        // Box 2 holds a pattern: the pop-up shows the cloth it makes.
        TapAfterHold(Box(2).GetComponent<Button>()!);
        Assert.Equal((true, Say("20004")), (Get.Interactable, GetLabel));
        var icon = Shown().Single();
        Assert.Equal("Bohemian Maxi Dress", Gala.Client.Championship.IconLayout.Name.Get(icon).Content);
        Assert.Empty(Errors);
    }
}
