using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>One row of an activity's ranking: the place (its share of all ranked beyond 100), name, count, label and portrait.</summary>
public class RankItem : Behaviour
{
    /// <summary>"Top {0}%", the same words the square's ranking shows for a far place.</summary>
    public const string ShareText = "967001", Unranked = "N/A";
    public const int PortraitBase = 2045000, LastCountedRank = 100;

    public Text? rank_level, rank_name, rank_num, rank_content;
    public Image? rank_icon;

    private void Find()
    {
        if (rank_level is not null) return;
        var root = RankItemLayout.Item.RootOf(SceneObject);
        rank_level = RankItemLayout.Level.GetOrNull(root);
        rank_name = RankItemLayout.PlayerName.GetOrNull(root);
        rank_num = RankItemLayout.Num.GetOrNull(root);
        rank_content = RankItemLayout.NumTitle.GetOrNull(root);
        rank_icon = RankItemLayout.Icon.GetOrNull(root);
    }

    public void UpdateRankItemData(RankSingleData data)
    {
        Find();
        if (rank_level is not null) rank_level.Content = PlaceText(data.level, data.total);
        if (rank_name is not null) rank_name.Content = data.name;
        if (rank_num is not null) rank_num.Content = data.num.ToString(CultureInfo.InvariantCulture);
        if (rank_content is not null) rank_content.Content = data.num_title;
        if (rank_icon is null) return;
        string head = (data.portrait + PortraitBase).ToString(CultureInfo.InvariantCulture);
        rank_icon.Sprite = null;
        rank_icon.Material = AssetsBundleManage.Instance.LoadETC1Material(PlayerInfoPlane.HeadFolder, head);
    }

    /// <summary>The place as the row shows it: "N/A" for 0, the number up to 100, beyond it a line break and the share of all ranked.</summary>
    public static string PlaceText(int place, int total)
    {
        if (place == 0) return Unranked;
        // A far place out of no total has no share to show (it would read as infinity); its number is all there is.
        if (place <= LastCountedRank || total <= 0) return place.ToString(CultureInfo.InvariantCulture);
        // Multiplied first, so that a share such as 150 of 1000 reads as the whole 15 it is.
        double share = place * 100.0 / total;
        return Language.Instance.Format(ShareText, "\n" + share.ToString(CultureInfo.InvariantCulture));
    }
}
