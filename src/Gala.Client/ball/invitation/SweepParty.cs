using System.Text;
using System.Text.Json.Nodes;

namespace Gala.Client.Ball.Invitation;

/// <summary>A party's sweep: its NPCs, goals and experience; then the carousel starts afresh.</summary>
public sealed class SweepParty(SweepSuitGet panel) : SweepBase(panel)
{
    public const string HeaderText = "80002";

    protected override void Section(JsonObject section, StringBuilder text) => SweepSections.Npcs(section, text, HeaderText, coins: false);

    protected override void End() => Panel.SweepPartyEnd();
}
