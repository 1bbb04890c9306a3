using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Story.Family;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;
using Gala.EndToEnd.Tests.Story.Tasks;
using F = Gala.Client.Story.Family.FamilyUIViewLayout;
using W = Gala.Client.Story.Tasks.TaskPlaneLayout;

namespace Gala.EndToEnd.Tests.Story.Family;

/// <summary>The family-work tab of the task window, tapped as a player taps it, against the real server.</summary>
public sealed class FamilyWorkPanelTests : TaskHubTest
{
    private const int TaskEntry = 5;

    private PlayerState Stored()
    {
        PlayerState? seen = null;
        EditPlayer(s => seen = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return seen!;
    }

    private SceneObject OpenFamily()
    {
        Tap(EntryButton(TaskEntry).SceneObject);
        Pump(0.5);
        var window = Shown("Task_Plane(Clone)")!;
        Tap(W.FamilyTab.Get(window).SceneObject);
        Pump(0.5);
        return W.List.Get(window).familyGame!;
    }

    private static float Height(ChildPath path, SceneObject panel, int row = 0) => path.Find(panel, row).Transform.SizeDelta.Y;

    private void Start(int power = 100, int diamonds = 100)
    {
        EditPlayer(p =>
        {
            p.Level = 8;
            p.Currencies["power"] = power;
            p.Currencies["diamond"] = diamonds;
        });
        Reach();
    }

    [Fact]
    public void Rows_open_and_close_an_answer_costs_stamina_and_a_paid_refresh_deals_a_fresh_list()
    {
        Start();
        var panel = OpenFamily();
        Assert.Equal(3, FamilyUIFram.mListFanily.Count);
        Assert.Equal(480, Height(F.Container, panel));
        Assert.Equal("Household affairs reset daily at 05:00  Today's affairs: 3", F.Day.Get(panel).Content);

        Tap(F.RowButton.Get(panel, 1).SceneObject);
        Assert.Equal((1283, 963), (Height(F.Container, panel), Height(F.Row, panel, 1)));
        Tap(F.RowButton.Get(panel, 1).SceneObject);
        Assert.Equal((480, 165), (Height(F.Container, panel), Height(F.Row, panel, 1)));

        var entry = FamilyUIFram.mListFanily[0];
        Tap(F.RowButton.Get(panel, 0).SceneObject);
        int cost = entry.work.CostPower;
        Assert.Equal(entry.work.ChoiceReward.Select(c => c.Answer.Length > 0), F.Answers.Select(a => a.Find(panel).ActiveSelf));
        Tap(F.Answers[0].Get(panel).SceneObject);
        Pump(0.5);
        Assert.Equal(1, Sent("complete_family_work"));
        Assert.Equal(100 - cost, UserPlayer.Instance.Power);
        Assert.Equal(100 - cost, Stored().Currency("power"));
        Assert.Equal(1, Stored().FamilyWork[0].Choose);
        Assert.True(F.RowDone.Find(panel).ActiveSelf);
        Assert.True(F.RowResult.Find(panel).ActiveSelf);
        Assert.Equal(entry.work.ChoiceReward[0].AnswerInfo, F.RowResultText.Get(panel).Content);
        Assert.False(F.Answers[1].Find(panel).ActiveSelf);

        Tap(F.RefreshButton.Get(panel).SceneObject);
        var prompt = Shown("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal("10", Gala.Client.Boot.RefreshPromptLayout.PriceText.Get(prompt).Content);
        Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt).SceneObject);
        Pump(0.5);
        Assert.Null(Shown("Shop_Refresh_Prompt(Clone)"));
        var state = Stored();
        Assert.Equal((90, 1), (state.Currency("diamond"), state.FamilyRefreshesUsed));
        Assert.All(FamilyUIFram.mListFanily, e => Assert.Equal(0, e.answer));
        Assert.Equal(480, Height(F.Container, panel));
        Assert.Empty(Errors);
    }
}
