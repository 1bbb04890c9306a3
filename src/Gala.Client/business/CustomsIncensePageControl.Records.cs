/*
 * Opens the perfume shop's visit record and weekly ranking over the hub's plane and fetches what
 * they show. Each opening gets its screen first, shows it and only then posts its command through
 * Send, so the screen stands before the reply arrives. The history reply is written into the
 * customers that GetIncenseCustomer returns and announced by an event without data, while the
 * ranking reply is kept nowhere here and travels as raw text with its event.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The perfume shop's visit record and weekly ranking: each opening asks the server anew.
public sealed partial class CustomsIncensePageControl
{
    public const string VisitRecordTemplate = "Prefab/Kaufhaus/CustomsAttendanceVecordPage";
    public const string RankingTemplate = "Prefab/Kaufhaus/IncenseRankingView";
    public const string HistoryCommand = "get_perfume_customer_history", HistoryEvent = "get_perfume_customer_history";
    public const string RankingCommand = "get_perfume_week_ranking", RankingEvent = "get_perfume_week_ranking";

    /// <summary>Opens the visit record; null, with nothing sent, when its screen cannot be made.</summary>
    public SceneObject? KaufhausShopEnterKaufhaus(SceneObject? games)
    {
        _ = games;
        if (GetViewGameObject(VisitRecordTemplate, HubPlane) is not { } page) return null;
        // Read only while the field is still empty; IncenseCustomerHouse, by contrast, replaces it
        // at each opening.
        incenseCustomerCsv ??= GameReadCtl.Instatic.ReadCsv<IncenseCustomerCsv>(true);
        // A screen that is handed out again already carries the component, and adding it unchecked
        // would leave two on one page.
        if (page.GetComponent<CustomsAttendanceVecordPage>() is null) page.AddComponent<CustomsAttendanceVecordPage>();
        page.SetActive(true);
        IncenseCustomerHistory();
        return page;
    }

    public void IncenseCustomerHistory() =>
        Send(HistoryCommand, (smg, code) =>
        {
            if (code != 0) HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            else
            {
                var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
                // The reply is keyed by customer id as text: customer 12 takes
                // data["12"]["stage"]. A missing entry, or a reply without data, reaches
                // ReplyText.Int as null instead of throwing here.
                foreach (var customer in GetIncenseCustomer())
                    customer.story_progress = ReplyText.Int(data?[customer.Incense.customer_id.ToString(CultureInfo.InvariantCulture)]?["stage"]);
            }
            // Raised after an error too, so listeners must not take it as a sign that new progress
            // came.
            EventDispatch.Instance.TriggerEvent(HistoryEvent);
        });

    /// <summary>Opens the weekly ranking; null, with nothing sent, when its screen cannot be made.</summary>
    public SceneObject? RankingIncenseListEnter()
    {
        if (GetViewGameObject(RankingTemplate, HubPlane) is not { } ranking) return null;
        ranking.SetActive(true);
        RankingIncenseListPost();
        return ranking;
    }

    public void RankingIncenseListPost() =>
        Send(RankingCommand, (smg, code) =>
        {
            // An error ends here, so RankingEvent is raised only with the text of a reply whose
            // code is 0.
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
                return;
            }
            EventDispatch.Instance.TriggerEvent(RankingEvent, smg, 0);
        });

    /// <summary>
    /// The client object is not kept: the answer comes back only through the callback, as the reply
    /// text and a code where 0 means success.
    /// </summary>
    private static void Send(string command, Action<string, int> received)
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, received, HttpPublishClient.GamePort);
    }
}
