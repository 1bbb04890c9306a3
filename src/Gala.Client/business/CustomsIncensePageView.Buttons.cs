using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The perfume reception's ways out: home, the incense house for the current customer, the fragrance room, the
// ranking and the visit record, and the paid refresh of the customers, whose price the server checks.
public partial class CustomsIncensePageView
{
    public const string RefreshCommand = "refresh_perfume_customer";

    private static CustomsIncensePageControl? Control => GameControl.GetControl<CustomsIncensePageControl>(nameof(CustomsIncensePageControl));

    private void BindButtons()
    {
        Bind(CustomsHospitalityPageLayout.Exit.Get(SceneObject), CustomsIncensePageExit);
        Bind(CustomsHospitalityPageLayout.DesignHouse.Get(SceneObject), CustomsIncenseHouseEnter);
        Bind(CustomsHospitalityPageLayout.Ranking.Get(SceneObject), CustomsIncenseSortEnter);
        Bind(CustomsHospitalityPageLayout.VisitRecord.Get(SceneObject), CustomsIncenseAttendanceVecord);
        Bind(CustomsHospitalityPageLayout.Refresh.Get(SceneObject), CustomsIncenseUpdata);
        Bind(CustomsHospitalityPageLayout.MakeClothes.Get(SceneObject), CustomsIncenseEnter);
    }

    public void CustomsIncensePageExit()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
        Settings.SetString(PartyMainDown.MainShopSetting, "");
        SceneObject.SetActive(false);
    }

    /// <summary>Leads the current customer into the incense house; the button stands on her panel, hidden while none is current.</summary>
    public void CustomsIncenseEnter()
    {
        if (mCustomsHospitalityPageInfo is not { } customer) return;
        // Hidden only once the house stands, so that a house that cannot be made leaves the player where she was.
        if (Control?.IncenseCustomerHouse(customer) is not null) SceneObject.SetActive(false);
    }

    public void CustomsIncenseHouseEnter()
    {
        if (Control?.IncenseFragranceRoomEnter() is not null) SceneObject.SetActive(false);
    }

    /// <summary>The weekly ranking; the reception stays where the ranking cannot be made.</summary>
    public void CustomsIncenseSortEnter()
    {
        if (Control?.RankingIncenseListEnter() is not null) SceneObject.SetActive(false);
    }

    /// <summary>The visit record; the reception stays where the record cannot be made.</summary>
    public void CustomsIncenseAttendanceVecord()
    {
        if (Control?.KaufhausShopEnterKaufhaus(null) is not null) SceneObject.SetActive(false);
    }

    public void CustomsIncenseUpdata() => ProductPrompt();

    /// <summary>Asks before a paid refresh, with the price as the variable writes it.</summary>
    public SceneObject? ProductPrompt() => CustomsHospitalityPageView.RefreshPrompt(Transform, RefreshCommand, RefreshReceived);

    private void RefreshReceived(string smg, int code)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        mCustomsHospitalityPageControl?.CustomsPerfumePost();
        UserPlayer.Instance.Masonry = ReplyText.Int((ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject)?["result_num"]);
    }
}
