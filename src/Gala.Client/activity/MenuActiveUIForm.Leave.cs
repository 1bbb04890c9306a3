using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

// Leaving for the hub, and letting go of the screen's bindings on the way to the hub or the venue.
public partial class MenuActiveUIForm
{
    /// <summary>The leave button and the event-over prompt: back to the hub through the loading scene.</summary>
    public void Leave()
    {
        LotteryEgg.effectPos = LotteryEgg.DefaultEffectPos;
        ReleaseBindings();
        GameStartLogic.Instance.LoadScence(ScenceName.SNmain);
        GameStartLogic.Instance.loadOverDo();
    }

    private void ReleaseBindings()
    {
        foreach (var button in buttonList) button.OnClick.RemoveAllListeners();
        var user = UserPlayer.Instance;
        user.DelChange -= CurrencyChanged;
        user.DelUpdataAmple -= PointsChanged;
        EventDispatch.Instance.RemoveEvent<bool>(LotteryTenCloseEvent, LotteryTenClose);
        EventDispatch.Instance.RemoveEvent<int>(OpenEggEftEvent, EggEffect);
        ReleaseLottery();
    }
}
