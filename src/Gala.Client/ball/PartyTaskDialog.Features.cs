using Gala.Client.Data.Parties;

namespace Gala.Client.Ball;

// The node's terms and feature. The least form: no term sets a target and no feature acts yet; the terms and
// features of the story player fill these in.
public partial class PartyTaskDialog
{
    public void Dialog_Terms_Deal(Trees node)
    {
    }

    public void Dialog_Features_Deal(string? features, string? parX, string? parY)
    {
    }
}
