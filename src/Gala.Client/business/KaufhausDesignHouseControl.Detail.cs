/*
 * Fetches the design house's counts and derivative clothes and rebuilds the shared state from the
 * reply. KaulhausDesignHouseDetail sends the request and DetailReceived handles the answer,
 * filling dProductCloth, Inspire_have and the player's diamonds before it raises the redraw
 * events.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

// The detail request: her inspiration and diamonds, and the derivative clothes of every product.
public partial class KaufhausDesignHouseControl
{
    public const string DetailCommand = "get_product_cloth_detail";

    /// <summary>Asks for the inspiration and the derivative clothes; the reply redraws the counts and the list.</summary>
    public void KaulhausDesignHouseDetail()
    {
        var request = new SerializeMode();
        request.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(request), DetailCommand, DetailReceived, HttpPublishClient.GamePort);
    }

    public void DetailReceived(string smg, int code)
    {
        // A failed request only prompts the error; the earlier counts and clothes stay, and no
        // redraw is raised.
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        Log.Info(smg);
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        // Cleared first so that products absent from the new reply do not keep old entries.
        dProductCloth.Clear();
        Inspire_have = ReplyText.Int(data?["inspire_have"]);
        UserPlayer.Instance.Masonry = ReplyText.Int(data?["diamond_have"]);
        if (data?["detail"] is JsonObject detail)
            foreach (var (key, member) in detail)
            {
                int product = FontTool.tryParse(key);
                // A product without derivative clothes gets no entry at all, so readers must
                // expect a missing key. Product 12 with extra cloth 34 yields one list under 12
                // holding cloth_id 34.
                if (member?["extra_cloth"] is not JsonObject extras || extras.Count == 0) continue;
                if (!dProductCloth.TryGetValue(product, out var list)) dProductCloth[product] = list = [];
                foreach (var (extraKey, extra) in extras)
                    list.Add(new DesignHouseServer
                    {
                        cloth_id = FontTool.tryParse(extraKey),
                        diamond_need = ReplyText.Int(extra?["diamond_need"]),
                        is_have = ReplyText.Int(extra?["is_have"]),
                        inspire_need = ReplyText.Int(extra?["inspire_need"]),
                    });
            }
        // Raised last, so handlers see the finished data.
        var events = EventDispatch.Instance;
        events.TriggerEvent(UnitEvent);
        events.TriggerEvent(ClickChangeEvent);
    }
}
