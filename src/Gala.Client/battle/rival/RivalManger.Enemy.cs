using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Battle.Rival;

// The battle against a matched player: the names, then "fight_with_player" with both outfits.
public partial class RivalManger
{
    /// <summary>
    /// Names both sides and asks for the verdict. The enemy's doll view belongs to the ball and is not shown
    /// here yet, so the fight is sent at once rather than after the doll's effects.
    /// </summary>
    public void AddEnemyInit()
    {
        Bar(1)?.ShowName(mRivalPvpLogic?.EnemyName ?? "");
        Bar(0)?.ShowName(UserPlayer.Instance.Nick);
        for (int i = 1; i <= 2 && i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject.Active) Transform.GetChild(i).SceneObject.SetActive(false);
        EnemyEffectInit(null);
    }

    public void EnemyEffectInit(SceneObject? effect)
    {
        effect.OrNull()?.SetActive(true);
        HttpSendEnemyRival();
    }

    public void HttpSendEnemyRival()
    {
        var sender = SceneObject.AddComponent<HttpEnemyRival>();
        var logic = mRivalPvpLogic!;
        var mode = new EnemyRivalMode(logic.CurrDanceId, sender.ClothList(), logic.EnemyId, logic.EnmeyClothIdList);
        sender.RivalNatureEvent += StartRival;
        sender.RivalRefusedEvent += FightRefused;
        sender.SendMessage(JsonRecords.ToJson(mode), 0, HttpTcpPort.Fight_With_Player, "");
    }
}
