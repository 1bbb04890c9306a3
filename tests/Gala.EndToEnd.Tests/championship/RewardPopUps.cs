using Gala.Client.Hub.Rewards;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The reward pop-ups of a purchase and the suit progress after them, tapped away one by one as a player does.</summary>
public static class RewardPopUps
{
    /// <summary>Taps away each pop-up shown under the root; the number seen.</summary>
    public static int Close(SceneObject root, Stage stage)
    {
        int seen = 0;
        for (int i = 0; i < 6; i++)
        {
            stage.StepSeconds(1.3);
            var popUp = root.GetComponentsInChildren<LotteryRewardPopUp>().FirstOrDefault(p => p.SceneObject.ActiveInHierarchy);
            if (popUp is null) break;
            seen++;
            TestInput.Tap(popUp.SceneObject);
            stage.StepSeconds(Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1);
        }
        // The suit progress the new clothes made follows the last pop-up.
        if (SceneObject.Find(Gala.Client.Codex.SuitCollectInterface.PopUpTemplate.Split('/')[^1] + "(Clone)") is { ActiveInHierarchy: true } panel)
        {
            TestInput.Tap(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(panel));
            stage.StepSeconds(Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.1);
        }
        return seen;
    }
}
