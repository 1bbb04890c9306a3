using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The five liveness chests: their icons, claimable and claimed looks, and taking one.
public partial class ActiveUIForm
{
    public const string PrestigeSprite = "UI/UIPartyMain/UITask/1_huobi_11";

    /// <summary>A chest's icon from its row's reward type.</summary>
    public void SetSelfSprite(int points, int index)
    {
        if (!mDicActive.TryGetValue(points.ToString(System.Globalization.CultureInfo.InvariantCulture), out var row)) return;
        var icon = ActiveUIFormLayout.ChestIcon.Get(SceneObject, index);
        icon.Sprite = row.content switch
        {
            "lottery" => Sprite(2),
            "prestige" => HttpInitCreat.LoadSprite(PrestigeSprite),
            var type when MonetaryMgr.Instance.IsCurrencyType(type) => MonetaryMgr.Instance.GetCurrencyIcon(type),
            var path when IsResourceName(path) => HttpInitCreat.LoadSprite(path),
            _ => icon.Sprite,
        };
    }

    /// <summary>
    /// A table's text taken as a resource path is only a relative resource name: nothing rooted, no step up, no
    /// backslash or NUL, so a table cannot point the loader outside the resources.
    /// </summary>
    public static bool IsResourceName(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && !path.StartsWith('/') && !path.Contains('\\') && !path.Contains('\0')
        && !path.Split('/').Any(step => step is ".." or "." or "") && !path.Contains(':');

    public void SetCanSprite(int index)
    {
        ActiveUIFormLayout.ChestCan.Find(SceneObject, index).SetActive(true);
        ActiveUIFormLayout.ChestTaken.Find(SceneObject, index).SetActive(false);
    }

    public void SetCanedSprite(int index)
    {
        ActiveUIFormLayout.Chest.Get(SceneObject, index).Interactable = false;
        ActiveUIFormLayout.ChestCan.Find(SceneObject, index).SetActive(false);
        ActiveUIFormLayout.ChestTaken.Find(SceneObject, index).SetActive(true);
    }

    /// <summary>Takes a chest once its points are reached; the server decides whether it is still to take.</summary>
    public void GetRewardActive(int points)
    {
        if (active < points) return;
        currActive = points;
        _ = new HttpPublishClient(JsonRecords.ToJson(new ActiveSumnit(points)), HttpTcpPort.Get_Liveness_Gift, RewardActive, HttpPublishClient.GamePort);
    }

    public void RewardActive(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            currActive = 0;
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        string key = currActive.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!mDicActive.TryGetValue(key, out var row)) return;
        int value = FontTool.tryParse(row.value);
        AwardMgr.Get(AwardMgr.GetType(row.content))?.AwardShow(value, ScreenParent, null, row.content == "lottery" ? 1 : value, false, false, 0, 0);
        int index = Array.IndexOf(ChestPoints, currActive);
        if (index >= 0) SetCanedSprite(index);
        currActive = 0;
    }
}
