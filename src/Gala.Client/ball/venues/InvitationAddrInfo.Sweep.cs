/*
 * Opens the sweep panel for the first party of the venue on show, or turns to AddrRecover when no
 * entry is left. Sweepaddr runs from the sweep button's click and reads sprDance and sweepEnum,
 * which SpecialAddrShow sets beforehand. SweepSpecialEnd takes one entry off that same venue and
 * rewrites the count here and on the map.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.Invitation;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

// Handing a venue party to the sweep panel, and counting the entry a sweep used.
public partial class InvitationAddrInfo
{
    public const string SweepTemplate = SweepConcertLayout.Template;

    public SceneObject? concertSweep;

    public void Sweepaddr()
    {
        // Built under this panel's parent and reused while alive, so hiding the detail does not
        // hide the sweep panel too.
        if (!concertSweep.IsAlive()) concertSweep = HttpInitCreat.InitHttpInitCreat(SweepTemplate, Under, Vector3.Zero, 1);
        var venue = sprDance;
        // MaxNum also reads 0 for a venue without parties, so the party count is tested as well;
        // an empty venue stops at the next guard instead.
        if (venue is not null && venue.ListDance.Count > 0 && venue.MaxNum < 1)
        {
            AddrRecover();
            SceneObject.SetActive(false);
            concertSweep?.SetActive(false);
            return;
        }
        if (concertSweep is null || venue is null || venue.ListDance.Count == 0) return;
        var party = venue.ListDance[0];
        if (SweepConcertLayout.Panel.GetOrNull(concertSweep) is { } sweep)
        {
            sweep.CurrEnter = party.EnterMatch;
            sweep.CurrDanceId = party.Id;
            sweep.CurrTime = party.CurrCreatTime;
            sweep.CurrPower = party.PowerCost;
            // The ticket cost is the number of the party's NPCs: three NPCs give 3 here and in the
            // TicketCost text below.
            sweep.CurrMoney = party.NPC.Count;
            sweep.se = sweepEnum;
        }
        SweepModle.currTitle = party.Title;
        Write(SweepConcertLayout.Tickets, UserPlayer.Instance.MoneySweep);
        Write(SweepConcertLayout.PowerCost, party.PowerCost);
        Write(SweepConcertLayout.TicketCost, party.NPC.Count);
        concertSweep.SetActive(true);
    }

    private void Write(ChildPath<Text> path, int value)
    {
        if (concertSweep is not null && path.GetOrNull(concertSweep) is { } text) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A sweep used one entry: the count goes down here and on the venue's button of the map.</summary>
    public void SweepSpecialEnd()
    {
        if (sprDance is null) return;
        // With 3 entries left both texts become 2; the count is lowered locally, without a request
        // from here.
        sprDance.MaxNum -= 1;
        string left = sprDance.MaxNum.ToString(CultureInfo.InvariantCulture);
        mSpecialNum!.Content = left;
        if (Transform.Parent?.SceneObject is { } map && GameAddrLayout.VenueCount.GetOrNull(map, MapButton(special)) is { } count)
            count.Content = left;
    }

    /// <summary>Where the venue's button stands among the map's venue buttons.</summary>
    public static int MapButton(eSpecialDance kind) => kind switch
    {
        eSpecialDance.eSlum => 3,
        eSpecialDance.eMaid => 2,
        eSpecialDance.eChurch => 1,
        eSpecialDance.eTower => 4,
        _ => 1,
    };
}
