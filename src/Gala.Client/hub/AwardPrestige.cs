using Gala.Client.Foundation.Config;

namespace Gala.Client.Hub;

/// <summary>Prestige: the player's prestige experience grows by the count.</summary>
public class AwardPrestige() : AwardItem("AwardPrestigeEnd")
{
    public const string Icon = "1_huobi_11", NameText = "30247";

    public override Shown? Lookup(int mGoodId) =>
        new(Icon, Language.Instance.Get(NameText), 1, num => mUserPlay.PrestigeExp += num);
}
