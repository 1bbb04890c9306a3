namespace Gala.Client.Ball;

/// <summary>The client's invitation holder. For now only its list of party entries; the ball builds the rest here.</summary>
public class PartyInvitation
{
    public List<object> listPrtyDance = new();
}
