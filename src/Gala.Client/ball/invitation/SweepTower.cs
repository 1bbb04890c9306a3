using System.Text;
using System.Text.Json.Nodes;

namespace Gala.Client.Ball.Invitation;

/// <summary>A tower sweep: the opponents met and the duel tokens they gave; then the venue map refreshes.</summary>
public sealed class SweepTower(SweepSuitGet panel) : SweepBase(panel)
{
    public const string CurrencyText = "20011";

    protected override void Section(JsonObject section, StringBuilder text) => SweepSections.Opponents(section, text, CurrencyText);

    protected override void End() => Panel.SweepSlumEnd();
}
