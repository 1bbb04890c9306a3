using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Business;

/// <summary>The incense house's control: the incenses of a type, and the burn sent for a customer, answered as the event "burn_incense".</summary>
public sealed class IncenseHouseControl : BaseControl
{
    public const string BurnCommand = "burn_incense", BurnEvent = "burn_incense";

    public IncenseListCsv? incenseCustomerCsv;

    public IncenseHouseControl() : base(nameof(IncenseHouseControl)) { }

    public List<IncenseListModle> GetIncenseType(string type)
    {
        incenseCustomerCsv = GameReadCtl.Instatic.ReadCsv<IncenseListCsv>(true);
        return incenseCustomerCsv.GetTypeIncenseList(type);
    }

    /// <summary>Sends the incense by the material it is; an incense the table lacks sends nothing.</summary>
    public void IncenseHouseBurnIncense(int npc_id, int incense_id)
    {
        incenseCustomerCsv ??= GameReadCtl.Instatic.ReadCsv<IncenseListCsv>(true);
        if (incenseCustomerCsv.FindToIdIncenseList(incense_id) is not { } incense) return;
        var record = new burn_incense(npc_id, incense.Incense.material_id);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), BurnCommand, (smg, code) =>
        {
            Log.Info(smg);
            EventDispatch.Instance.TriggerEvent(BurnEvent, smg, code);
        }, HttpPublishClient.GamePort);
    }
}
