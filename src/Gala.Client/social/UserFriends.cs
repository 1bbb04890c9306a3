using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>One player as a friend reply describes him: a friend, a requester or a player offered for borrowing.</summary>
public class UserFriends
{
    public int uid;
    public int union;
    public string self_introduction = "";
    public int cloth;
    /// <summary>0 none, 1 to 10 VIP 1 to 10, above 10 SVIP (vip - 10).</summary>
    public int vip;
    public int portrait;
    public string nickname = "";
    /// <summary>The position of his entry among the members of the reply that listed him.</summary>
    public int friendnum;
    public int level;
    public Button? informationbutton;
    public List<int> clothlist = new();
    public List<int> eftclothlist = new();
    /// <summary>His last heartbeat, "yyyy-MM-dd HH:mm:ss".</summary>
    public string hbtime = "";
}
