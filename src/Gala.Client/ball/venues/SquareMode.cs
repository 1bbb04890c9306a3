using System.Numerics;

namespace Gala.Client.Ball.Venues;

/// <summary>One record of the square's venue file; the server names the one that applies.</summary>
public class SquareMode
{
    public string addrName = "";
    public string mInfo = "";
    public string mFunc = "";
    public int mTicketMaterialId;
    public int mTokenBuyId;
    public int mRankId;
    public int mRankOpen;
    public Vector3 mButtonPos;
    public string mPath = "";
}
