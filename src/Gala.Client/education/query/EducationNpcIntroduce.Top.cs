using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

// Putting the partner on top of the partner lists, or taking it off: a flag the server keeps.
public partial class EducationNpcIntroduce
{
    public const string TopFailed = "置顶失败";

    public void TypeValueChangeOnclick(bool value, int id) => PartnerTop(id, value ? 1 : 0);

    public void PartnerTop(int partner, int value)
    {
        int npc = Npc_id;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SetEducationPartnerTop(partner, value)), HttpTcpPort.Set_Education_Partner_Top, (smg, error) =>
        {
            if (this.IsAlive()) SetPartnerTop(smg, error, npc, value);
        }, HttpPublishClient.GamePort);
    }

    public void SetPartnerTop(string smg, int error) => SetPartnerTop(smg, error, Npc_id, Stick?.IsOn == true ? 1 : 0);

    // The reply names the partner and the value it was sent for, as the card may show another partner by now. A refusal
    // puts the toggle back to the stored pin, so the card never shows a pin the server did not keep.
    private void SetPartnerTop(string smg, int error, int npc, int value)
    {
        Log.Info(smg);
        var partner = EducationView._PartnerNpcList.GetValueOrDefault(npc);
        if (error != 0)
        {
            Log.Info(TopFailed);
            if (npc == Npc_id && Stick is not null) Stick.SetIsOnWithoutNotify(partner?.top == 1);
            return;
        }
        if (partner is not null) partner.top = value;
        EducationView._PartnerNpcListUp();
        istip = true;
    }
}
