using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// Claiming a reward: the server's answer, the cloth pop-up (kept and shown again for the next claim) and the owned count.
public partial class PrestigeInit
{
    public const string SpinnerTemplate = "Prefab/ScenePath/SocketLoad";

    /// <summary>Where the spinner, the pop-up and the show doll go: the screen's grandparent, over the window.</summary>
    private Transform? Host => SceneObject.Parent?.Parent?.Transform ?? SceneObject.Parent?.Transform;

    public void OnClickGetGift(int giftlevel, int giftnum, SceneObject Getobj, string clothid, int refreshnum)
    {
        var record = new PrestigeGet { gift_level = Number(giftlevel), gift_num = Number(giftnum) };
        record.Set();
        (LastObj, cid, refresh) = (Getobj, clothid, refreshnum);
        if (LoadingObj.IsAlive()) Destroy(LoadingObj!);
        LoadingObj = HttpInitCreat.InitHttpInitCreat(SpinnerTemplate, Host, Vector3.Zero, 0);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Prestige_Gift, GetGiftBack, HttpPublishClient.GamePort);
    }

    public void GetGiftBack(string smg, int error)
    {
        if (LoadingObj.IsAlive()) Destroy(LoadingObj!);
        LoadingObj = null;
        Log.Info("get_prestige_gift " + smg.TrimEnd('\0'));
        if (error != 0 || !SceneObject.IsAlive()) return;
        if (LastObj.IsAlive()) LastObj!.SetActive(false);

        if (!RewardObj.IsAlive())
        {
            // Another cloth pop-up left under the window goes whole: stripped of its component it would stay on screen.
            if (Host is { } host)
                foreach (var child in host.SceneObject.ChildrenList.Where(c => c.GetComponent<TaskClothReward>() is not null).ToList())
                    DestroyImmediate(child);
            RewardObj = HttpInitCreat.InitHttpInitCreat(TaskClothRewardLayout.Template, Host, Vector3.Zero, 0)?.GetComponent<TaskClothReward>();
        }
        else RewardObj!.SceneObject.SetActive(true);
        // The pop-up names the cloth once, whatever the count; the count itself is added to what she owns.
        RewardObj?.Cloth_Loots(cid, 1, false, false, "", false, 0, RefreshHaveNum, null);
        SendInfo(RefreshGiftList);
    }

    public void RefreshHaveNum()
    {
        int id = FontTool.tryParse(cid);
        int owned = Owned(id) + refresh;
        if (LastObj?.Parent is { } card) Set(PrestigeItemLayout.Owned.GetOrNull(card), Language.Instance.Get(OwnedText) + owned.ToString(CultureInfo.InvariantCulture));
        UserPlayer.Instance.listClothesUpdata(id, owned, false, false, false);
    }

    public void RefreshGiftList(string smg, int error)
    {
        if (error != 0 || !SceneObject.IsAlive()) return;
        FillGifts((ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject)?["gift"] as JsonObject);
    }
}
