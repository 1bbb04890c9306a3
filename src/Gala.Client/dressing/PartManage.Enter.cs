using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The ball-entry button: the outfit checks, the outfit snapshot and the chapter-entry check.
public partial class PartManage
{
    public const int DressKind = 3, ShirtKind = 5, TrousersKind = 6, Trousers2Kind = 31, EmotionKind = 40;
    public const string NoShirtText = "21063", NoTrousersText = "21064", AndNoTrousersText = "21065";
    public const string DemandPrompt = "Prefab/Party/Object_To_Dance", FullerOutfitPrompt = "Prefab/Party/Object_To_DanceNew";
    /// <summary>The first balls ask for at least this many clothes.</summary>
    public const int FirstBallsClothes = 4;
    public static readonly string[] FirstBalls = ["3000130", "3000131"];

    /// <summary>The ball-entry button.</summary>
    public void onClick(Button? enter)
    {
        SDKBridge.TrackEvent("go_ball", SdkManage.SdkBridgeSame.Token("go_ball"));
        if (!FriendClothImage.IsAlive() || !FriendClothImage!.Active)
        {
            TakeEnterButton(enter);
            if (OutfitLacks() is { Length: > 0 } lacks)
            {
                Check_Display(lacks);
                return;
            }
            ClothDanceSave();
            string party = DanceLogic.Instance.CurrDance?.Id ?? "";
            if (FirstBalls.Contains(party) && PartModle_data?.DicCurrClothes.Count < FirstBallsClothes)
            {
                var prompt = HttpInitCreat.InitHttpInitCreat(FullerOutfitPrompt, null, Vector3.Zero, 1);
                if (prompt is not null)
                {
                    prompt.Transform.Position = new Vector3(0, 0, 100);
                    prompt.Transform.LocalScale = Vector3.One;
                }
                DollBlur(true);
                if (enter is not null) enter.Interactable = true;
                return;
            }
            if (panel == PanelEnum.DressEnum && ImageGetTool.DanceType != ImageGetTool.Chinese && PartModle_data is not null)
                UserPlayer.Instance.ClothDanceList = [.. PartModle_data.DicCurrClothes.Values];
            SendChapterCheck();
            EventDispatch.Instance.TriggerEvent("GetEnchantClothesList");
            UpdateDanceForSquare();
        }
        else if (SaveFriendsInformation.borrowtime != 0)
        {
            TakeEnterButton(enter);
            FriendClothDanceSave();
            SendChapterCheck();
            UpdateDanceForSquare();
        }
        else UpdateDanceForSquare();
    }

    private void TakeEnterButton(Button? enter)
    {
        if (!m_enter.IsAlive()) m_enter = enter;
        if (m_enter.IsAlive()) m_enter!.Interactable = false;
    }

    /// <summary>What the outfit lacks for a ball, as the prompt says it; empty when a dress, or a top and bottoms, are worn.</summary>
    public string OutfitLacks()
    {
        if (IsWorn(DressKind)) return "";
        string message = IsWorn(ShirtKind) ? "" : Language.Instance.Get(NoShirtText);
        if (!IsWorn(TrousersKind) && !IsWorn(Trousers2Kind))
            message += Language.Instance.Get(message.Length == 0 ? NoTrousersText : AndNoTrousersText);
        return message;
    }

    private void SendChapterCheck()
    {
        if (net_tochapter.OrNull() is not { } sender) return;
        sender.ToChapterEvent += ToChapter;
        sender.SendMessage();
    }

    /// <summary>The outfit-demand prompt with its text; an empty text only gives the button back.</summary>
    public void Check_Display(string tag1)
    {
        if (string.IsNullOrEmpty(tag1))
        {
            Set_Onclick_Enter();
            return;
        }
        string path = DemandPrompt + (ImageGetTool.isChinese ? "_Chinese" : "");
        var prompt = HttpInitCreat.InitHttpInitCreat(path, null, Vector3.Zero, 1);
        prompt?.GetComponentInChildren<PartDemand>()?.Set_Demand(tag1, DollCamera);
    }

    /// <summary>Makes the ball-entry button usable again.</summary>
    public void Set_Onclick_Enter()
    {
        if (m_enter.IsAlive()) m_enter!.Interactable = true;
    }

    /// <summary>The chapter-entry check's answer.</summary>
    public void ToChapter(bool is_macth, string tag)
    {
        if (net_tochapter.OrNull() is { } sender) sender.ToChapterEvent -= ToChapter;
        if (tag is Game.Sockets.NetToChapter.Failed or Game.Sockets.NetToChapter.Power)
        {
            Set_Onclick_Enter();
            return;
        }
        string text = FontTool.TagTool(tag);
        if (!is_macth)
        {
            Check_Display(text);
            return;
        }
        // A new ball learns its goals afresh.
        Ball.Views.DanceTarget.RemoveTarget();
        ToDebut();
    }

    /// <summary>The worn-outfit snapshot, and the bundles the next scene keeps for it.</summary>
    public void ClothDanceSave()
    {
        if (PartModle_data is not { } outfit || cloth_data is not { } table) return;
        var snapshot = outfit.DicCurrClothes;
        snapshot.Clear();
        var icons = IconModleMgr.Intante;
        foreach (var icon in outfit.cWDlist)
        {
            if (snapshot.ContainsKey(icon.id) || table.DicClothes.GetValueOrDefault(icon.id) is not { } cloth) continue;
            // An expression goes with its partner only while the partner is worn.
            if (cloth.cCDType == EmotionKind && icons.FindIconId(icon.id / 100) is { } partner && !outfit.ContainsValue(partner.id)) continue;
            snapshot[icon.id] = cloth;
        }
        var keep = snapshot.Values.ToList();
        if (table.FindResetCCSV(ClothIdiosomaMgr.BodyKind) is { } body) keep.Add(body);
        AssetsBundleManage.Instance.SaveCurrDontAbundle(keep);
    }

    /// <summary>The snapshot of a borrowed friend outfit, which is also the ball's outfit.</summary>
    public void FriendClothDanceSave()
    {
        if (PartModle_data is not { } outfit) return;
        outfit.DicCurrClothes.Clear();
        foreach (var (id, cloth) in SaveFriendsInformation.ClothModleDic) outfit.DicCurrClothes[id] = cloth;
        UserPlayer.Instance.ClothDanceList = [.. outfit.DicCurrClothes.Values];
        var keep = outfit.DicCurrClothes.Values.ToList();
        if (cloth_data is { } table && ClothIdiosomaMgr.Instance.GetBodyClothModel(table.CurIdiosomaId) is { } body) keep.Add(body);
        AssetsBundleManage.Instance.SaveCurrDontAbundle(keep);
    }

    /// <summary>
    /// Reports the square's picture material when the ball is at the square; no square venue is known yet, so
    /// nothing is sent.
    /// </summary>
    public void UpdateDanceForSquare()
    {
        if (DanceLogic.Instance.CurrDance is not { Type: Data.Parties.Dance.rSquareType, IsTask: false }) return;
        if (SpecialDanceMgr.Get(Ball.Venues.eSpecialDance.eSquare) is null) return;
    }

    private SceneObject? DollCamera => ui_Root.OrNull()?.GetComponent<PartyPlayerDont>()?.game_Camera;

    private void DollBlur(bool on)
    {
        if (DollCamera?.GetComponent<RapidBlurEffect>() is { } blur) blur.BlurIs = on;
    }
}
