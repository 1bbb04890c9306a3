/*
 * Fills the square's part of the venue detail panel with pictures and ranking. UpdateAddrInfoRes
 * places the bundle's sprites and keeps the three medals in the shared array that the ranking rows
 * receive. SendRanking requests the ranking, and GetRankingData turns the reply into the player's
 * own row and rankItemsList. The list's row objects are made on the first good reply; after that
 * the list calls UpdateChildrenData to fill a row from rankItemsList by index.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Venues;

// The square's pictures and its ranking: the player's own row and a recycling list of the top entries.
public partial class InvitationAddrInfo
{
    public const string RankRowFolder = "Prefab/MainMenu/", RankRowName = "SquareRankItem";

    public NpcManage? npcManage;
    public string prefabName = RankRowName;
    public List<RankSingleData> rankItemsList = [];
    public Sprite?[] sprites = new Sprite?[3];

    private bool rowsMade;

    /// <summary>The square's medals, picture and ranking backings, each sprite of its bundle placed by its name.</summary>
    public void UpdateAddrInfoRes(SpecialDance mSpecialDance)
    {
        var panel = SceneObject;
        foreach (var sprite in AssetsBundleManage.Instance.LoadAbundleActiveCenterRank(mSpecialDance.GetRes()))
        {
            // A sprite with any other name is ignored, and a name the bundle lacks leaves its
            // medal slot or image as it was.
            switch (sprite.Name)
            {
                case "first": sprites[0] = sprite; break;
                case "second": sprites[1] = sprite; break;
                case "third": sprites[2] = sprite; break;
                case "rank_bg": Place(GmaeDanceAddrLayout.Picture.Get(panel), sprite, native: true); break;
                case "rang_title_back": Place(GmaeDanceAddrLayout.RankingTitle.Get(panel), sprite, native: true); break;
                case "rank_back": Place(GmaeDanceAddrLayout.RankingBack.Get(panel), sprite, native: false); break;
            }
        }
    }

    private static void Place(Image image, Sprite sprite, bool native)
    {
        image.Sprite = sprite;
        // The list backing is placed without this, so it keeps the size it has in the panel.
        if (native) image.SetNativeSize();
    }

    private void SendRanking(int rankId) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new RankItemsMode(rankId)), HttpTcpPort.Get_Square_Rank_Data, (smg, error) =>
        {
            // The reply can arrive after the panel is destroyed, and is then dropped.
            if (this.IsAlive()) GetRankingData(FontTool.ChangeSmgTool(smg), error);
        }, HttpPublishClient.GamePort);

    public void GetRankingData(string content, int error)
    {
        Log.Info("市民广场排行榜" + content);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(0, Under, Say(FailedText), 0, 0);
            return;
        }
        var data = ReplyText.Parse(content)?[HttpKeys.Key_data] as JsonObject;
        var own = data?["user_ranking"] as JsonObject;
        // Read once from the player's own record and given to the top rows too; their entries are
        // not asked for a total.
        int total = ReplyText.Int(own?["total"]);
        if (GmaeDanceAddrLayout.OwnRow.GetOrNull(SceneObject) is { } row)
        {
            row.SetSprites(sprites);
            row.UpdateRankItemData(new RankSingleData
            {
                name = UserPlayer.Instance.Nick, portrait = UserPlayer.Instance.Head,
                level = ReplyText.Int(own?["index"]), num = ReplyText.Int(own?["num"]), total = total,
            });
        }
        // Reached only after the error check, so a failed request keeps the previous entries; a
        // good reply without "top_ranking" leaves the list empty.
        rankItemsList.Clear();
        if (data?["top_ranking"] is JsonArray top)
            foreach (var entry in top.OfType<JsonObject>())
                rankItemsList.Add(new RankSingleData
                {
                    name = ReplyText.Text(entry["nickname"]) ?? "", level = ReplyText.Int(entry["index"]),
                    portrait = ReplyText.Int(entry["portrait"]), num = ReplyText.Int(entry["num"]), total = total,
                });
        GmaeDanceAddrLayout.Ranking.Find(SceneObject).SetActive(true);
        if (!rowsMade) CreateSquareRankItems();
        if (npcManage is null) return;
        npcManage.SceneObject.SetActive(true);
        npcManage.SetAmount(rankItemsList.Count, -1, null);
    }

    /// <summary>The ranking's row objects, made once for the panel's life.</summary>
    public void CreateSquareRankItems()
    {
        // Set before the lookup, so a panel without the list is not searched again on later
        // replies.
        rowsMade = true;
        npcManage = GmaeDanceAddrLayout.RankingList.GetOrNull(SceneObject);
        if (npcManage is null) return;
        npcManage.updateChildrenCallback = UpdateChildrenData;
        // Makes MinAmount rows whatever the number of entries, and hands each the medals only
        // here.
        for (int i = 0; i < npcManage.MinAmount; i++)
            HttpInitCreat.InitHttpInitCreat(RankRowFolder + prefabName, npcManage.Transform, Vector3.Zero, 1)?.GetComponent<SquareRankItem>()?.SetSprites(sprites);
        // Placed by the grid at once: the list turns its grid off on its first build, and rows it had not placed
        // by then would stay where they were made, one on another.
        LayoutRebuilder.ForceRebuild(npcManage.Transform);
        npcManage.Enabled = true;
    }

    public void UpdateChildrenData(int index, Transform trans)
    {
        // An index outside the entries leaves the row unchanged: with 3 entries, 0 to 2 are drawn
        // and 3 is passed over.
        if (trans.SceneObject.GetComponent<SquareRankItem>() is { } row && index >= 0 && index < rankItemsList.Count)
            row.UpdateRankItemData(rankItemsList[index]);
    }
}
