namespace Gala.Client.Boot;

/// <summary>The role record of the SDK's role reports; the SDK manager fills the fields it uses, the rest stay 0 or "".</summary>
public sealed class GameRoleInfo
{
    public int type;
    public string roleId = "";
    public string roleName = "";
    public int roleLevel;
    public string serverId = "";
    public string serverName = "";
    public long roleCTime;
    public long loginTime;
    public long lastLogoutTime;
    public long registerTime;
    public int vipLevel;
    public long logoutTime;
    public long onlineTime;
    public long roleExp;
    public long expGain;
    public string scene = "";
    public string lastOperation = "";
    public long roleLevelMTime;
    public long power;
    public string gameRoleBalance = "";
    public string guildId = "";
    public string guildName = "";
    public int guildLevel;
    public string guildLeader = "";
}
