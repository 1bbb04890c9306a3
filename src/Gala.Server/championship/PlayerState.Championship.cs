namespace Gala.Server.Net;

// Her place in the championship.
public sealed partial class PlayerState
{
    /// <summary>The outfit that defends her in the arena; until she sets one, the outfit she wears defends.</summary>
    public Outfit? ArenaDress { get; set; }

    /// <summary>The outfit that defends her now.</summary>
    public Outfit DefenceDress => ArenaDress ?? Dress;
}
