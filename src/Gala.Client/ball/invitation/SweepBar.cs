using System.Text;
using System.Text.Json.Nodes;

namespace Gala.Client.Ball.Invitation;

/// <summary>A bar sweep: the opponents met and the bar tokens they gave; then the venue map refreshes.</summary>
public sealed class SweepBar(SweepSuitGet panel) : SweepBase(panel)
{
    public const string CurrencyText = "80009";

    protected override void Section(JsonObject section, StringBuilder text) => SweepSections.Opponents(section, text, CurrencyText);

    protected override void End() => Panel.SweepSlumEnd();
}
