/*
 * Turns icon clicks into the big picture, the highlight and the buttons, and exchanges the unlock
 * and use requests with the server. ImageFitting arrives through NpcEvent and redraws the panel
 * from the clicked icon; the button handlers then work on lastClickId, the selection it left
 * behind. isServer lets one request out at a time, while _requested and _price keep what was asked
 * until the reply handler runs. A button press changes no picture state by itself: that waits for
 * a reply with result 0.
 */
using System.Globalization;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc.Ravelle;

// What the player does in the panel: clicking icons, the refresh, unlock and use buttons, and their replies.
public partial class NpcChangeManager
{
    public const int NotEnoughHearts = 20003, NotUnlocked = 80002;

    /// <summary>An icon was clicked.</summary>
    public void ImageFitting(bool isWait, string id)
    {
        if (!icons.TryGetValue(id, out var icon)) return;
        ShowHeartCountToRelieve(icon);
        // Has to run before IsSelected: it compares the icon with lastClickId while that still
        // names the previous selection. Afterwards a first click would look like a repeated one.
        ShowImageOnNpc(icon);
        IsSelected(id);
        bool have = !icon.IsWait && NpcEventDatasMgr.Instance.IsPlayerGetPartner(icon.PartnerId);
        if (icon.IsWait)
        {
            PartnerNoHave?.SetActive(false);
            HideStateButtons();
        }
        else if (have)
        {
            PartnerNoHave?.SetActive(false);
            // IsWorking reads the highlight that IsSelected has just switched, so a second click
            // on the same icon leaves its button visible but not pressable.
            ShowStateForBtn(icon.btnState, icon.IsWorking, false);
        }
        else
        {
            PartnerNoHave?.SetActive(true);
            HideStateButtons();
        }
    }

    private void HideStateButtons()
    {
        btn_toUse?.SceneObject.SetActive(false);
        btn_used?.SceneObject.SetActive(false);
        btn_debocked?.SceneObject.SetActive(false);
    }

    private void ShowHeartCountToRelieve(NpcImgeIcon icon)
    {
        if (heartCount is null) return;
        if (icon.IsWait) heartCount.Content = "";
        else if (icon.dto is { heartCountToRelieve: not -1 } info) heartCount.Content = info.heartCountToRelieve.ToString(CultureInfo.InvariantCulture);
        else
        {
            heartCount.Content = "";
            InteractableBtn(icon.IsWorking, icon.btnState);
        }
    }

    /// <summary>
    /// A placeholder hides the big picture and opens the not-released view; the same placeholder
    /// again closes it, while a different one leaves it open. A real picture is shown on the first
    /// click and hidden on the repeated one.
    /// </summary>
    private void ShowImageOnNpc(NpcImgeIcon icon)
    {
        if (icon.IsWait)
        {
            m_Pic?.SceneObject.SetActive(false);
            if (npcInfo is { IsShowWait: true } info)
            {
                if (lastClickId == icon.NpcId) info.ShowOrCloseWaitView(false);
            }
            else npcInfo?.ShowOrCloseWaitView(true);
            return;
        }
        if (lastClickId != icon.NpcId) ShowImage(icon.NpcId);
        else m_Pic?.SceneObject.SetActive(false);
    }

    /// <summary>The refresh button: back to the own picture.</summary>
    public void RefreshNpcImage()
    {
        PartnerNoHave?.SetActive(false);
        ShowImage(curNpcId);
        // Uses lastClickId before the next line overwrites it; otherwise the old icon would keep
        // its highlight.
        if (icons.TryGetValue(lastClickId, out var selected)) selected.IsSelectedOn(false);
        lastClickId = curNpcId;
        ShowStateForBtn(aleadyUsedId == curNpcId ? ButtonState.AlreadyUsed : ButtonState.ToUse, true, false);
    }

