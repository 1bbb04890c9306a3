using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;

namespace Gala.Client.Ball.Invitation;

/// <summary>A maid venue's sweep: the coins each NPC tipped and their sum; then the venue map refreshes.</summary>
public sealed class SweepMaid(SweepSuitGet panel) : SweepBase(panel)
{
    public const string ServedText = "80015", TipsText = "80016", TotalText = "80017";

    protected override void Section(JsonObject section, StringBuilder text)
    {
        int sum = 0;
        foreach (var (id, node) in SweepSections.Object(section["npc_award"]))
        {
            var npc = NpcModleMgr.Instance.GetNpcModle(id) ?? throw new FormatException("an NPC the table lacks");
            text.Append(Say(ServedText)).Append(Name).Append(npc.npc_true_name).Append(NameEnd).Append('，').Append(Say(TipsText));
            int coin = ReplyText.Int(SweepSections.Object(node)["coin"]);
            if (coin != 0) text.Append('x').Append(coin.ToString(CultureInfo.InvariantCulture)).Append(SweepSections.End);
            text.Append("\n\n");
            sum += coin;
        }
        text.Append(Say(TotalText)).Append('x').Append(sum.ToString(CultureInfo.InvariantCulture));
    }

    protected override void End() => Panel.SweepSlumEnd();
}
