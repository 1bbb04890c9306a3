/*
 * Handles a purchase from request to reply: Buy sends it and keeps the record and product it was
 * made for, and Bought applies the result if the code is 0. Bought then brings the view, the
 * design house control and the award pop-up up to date, and the pop-up's callback leads to
 * ShowSuitProgress.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using L = Gala.Client.Business.DesignDerivativeClothViewLayout;

namespace Gala.Client.Business;

// Buying a derivative: the request, the shared record marked owned, the design house told, the tile redrawn,
// the cloth added with its pop-up and then the suit progress.
public partial class DesignDerivativeClothView
{
    public const string BuyCommand = "buy_product_extra_cloth";

    private static KaufhausDesignHouseControl? Control => GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl));

    private void Buy(DesignHouseServer extra)
    {
        // Copied now because the view can be filled for another product before the reply comes;
        // the callback must still report the one that was bought.
        int product = iProductClothId;
        var request = new buy_product_extra_cloth(product, extra.cloth_id, 0);
        _ = new HttpPublishClient(JsonRecords.ToJson(request), BuyCommand, (smg, code) => Bought(smg, code, extra, product), HttpPublishClient.GamePort);
    }

    public void Bought(string smg, int code, DesignHouseServer extra, int product)
    {
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        extra.is_have = 1;
        var events = EventDispatch.Instance;
        events.TriggerEvent(KaufhausDesignHouseControl.InspireEvent, ReplyText.Int(data?["money_inspire"]));
        events.TriggerEvent(KaufhausDesignHouseControl.ProductUpdateEvent, product);
        L.BuyLabelText.Get(SceneObject).Content = Language.Instance.Get(BuyLabel)
            + (Control?.Inspire_have ?? 0).ToString(CultureInfo.InvariantCulture) + "/" + extra.inspire_need.ToString(CultureInfo.InvariantCulture);
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(extra.cloth_id);
        // The list may have been replaced since the request; -1 then leaves the tiles alone,
        // though the record is already marked.
        int index = l_DesignHouseServer?.IndexOf(extra) ?? -1;
        if (index is >= 0 and < Tiles) FillTile(index, extra, cloth, false);
        // The reply uses the cloth's id as a key: for id 1203 a nonzero "1203" means the cloth is
        // to be added and shown.
        if (ReplyText.Int(data?[extra.cloth_id.ToString(CultureInfo.InvariantCulture)]) != 0 && cloth is not null)
        {
            IconModleMgr.Intante.SetClothIconNum(extra.cloth_id, 1, 2);
            var parent = SceneObject.Parent?.Transform;
            AwardMgr.Get(AwardMgr.GetType("cloth"))?.AwardShow(extra.cloth_id, parent, () => ShowSuitProgress(extra.cloth_id), 1, false, false, 0, 0);
        }
        Place(Hidden, false);
        Log.Info(smg);
    }

    private void ShowSuitProgress(int cloth)
    {
        SuitCollectInterface.AddNewClothId = cloth;
        // The pop-up can outlast the view, and the component needs a living scene object.
        if (SceneObject.IsAlive()) SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel(null);
    }
}
