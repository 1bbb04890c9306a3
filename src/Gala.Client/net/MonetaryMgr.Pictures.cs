using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Net;

// Display names and pictures of the currencies.
public partial class MonetaryMgr
{
    public const string IconFolder = "UI/UIPartyMain/UITask/";

    // One folder per reward-title style.
    private readonly string[] rewardTitleFolders = ["UI/Loots/", "UI/Loots/Chinese/"];

    /// <summary>The display name in the current language; empty for an unknown key.</summary>
    public string GetCurrencyName(string name) => Get(name) is { } row ? Language.Instance.Get(row.la_zh_id) : "";

    public Sprite? GetCurrencyIcon(string name) =>
        Get(name) is { } row ? AssetsBundleManage.Instance.LoadUISprite(IconFolder, row.icon, false) : null;

    public Sprite? GetCurrencyTaskIcon(string name) =>
        Get(name) is { } row ? AssetsBundleManage.Instance.LoadUISprite(IconFolder, row.task_icon, false) : null;

    /// <summary>Reward title <paramref name="idx"/> from its style's folder; an index the row lacks takes title 0.</summary>
    public Sprite? GetCurrencyRewardTitle(string name, int idx)
    {
        if (Get(name) is not { } row || row.reward_title.Count == 0) return null;
        if (idx < 0 || idx >= row.reward_title.Count || idx >= rewardTitleFolders.Length) idx = 0;
        return AssetsBundleManage.Instance.LoadUISprite(rewardTitleFolders[idx], row.reward_title[idx], false);
    }
}
