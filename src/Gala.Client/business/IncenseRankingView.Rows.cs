/*
 * Draws one ranking into the view's scene object from the reply parts that Ranking and RankingNext
 * hand over. ShowRanking sets the words, then the player's own row, then the list, whose row
 * objects stay in the container between calls and are refilled by position. SetPortrait serves the
 * own row and the listed ones.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Business;

// A ranking drawn: its words, the player's own place and the rows, reused where the container has them.
public partial class IncenseRankingView
{
    /// <summary>
    /// The kind picks only the heading and label; the figures come from own and rows as passed, and
    /// null rows give an empty list.
    /// </summary>
    private void ShowRanking(JsonObject? own, JsonArray? rows, int kind)
    {
        var language = Language.Instance;
        string label = language.Get(kind == Serving ? ServeLabel : ModulateLabel);
        IncenseRankingLayout.Heading.Get(SceneObject).Content = language.Get(kind == Serving ? ServeHeading : ModulateHeading);
        IncenseRankingLayout.OwnLabel.Get(SceneObject).Content = label;

        int index = ReplyText.Int(own?["index"]);
        // Index 0 means unranked, so a text replaces the count.
        IncenseRankingLayout.OwnCount.Get(SceneObject).Content = index != 0
            ? ReplyText.Int(own?["count"]).ToString(CultureInfo.InvariantCulture)
            : language.Get(NoCountText);
        IncenseRankingLayout.OwnRank.Get(SceneObject).Content = RankText(index, ReplyText.Int(own?["total"]));
        // Portrait and nickname come from the local player, not from the reply.
        SetPortrait(IncenseRankingLayout.OwnPortrait.Get(SceneObject), UserPlayer.Instance.Head);
        IncenseRankingLayout.OwnNick.Get(SceneObject).Content = UserPlayer.Instance.Nick;

        var content = IncenseRankingLayout.Content.Find(SceneObject);
        // Without this, a ranking of 4 rows drawn after one of 10 would still show the old last 6.
        for (int i = 0; i < content.ChildCount; i++) content.GetChild(i).SetActive(false);
        int count = rows?.Count ?? 0;
        for (int i = 0; i < count; i++)
        {
            var item = i < content.ChildCount ? content.GetChild(i)
                : HttpInitCreat.InitHttpInitCreat(RankingItemLayout.Template, content.Transform, Vector3.Zero, 0);
            if (item is null) continue;
            item.SetActive(true);
            var row = rows![i] as JsonObject;
            RankingItemLayout.Label.Get(item).Content = label;
            RankingItemLayout.Count.Get(item).Content = ReplyText.Int(row?["count"]).ToString(CultureInfo.InvariantCulture);
            RankingItemLayout.Rank.Get(item).Content = ReplyText.Int(row?["index"]).ToString(CultureInfo.InvariantCulture);
            SetPortrait(RankingItemLayout.Portrait.Get(item), ReplyText.Int(row?["portrait"]));
            RankingItemLayout.Nick.Get(item).Content = ReplyText.Text(row?["nickname"]) ?? "";
            // Only her own row above the list carries her tag: on her row among the top ones too it read as her
            // being ranked twice, and that row is known by her name.
            RankingItemLayout.Mine.Find(item).SetActive(false);
        }
        // Fewer than 6 rows keep the height at 785; 6 rows give 140 * 6 + 50 = 890.
        content.Transform.Size = new Vector2(ListWidth, ListHeight(count));
    }

    private static void SetPortrait(Image picture, int portrait)
    {
        // The portrait is loaded as a material under its number plus PortraitBase, so the sprite
        // is cleared.
        string key = (portrait + PortraitBase).ToString(CultureInfo.InvariantCulture);
        picture.Sprite = null;
        picture.Material = AssetsBundleManage.Instance.LoadETC1Material(PlayerInfoPlane.HeadFolder, key);
    }
}
