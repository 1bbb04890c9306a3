using System.Globalization;
using Gala.Client.Activity;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>One row of the square ranking: a medal for the first three, the rank or its share beyond 100, the name, the count, the portrait.</summary>
public class SquareRankItem : Behaviour
{
    public const string UnrankedText = "101067";
    /// <summary>"Top {0}%": the wardrobe's tab holds the text id the ranking once used for it.</summary>
    public const string ShareText = "967001";
    public const int PortraitBase = 2045000, LastCountedRank = 100;

    public Text? rank_level_txt, rank_name, rank_num;
    public Image? rank_level_img, rank_icon;
    public Sprite?[] sprites = new Sprite?[3];

    private bool found;

    private void Find()
    {
        if (found) return;
        found = true;
        rank_level_txt = SquareRankItemLayout.LevelTxt.GetOrNull(SceneObject);
        rank_level_img = SquareRankItemLayout.LevelImg.GetOrNull(SceneObject);
        rank_name = SquareRankItemLayout.Name.GetOrNull(SceneObject);
        rank_num = SquareRankItemLayout.Count.GetOrNull(SceneObject);
        rank_icon = SquareRankItemLayout.Icon.GetOrNull(SceneObject);
    }

    /// <summary>The medals of ranks 1, 2 and 3.</summary>
    public void SetSprites(Sprite?[] medals) => sprites = medals;

    public void UpdateRankItemData(RankSingleData data)
    {
        Find();
        int rank = data.level;
        bool medal = rank is >= 1 and <= 3;
        rank_level_img?.SceneObject.SetActive(medal);
        rank_level_txt?.SceneObject.SetActive(!medal);
        if (medal && rank_level_img is not null)
        {
            rank_level_img.Sprite = rank - 1 < sprites.Length ? sprites[rank - 1] : null;
            rank_level_img.SetNativeSize();
        }
        else if (rank_level_txt is not null) rank_level_txt.Content = RankText(rank, data.total);
        if (rank_name is not null) rank_name.Content = data.name;
        if (rank_num is not null) rank_num.Content = data.num.ToString(CultureInfo.InvariantCulture);
        if (rank_icon is not null)
        {
            int p = data.portrait + PortraitBase;
            rank_icon.Sprite = null;
            rank_icon.Material = AssetsBundleManage.Instance.LoadETC1Material(PlayerInfoPlane.HeadFolder, p.ToString(CultureInfo.InvariantCulture));
            // A portrait the build does not hold leaves the place empty rather than a white block.
            rank_icon.SceneObject.SetActive(rank_icon.Material?.MainTex is not null);
        }
    }

    /// <summary>What a rank without a medal shows: "unranked" for 0, the number up to 100, beyond it the share of all ranked.</summary>
    public static string RankText(int rank, int total)
    {
        if (rank == 0) return Language.Instance.Get(UnrankedText);
        // A far rank out of no total has no share to show; its number is all there is.
        if (rank <= LastCountedRank || total <= 0) return rank.ToString(CultureInfo.InvariantCulture);
        double share = (double)rank / total * 100;
        return string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(ShareText), share);
    }
}
