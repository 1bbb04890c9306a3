using Gala.Client.Data.Items;

namespace Gala.Client.Hub;

/// <summary>Month cards: shown only; the card's days are the server's.</summary>
public class AwardMonthCard() : AwardItem("AwardMonthCardEnd")
{
    public override Shown? Lookup(int mGoodId) =>
        MoonCards.GetMoonCard(mGoodId) is { } card ? new Shown(card.icon, card.text, 1) : null;
}
