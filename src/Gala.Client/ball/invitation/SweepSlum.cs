using System.Text;
using System.Text.Json.Nodes;

namespace Gala.Client.Ball.Invitation;

/// <summary>A slum sweep: its NPCs with their coins, goals and experience; then the venue map refreshes.</summary>
public sealed class SweepSlum(SweepSuitGet panel) : SweepBase(panel)
{
    public const string HeaderText = "80003";

    protected override void Section(JsonObject section, StringBuilder text) => SweepSections.Npcs(section, text, HeaderText, coins: true);

    protected override void End() => Panel.SweepSlumEnd();
}
