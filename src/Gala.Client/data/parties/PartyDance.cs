/*
 * Pairs a dance, fixed at construction, with an invitation flag that starts false and callers may
 * change.
 */
namespace Gala.Client.Data.Parties;

/// <summary>A party with an invitation mark.</summary>
public class PartyDance
{
    private readonly Dance dance;
    private bool pInvil;

    public PartyDance(Dance dance) => this.dance = dance;

    public Dance Dance_Party => dance;
    public bool PInvil { get => pInvil; set => pInvil = value; }
}