    /// <summary>The unlock button. The server checks the hearts and charges its own price.</summary>
    public void OnClickDebockedButton()
    {
        if (isServer || !icons.TryGetValue(lastClickId, out var icon) || icon.IsWait) return;
        if (!NpcEventDatasMgr.Instance.IsPlayerGetPartner(icon.PartnerId))
        {
            npcInfo?.ShowNotHaveThisPartner();
            return;
        }
        // No request goes out without a price: either the table gives none (-1), or dto is null
        // because the clothing table lacks the partner cloth.
        if (icon.dto is not { heartCountToRelieve: not -1 } info || m_HttpNpcInfo is null) return;
        // Raised before SendMsg, so that a failure reported during the send could still lower it.
        // RequestFailed recognises requests by the name of their reply method, so a new kind of
        // request must be added there or its failure would leave the buttons blocked.
        isServer = true;
        (_requested, _price) = (icon.NpcId, info.heartCountToRelieve);
        m_HttpNpcInfo.SendMsg(JsonRecords.ToJson(new NpcChangeImage(curNpcId, _price, icon.NpcId)), HttpTcpPort.Npc_Open_Image,
            Transform, nameof(UnlockingImageSuccess));
    }

    public void UnlockingImageSuccess(string smg)
    {
        isServer = false;
        int result = ReplyText.Int(ReplyText.Parse(smg)?[HttpKeys.Key_result]);
        if (result == 0 && icons.TryGetValue(_requested, out var icon))
        {
            ShowUnlockingStateForIcon(icon);
            // The displayed balance follows the price remembered at the click: 120 hearts and a
            // price of 30 become 90.
            _hearts -= _price;
            if (haveHeart is not null) haveHeart.Content = _hearts.ToString(CultureInfo.InvariantCulture);
            entryButton?.ChangeNpcChangeInitDTO(new NpcChangeNotice(_requested, true));
            // The player may have selected another icon while the request was out, so this icon's
            // button state is applied only if it is still the selection.
            if (lastClickId == _requested) ShowStateForBtn(icon.btnState, icon.IsWorking, false);
        }
        else if (result == NotEnoughHearts) npcInfo?.ShowHeartNotEnough();
        else Log.Info("已拥有目标立绘");
    }

    /// <summary>The use button: the selection (the own picture when none) becomes the one the NPC uses.</summary>
    public void OnClickToUseButton()
    {
        if (isServer || m_HttpNpcInfo is null) return;
        string picture = icons.ContainsKey(lastClickId) ? lastClickId : curNpcId;
        isServer = true;
        _requested = picture;
        m_HttpNpcInfo.SendMsg(JsonRecords.ToJson(new NpcChangeImage(curNpcId, 0, picture)), HttpTcpPort.Npc_Use_Image,
            Transform, nameof(ToUseImageSuccess));
    }

    public void ToUseImageSuccess(string smg)
    {
        isServer = false;
        int result = ReplyText.Int(ReplyText.Parse(smg)?[HttpKeys.Key_result]);
        // Only a plain success changes the picture: any refusal leaves everything as it was.
        if (result != 0)
        {
            if (result == NotUnlocked) Log.Info("未拥有目标立绘");
            return;
        }
        string picture = _requested;
        if (icons.TryGetValue(picture, out var chosen)) chosen.btnState = ButtonState.AlreadyUsed;
        ShowStateForBtn(ButtonState.AlreadyUsed, true, false);
        // Works only while aleadyUsedId still names the old picture. With "12" in use and "15"
        // requested, "15" becomes AlreadyUsed, "12" returns to ToUse and loses its highlight, and
        // then "15" is stored. The inequality test keeps a repeated choice of the same picture
        // from being set back to ToUse.
        if (aleadyUsedId != picture && icons.TryGetValue(aleadyUsedId, out var previous))
        {
            previous.btnState = ButtonState.ToUse;
            previous.IsSelectedOn(false);
        }
        aleadyUsedId = picture;
        UserPlayer.Instance.AddNpcHead(curNpcId, picture);
        entryButton?.ChangeNpcChangeInitDTO(new NpcChangeNotice(smg, false));
    }
}
