using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using Main.SuitSpace;

namespace Gala.Client.Activity;

// The music points: the bar against the event lottery's maximum, the goods list it opens once the doll is ready,
// and the owned clothes taken again from the server after every change of points.
public partial class MenuActiveUIForm
{
    public const int SceneOrderShown = 600, SceneOrderHidden = 1;
    public const string EffectObject = "EffectObj";

    /// <summary>The goods list of the event lottery, made once.</summary>
    public SceneObject? gWindowsGoods;

    partial void OnPointsChanged(int value, int lotteryId)
    {
        if (lotteryId != UserPlayer.MusicPool) return;
        ShowPoints(value);
        SuitChange();
        SendClothList();
    }

    /// <summary>The point bar's button: the goods list of the event lottery, once the doll is ready.</summary>
    public void OnClickPoints()
    {
        if (!isInitCut) return;
        AcriveEffect(false);
        if (!gWindowsGoods.IsAlive())
        {
            gWindowsGoods = HttpInitCreat.InitHttpInitCreat(MusicLotteryClothLayout.Template, Transform, Vector3.Zero, 1);
            gWindowsGoods?.AddComponent<LotteryGoodsLogic>();
        }
        if (gWindowsGoods?.GetComponent<LotteryGoodsLogic>() is not { } goods) return;
        var sender = HttpCheckClient.Intance ?? SceneObject.AddComponent<HttpCheckClient>();
        sender.delNetGoodsList = goods.SetLotteryGoodsList;
        goods.SetLotteryType(OneDrawType, _LotteryVersion?.listId ?? "");
        sender.SendMessage(JsonRecords.ToJson(new DrawGoodsLottery(OneDrawType)), LotteryGoodsLogic.CheckType, HttpTcpPort.Get_Lottery_Gift_List, "");
        gWindowsGoods!.SetActive(true);
    }

    /// <summary>Shows or hides the doll and her dressing effect, and lifts the scene over the hub's windows while she shows.</summary>
    public void AcriveEffect(bool shown)
    {
        activeSuit?.SetActive(shown);
        (EffectSuit.IsAlive() ? EffectSuit : SceneObject.Find(EffectObject))?.SetActive(shown);
        if (Root.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = shown ? SceneOrderShown : SceneOrderHidden;
    }

    /// <summary>Asks for the clothes she owns, under a busy cover of its own held until the answer.</summary>
    private void SendClothList()
    {
        if (!socketLoad.IsAlive()) socketLoad = HttpInitCreat.InitHttpInitCreat(BusyCover, Root.Transform, Vector3.Zero, 1);
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Cloth_List, (smg, error) =>
        {
            if (this.IsAlive()) GetClothList(smg, error);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The owned clothes and collected suits as the server has them; an error changes none, but the cover goes either way.</summary>
    public void GetClothList(string smg, int error)
    {
        if (error == 0 && ReplyText.Parse(Foundation.Text.FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] is System.Text.Json.Nodes.JsonObject data)
            NetClothPlayer.Apply(data);
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
    }
}
