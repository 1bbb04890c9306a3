using Gala.Client.Hub;
using Gala.Client.Shop;

namespace Gala.Client.Activity;

/// <summary>The development scenes' way to the activity centre: the hub's offers window opened on its activity page.</summary>
public static class ActiveCenterDevSteps
{
    /// <summary>The centre once it stands, with the row of <paramref name="type"/> and her figures in it; null until then (call again next frame).</summary>
    public static (ActiveCenterShow Centre, ActiveCenter Row, ActiveCenterShow.ActiveCenterData Figures)? Card(string type)
    {
        if (PartyMainDown.Instance is not { } hub) return null;
        if (hub.SceneObject.GetComponentsInChildren<_SpecialOffersView>(true).FirstOrDefault() is not { } offers) return null;
        if (offers.Window is null)
        {
            offers.InitSpecialOffers(_SpecialOffersView.ActivityTab);
            return null;
        }
        if (offers.Window.GetComponentInChildren<ActiveCenterShow>() is not { } centre) return null;
        if (centre.activeList.FirstOrDefault(r => r.Type == type) is not { } row) return null;
        return centre.activeDic.TryGetValue(row.Id, out var figures) ? (centre, row, figures) : null;
    }
}
