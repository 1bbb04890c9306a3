/*
 * Writes the result text of a maid sweep: SweepBase.SweepCallBack passes the reply's base object
 * to Section, shows the text, then calls End.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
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
            // The base class catches this exception, so the lines already written still show, but
            // the remaining NPCs and the total are left out.
            var npc = NpcModleMgr.Instance.GetNpcModle(id) ?? throw new FormatException("an NPC the table lacks");
            string served = Language.Instance.Format(ServedText, Name + npc.npc_true_name + NameEnd);
            int coin = ReplyText.Int(SweepSections.Object(node)["coin"]);
            // An NPC with no coins gets only the served line; tips of 30, 0 and 20 end in a total
            // of 50.
            text.Append(coin != 0 ? Language.Instance.Clauses(served, Language.Instance.Count(Say(TipsText), coin)) : served).Append("\n\n");
            sum += coin;
        }
        text.Append(Language.Instance.Count(Say(TotalText), sum));
    }

    protected override void End() => Panel.SweepSlumEnd();
}
