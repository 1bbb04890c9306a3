/*
 * Drives the score view and the flower view of an opened debut scene directly, without waiting for
 * the director's own count. Each test opens the scene, calls a view's methods with chosen values
 * and reads the result back from the bars, labels and sprites. The calls build on each other
 * within a test, since the views keep a running total and a current slot.
 */
using Gala.Client.Battle.Debut;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The debut's score and flower views as the director drives them.</summary>
public sealed class DebutViewTests : BattleSceneTest
{
    private DecutScoreView ScoreView => GameDebutLayout.Score.Get(Scene);

    /// <summary>
    /// The value is split over two bars that each stop at 1: 1.3 fills the first and leaves 0.3 for
    /// the second, while 2.4 leaves 1.4, which is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f)]
    [InlineData(1.3f, 1f, 0.3f)]
    [InlineData(2.4f, 1f, 1f)]
    public void The_first_bar_fills_to_one_and_the_second_takes_the_rest(float value, float first, float second)
    {
        OpenDebut();
        ScoreView.UpdateBarValue(value);

        Assert.Equal(first, GameDebutLayout.Bar1.Get(Scene).FillAmount, 3);
        Assert.Equal(second, GameDebutLayout.Bar2.Get(Scene).FillAmount, 3);
    }

    [Fact]
    public void The_total_shows_the_nature_being_counted_and_keeps_it_at_its_end_or_on_a_skip()
    {
        OpenDebut();
        var view = ScoreView;
        view.total = 1000;

        // The label adds the running count to the stored total (1000 + 300), but the total itself
        // moves only when the nature ends. The second call, with the end flag, stores 1300, so the
        // third starts from there: 1300 + 500 = 1800.
        view.UpdateTotalValue(300, false, false);
        Assert.Equal(("1300", 1000), (GameDebutLayout.Total.Get(Scene).Content, view.total));
        view.UpdateTotalValue(300, true, false);
        Assert.Equal(("1300", 1300), (GameDebutLayout.Total.Get(Scene).Content, view.total));
        view.UpdateTotalValue(500, true, true);
        Assert.Equal(("1800", 1800), (GameDebutLayout.Total.Get(Scene).Content, view.total));
    }

    [Fact]
    public void One_slot_at_a_time_is_current_and_only_flowers_one_to_five_light()
    {
        OpenDebut();
        var view = GameDebutLayout.Flowers.Get(Scene);
        view.InitReset(4);
        Assert.False(GameDebutLayout.SlotFrame.Find(Scene, 4).Transform.Parent!.SceneObject.ActiveInHierarchy);
        // Making slot 0 current must also take the mark off slot 3: slot 3 ends with the first
        // frame sprite and slot 0 with the second.
        view.NatureShow(3, true);
        view.NatureShow(0, true);

        Assert.Equal(view.FrameSpr1, GameDebutLayout.SlotFrame.Get(Scene, 3).Sprite);
        Assert.Equal(view.FrameSpr2, GameDebutLayout.SlotFrame.Get(Scene, 0).Sprite);
        // 0 and 6 lie just outside the range of 1 to 5 and must light nothing. The call names no
        // slot; the checks look under slot 0, the last one made current.
        view.FlowerEftShow(0);
        view.FlowerEftShow(6);
        Assert.DoesNotContain(Enumerable.Range(1, 5), f => GameDebutLayout.SlotFrame.Find(Scene, 0).Transform.Parent!.GetChild(f).GetChild(0).SceneObject.Active);
        view.FlowerEftShow(5);
        Assert.True(GameDebutLayout.Flower.Find(Scene, 0).Transform.GetChild(0).SceneObject.Active);
    }
}
