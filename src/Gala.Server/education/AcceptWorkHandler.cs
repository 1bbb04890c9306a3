/*
 * Starts an offered education work with the partners the player names. Handle first makes its
 * checks against the loaded state: the limit, the offer, the partners slot by slot, then the cost.
 * Only when they have passed does it pay, record the running work, withdraw the offer and occupy
 * the partners, so a refusal leaves no half-started work. The save comes last and stores these
 * changes together.
 */
using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// Sends partners on an offered work: one partner id per named slot ("partner_list", 0 for a slot left empty, at
/// least one partner), each hers, free, meeting its slot's condition and no other slot's person. Within the limit
/// of own works under way and paid for, the work starts, leaves the offer and its partners are busy.
/// </summary>
public sealed class AcceptWorkHandler : CommandHandler
{
    public const string MaximumVariable = "education_work_dispatch_maximum";

    public override IReadOnlyList<string> Commands => ["accept_education_work"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        var works = state.EducationWorks;
        int id = Number(context.Text("education_work_id"));
        if (works.Own.Count >= EducationWorkRules.Maximum(tables, MaximumVariable))
            return Reply.Refuse(EducationCodes.AtTheLimit, "as many works under way as allowed");
        if (!works.Offered.Contains(id) || tables.Education.Work(id) is not { } row)
            return Reply.Refuse(EducationCodes.NoSuchWork, "that work is not on offer");
        // The position in the list is the slot number, so zeros are kept here; an entry that is no
        // number also becomes 0, an empty slot.
        var partners = context.Body["partner_list"] is System.Text.Json.Nodes.JsonArray list
            ? list.Select(p => Number(p?.ToString())).ToList() : [];
        // All is true for an empty list, so a missing "partner_list" is refused here too.
        if (partners.Count != row.Slots || partners.All(p => p == 0))
            return Reply.Refuse(EducationCodes.PartnerCannotGo, "one partner id per slot, at least one partner");
        var npcs = new List<string>();
        for (int slot = 0; slot < partners.Count; slot++)
        {
            if (partners[slot] == 0) continue;
            // The npcs list holds only the partners of earlier slots, so each pair is compared
            // once, when the later one is reached.
            if (EducationWorkRules.FreePartner(state, tables, partners[slot]) is not { } npc
                || !EducationConditions.Meets(tables.Education, npc, row.SlotConditions[slot])
                || npcs.Any(other => EducationConditions.Related(tables.Education, npc, other)))
                return Reply.Refuse(EducationCodes.PartnerCannotGo, $"partner {partners[slot]} cannot go in slot {slot}");
            npcs.Add(npc);
        }
        // Pay relies on this check and does not repeat it.
        if (!EducationCost.CanPay(state, tables, row.DispatchCost, row.DispatchCostKind))
            return Reply.Refuse(EducationCodes.CannotPay, "cannot pay for the work");

        EducationCost.Pay(state, tables, row.DispatchCost, row.DispatchCostKind);
        // Counted up before the id is built, so accepting the same work again gives a new id:
        // account 7, work 12, third start gives "7_12_3".
        works.Started++;
        works.Own.Add(new RunningWork
        {
            Id = string.Create(CultureInfo.InvariantCulture, $"{context.AccountId}_{id}_{works.Started}"),
            WorkId = id,
            Partners = [.. partners.Where(p => p != 0)],
            EndsAt = context.Time.GetUtcNow().ToUnixTimeSeconds() + row.WaitSeconds,
        });
        works.Offered.Remove(id);
        EducationWorkRules.Occupy(state, npcs);
        context.SavePlayer(state);
        return Reply.Ok();
    }

    /// <summary>
    /// Missing or unreadable text gives 0, as does a number too large for an int.
    /// </summary>
    private static int Number(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
