using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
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

    public const string TitleSheet = "UI/FreeCloth/FreeCloth", TitleSprite = "3_biaoti_1", FightSprite = "12_chufa_2", ThemeSortText = "30044";
    public static readonly System.Numerics.Vector3 TitleAt = new(130, 0, 0);

    // One fight or defence change at a time: the confirm button sends nothing until the reply of the last one.
    private bool _sending;

    /// <summary>The outfit as it is sent, from the owned pieces she wears; none, after the prompt, when it is incomplete.</summary>
    public List<int>? GetClothList() =>
        generaIvew is null ? null : GetClothList(generaIvew.Logic.GetCurrentCloth().Select(i => i.Cloth).OfType<ClothModle>());

    // The shop's own controls give way to the championship's suit button, its theme sort and its emblems.
    private void ChampionshipToolBar()
    {
        var root = SceneObject;
        KaufhausCustomMadeClothLayout.Demand.Get(root).SceneObject.SetActive(false);
        KaufhausCustomMadeClothLayout.CustomerButton.Find(root).SetActive(false);
        KaufhausCustomMadeClothLayout.SuitButton.Get(root).SceneObject.SetActive(true);
        if (KaufhausCustomMadeClothLayout.CheapSort.Get(root).SceneObject.GetComponentInChildren<LangageText>() is { } sortLabel)
            sortLabel.Content = ThemeSortText;
        if (KaufhausCustomMadeClothLayout.Sell.Get(root).SceneObject.GetComponentInChildren<LangageText>() is { } confirmLabel)
            confirmLabel.Content = GeneralReplacementView.ConfirmText;
        var title = KaufhausCustomMadeClothLayout.Title.Get(root);
        title.Sprite = HttpInitCreat.SpritePackerGet(TitleSheet, TitleSprite);
        title.SetNativeSize();
        title.Transform.AnchoredPosition3D = TitleAt;
        title.SceneObject.SetActive(true);
        var fight = KaufhausCustomMadeClothLayout.Spare.Get(root);
        fight.Sprite = HttpInitCreat.SpritePackerGet(TitleSheet, FightSprite);
        fight.SetNativeSize();
        fight.SceneObject.SetActive(true);
    }

    private void ChampionshipConfirm()
    {
        var type = ChampionshipCircusView.eChampionshipType;
        if (type == EChampionshipType.None || _sending) return;
        if (GetClothList() is not { } list) return;
        int body = list[0];
        list.RemoveAt(0);
        _sending = true;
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
        _sending = false;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (generaIvew is not null)
        {
            generaIvew.SaveCloth((int)EChampionshipType.Change);
            generaIvew.CustiomzeClothExit(true);
        }
        EventDispatch.Instance.TriggerEvent(PvpEvent, smg);
    }

    /// <summary>A defence change's reply: on success the outfit defends from now on, and the arena shows again.</summary>
    public void GetChangeDefendDress(string smg, int error)
    {
        _sending = false;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (generaIvew is null) return;
        ChampionShipCloh = [.. generaIvew.Worn];
        // The next defence change starts from this outfit.
        generaIvew.SaveCloth((int)EChampionshipType.Defense);
        generaIvew.CustiomzeClothExit(false);
    }
}
