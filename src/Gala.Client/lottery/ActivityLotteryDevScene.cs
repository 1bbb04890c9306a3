using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// The activity lottery panel in the window, opened over the hub as the activity centre opens it, on the sample
/// world's activity pools; and the same panel with its draw prompt for ten draws, switched to the second currency.
/// </summary>
public static class ActivityLotteryDevScene
{
    public const string Panel = "DevActivityLottery", Prompt = "DevActivityLotteryPrompt";
    public static readonly string[] All = [Panel, Prompt];

    /// <summary>The sample world's activity pools: two currencies with chests and table shops, then a single-currency pool.</summary>
    public static readonly int[] Pools = [2070101, 2070102];

    public static bool NeedsPlayer(string scene) => All.Contains(scene);

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        LotteryVersion.ReadVersion();
        GameMainView.Build();
        BackMainManage.Instance?.StartRoutine(Open(scene));
    }

    private static System.Collections.IEnumerator Open(string scene)
    {
        yield return Wait.NextFrame;
        // Over the hub once it shows: a panel laid out while hidden would keep its empty icons.
        yield return Wait.Until(() => BackMainManage.Instance?.parentPlane is { } plane && plane.SceneObject.ActiveInHierarchy);
        if (BackMainManage.Instance?.parentPlane is not { } parent || ActiveCenterLottery.Open(parent, Pools) is not { } panel) yield break;
        yield return Wait.Until(() => !panel.IsAlive() || panel.dataList is not null);
        if (scene != Prompt || !panel.IsAlive()) yield break;
        panel.UpdateLotteryActivePropmt(false);
        panel.gLotteryActivePropmt?.btnUse?.OnClick.Invoke();
    }
}
