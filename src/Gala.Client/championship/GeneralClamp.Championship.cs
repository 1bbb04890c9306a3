using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

// The championship's confirm: the outfit checked, then sent as a fight or as the new defence outfit.
public partial class GeneralClamp
{
    // Text id of the prompt for an outfit that covers neither with a dress nor with a top and a bottom.
    public const int IncompleteText = 101157;
    public const int DressKind = 3, ShirtKind = 5, TrousersKind = 6, SecondTrousersKind = 31;

    /// <summary>
    /// The outfit as it is sent: the body first (the initial body when none is worn), then every other piece
    /// once in the order worn; none, after the prompt, when it is incomplete.
    /// </summary>
    public static List<int>? GetClothList(IEnumerable<ClothModle> worn)
    {
        var ids = new List<int>();
        int body = 0, tops = 0;
        bool dress = false;
        foreach (var piece in worn)
        {
            if (piece.cCDType == ClothIdiosomaMgr.BodyKind)
            {
                if (body == 0) body = piece.cCDid;
                continue;
            }
            if (ids.Contains(piece.cCDid)) continue;
            ids.Add(piece.cCDid);
            if (piece.cCDType == DressKind) dress = true;
            if (piece.cCDType is ShirtKind or TrousersKind or SecondTrousersKind) tops++;
        }
        ids.Insert(0, body != 0 ? body : ClothModleMgr.Instance.InitBodyId);
        if (dress || tops >= 2) return ids;
        HttpLoop.ErrorSmgPrompt(IncompleteText, null, null, HttpLoop.CodeIsTextId, 0);
        return null;
    }

    private void ChampionshipConfirm()
    {
        var type = ChampionshipCircusView.eChampionshipType;
        if (type == EChampionshipType.None) return;
        if (GetClothList(generaIvew!.Worn) is not { } list) return;
        int body = list[0];
        list.RemoveAt(0);
        if (type == EChampionshipType.Change)
        {
            var fight = new FightArenaChallenger(list, body, ChampionshipCircusView.target_id, ChampionshipCircusView.is_defender);
            _ = new HttpPublishClient(JsonRecords.ToJson(fight), HttpTcpPort.Fight_Arena_Challenger, GetPvp, HttpPublishClient.GamePort);
            PVPInfo.clothlist1 = [.. list, body];
            return;
        }
        var defence = new ChangeDefendDress(list, body);
        _ = new HttpPublishClient(JsonRecords.ToJson(defence), HttpTcpPort.Change_Defend_Dress, GetChangeDefendDress, HttpPublishClient.GamePort);
    }

    /// <summary>A fight's reply: on success the playback takes over, and the arena stays hidden.</summary>
    public void GetPvp(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        generaIvew?.Leave(toFight: true);
        EventDispatch.Instance.TriggerEvent(PvpEvent, smg);
    }

    /// <summary>A defence change's reply: on success the outfit defends from now on, and the arena shows again.</summary>
    public void GetChangeDefendDress(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (generaIvew is not null)
        {
            ChampionShipCloh = [.. generaIvew.Worn];
            // The next defence change starts from this outfit.
            generaIvew.Logic.SaveCloth((int)EChampionshipType.Defense);
        }
        generaIvew?.Leave(toFight: false);
    }
}
