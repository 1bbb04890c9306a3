namespace Gala.Client.Ball.Venues;

/// <summary>The special venues of the venue map; a party's type word puts it into one.</summary>
public enum eSpecialDance
{
    eArena = 0,
    eBar = 1,
    eSlum = 2,
    eMaid = 3,
    eChurch = 4,
    eTower = 5,
    eSquare = 6,
}
