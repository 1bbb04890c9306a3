namespace Gala.Client.Hub;

/// <summary>One prestige level: its title, description, number, the experience that fills it, its rewards and the cloth of its suit show.</summary>
public class PrestigeModle
{
    public const int Rewards = 20;

    public string pmId = "";
    public string pmName = "";
    public string pmText = "";
    public int pmLv;
    public int pmUpexp;
    public string pmSuit = "";
    public PrestigeRewardItem[] pmRewardArray = Enumerable.Range(0, Rewards).Select(_ => new PrestigeRewardItem()).ToArray();
    public int pmBody;
}
