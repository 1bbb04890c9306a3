/*
 * Opens three reward pop-ups one after another under the hub's window parent, waits for each to
 * become tappable, and taps it away. Listeners registered before the first pop-up opens add each
 * closing event's name to one list. The last asserts compare that list in order, so the three
 * blocks can't be swapped without changing the expected names.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The fixture player at the hub meets the three reward pop-ups under the window parent and taps each away.</summary>
public sealed class RewardPopUpsOverHubTests : HubTest
{
    [Fact]
    public void The_item_cloth_and_experience_pop_ups_open_over_the_hub_and_close_with_a_players_taps()
    {
        Reach();
        var parent = BackMainManage.Instance!.parentPlane!;
        var closed = new List<string>();
        foreach (string name in new[] { "AwardCurrencycoin", "AwardClothEnd", "AwardExpEnd" })
            EventDispatch.Instance.AddEvent<bool>(name, v => closed.Add(name));

        var item = Resources.Load<Template>(MateriaReward.TemplatePath)!.Instantiate(parent).AddComponent<MateriaReward>();
        // No event name is passed here, unlike the two pop-ups below, yet the list must start with
        // "AwardCurrencycoin" for this currency reward of "coin".
        item.SetMateriaShow("coin", "Coins", 500, MateriaReward.Currency, false, 0, 2);
        Pump(1.2);
        TestInput.Tap(item.SceneObject);
        Stage.Step();
        AfterTheHold();

        var cloth = Resources.Load<Template>(TaskClothRewardLayout.Template)!.Instantiate(parent).GetComponent<TaskClothReward>()!;
        cloth.Cloth_Loots("1000003", 1, false, true, "AwardClothEnd", false, 0, null, null);
        Pump(1.2);
        TestInput.Tap(cloth.SceneObject);
        Stage.Step();
        AfterTheHold();

        // Across two levels: the bar runs, a tap finishes it, the next closes the pop-up.
        var user = UserPlayer.Instance;
        // Read before SetExpShow, because by the time that call returns the player's level is
        // already two higher, while the bar is still running.
        int level = user.Level;
        var exp = Resources.Load<Template>(ExpReward.Template)!.Instantiate(parent).AddComponent<ExpReward>();
        exp.SetExpShow(10, Gala.Client.Hub.GameExp.GetUpAGameExp(level + 2), level + 2, 300, "AwardExpEnd", false, 0);
        Assert.Equal(level + 2, user.Level);
        Pump(1.1);
        TestInput.Tap(exp.SceneObject);
        Stage.Step(2);
        Assert.True(exp.expDone);
        AfterTheHold();
        TestInput.Tap(exp.SceneObject);
        Stage.Step();

        Assert.Equal(["AwardCurrencycoin", "AwardClothEnd", "AwardExpEnd"], closed);
        Assert.True(item.SceneObject.IsDestroyed && cloth.SceneObject.IsDestroyed && exp.SceneObject.IsDestroyed);
        Assert.Empty(Errors);
    }
}
