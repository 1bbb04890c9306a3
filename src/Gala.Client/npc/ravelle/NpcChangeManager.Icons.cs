/*
 * Builds the panel for one NPC and holds the selection and button logic that clicks and replies
 * also use. GetNpcDataFromMode, raised through NpcEvent, clears the old icons, creates new ones
 * from the NPC's picture list, marks them from the server's data and then shows the picture in
 * use. These steps depend on their order, since each reads what the one before left in icons,
 * curNpcId and aleadyUsedId. IsSelected keeps lastClickId and the highlight in step;
 * ShowStateForBtn picks the visible button and whether it can be pressed.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc.Ravelle;

// Filling the panel for an NPC, selecting icons and the buttons of a state.
public partial class NpcChangeManager
{
    /// <summary>The pictures button opened the panel for <paramref name="model1"/> with its data.</summary>
    public void GetNpcDataFromMode(NpcModle model1, NpcChangeInitDTO model2)
    {
        PartnerNoHave?.SetActive(false);
        // Assigning the field to itself is deliberate work: the setter first removes the
        // RequestFailed handler and then adds it, so repeated openings with the same sender leave
        // a single subscription.
        Sender = m_HttpNpcInfo;
        // A rebuild starts afresh: a request of the last opening no longer holds the buttons.
        isServer = false;
        DestroyIcons();
        _data = model2;
        curNpcId = model1.npc_id;
        count = 0;
        // Must be empty before InitShowImageAndButton: IsSelected treats an id equal to
        // lastClickId as a second click and would deselect the picture in use.
        lastClickId = "";
        if (aleadyUsedId.Length == 0) aleadyUsedId = curNpcId;
        SetIcons(model1);
        SetIconInitClockState(model2);
        InitShowImageAndButton();
        _hearts = model2.heartCount;
        if (haveHeart is not null) haveHeart.Content = _hearts.ToString(CultureInfo.InvariantCulture);
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(false);
    }

    private void SetIcons(NpcModle npc)
    {
        var template = Resources.Load<Template>(iconPath);
        if (template is null || !iconParent.IsAlive()) return;
        foreach (string entry in npc.npc_set_change_id.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // An entry that parses to 0 is a placeholder and gets a running number as its id;
            // others take the npc_id of their table row, not the entry itself. With "0;205;0" the
            // placeholders become "1" and "2", and the middle icon is keyed by row 205's npc_id.
            bool wait = FontTool.tryParse(entry) == 0;
            NpcSetChangeDTO? row = null;
            if (!wait && (!datas_npcSetChange.TryGetValue(entry, out row) || !NpcPictureId.IsPlain(row.npc_id)))
            {
                Log.Warning($"npc {npc.npc_id}: picture \"{entry}\" has no usable row in NpcSetChange.csv; no icon is made");
                continue;
            }
            string id = wait ? (++count).ToString(CultureInfo.InvariantCulture) : row!.npc_id;
            if (icons.ContainsKey(id)) continue;
            var made = template.Instantiate(iconParent!);
            made.Transform.LocalPosition = Vector3.Zero;
            made.SetActive(true);
            if (made.GetComponent<NpcImgeIcon>() is not { } icon) continue;
            icon.NpcId = id;
            icon.PartnerId = row?.partner_id;
            icons[id] = icon;
            bool have = row is not null && NpcEventDatasMgr.Instance.IsPlayerGetPartner(row.partner_id);
            // Real icons start out locked; SetIconInitClockState then opens those the server
            // lists.
            icon.ShowIcon(have || wait, wait, isLock: true, row is null ? null : InfoOf(row));
        }
    }

    private void SetIconInitClockState(NpcChangeInitDTO data)
    {
        foreach (var icon in icons.Values) icon.btnState = ButtonState.ToUnlockingImage;
        // The own picture counts as in use unless the server's used id is also among the unlocked
        // ids and has a real icon.
        aleadyUsedId = curNpcId;
        foreach (string id in data.npcImageList)
        {
            // The IsWait test matters because placeholder numbers share the dictionary with
            // picture ids: an unlocked id "1" must not unlock the first placeholder.
            if (id == curNpcId || !icons.TryGetValue(id, out var icon) || icon.IsWait) continue;
            ShowUnlockingStateForIcon(icon);
            if (id == data.alreadyUsedId)
            {
                aleadyUsedId = id;
                // Comes after ShowUnlockingStateForIcon, which sets ToUse and would otherwise
                // overwrite this state.
                icon.btnState = ButtonState.AlreadyUsed;
            }
        }
    }

    private void ShowUnlockingStateForIcon(NpcImgeIcon icon)
    {
        icon.SetUnunlocked();
        btn_debocked?.SceneObject.SetActive(false);
        btn_toUse?.SceneObject.SetActive(true);
    }

    private void InitShowImageAndButton()
    {
        if (aleadyUsedId == curNpcId || !icons.TryGetValue(aleadyUsedId, out var used))
        {
            RefreshNpcImage();
            foreach (var icon in icons.Values) icon.IsSelectedOn(false);
            ShowStateForBtn(ButtonState.AlreadyUsed, true, false);
            return;
        }
        ShowImage(aleadyUsedId);
        IsSelected(aleadyUsedId);
        ShowStateForBtn(used.btnState, true, false);
    }

    public void SetBtnState(ButtonState state)
    {
        btn_debocked?.SceneObject.SetActive(state == ButtonState.ToUnlockingImage);
        btn_toUse?.SceneObject.SetActive(state == ButtonState.ToUse);
        btn_used?.SceneObject.SetActive(state == ButtonState.AlreadyUsed);
    }

    public void InteractableBtn(bool isShow, ButtonState state)
    {
        var button = state switch
        {
            ButtonState.ToUnlockingImage => btn_debocked,
            ButtonState.ToUse => btn_toUse,
            _ => btn_used,
        };
        if (button is not null) button.Interactable = isShow;
        // A disabled button also takes the not-owned notice away, so a caller that wants the
        // notice must show it after this call.
        if (!isShow) PartnerNoHave?.SetActive(false);
        if (btn_used is not null && NpcChangeManagerLayout.UsedMark.GetOrNull(SceneObject) is { } inner)
            inner.Color = state == ButtonState.AlreadyUsed && !isShow ? btn_used.Colors.DisabledColor : Color.White;
    }

    public void ShowStateForBtn(ButtonState state, bool isShow, bool isWait)
    {
        SetBtnState(state);
        InteractableBtn(isShow && !isWait, state);
    }

    /// <summary>Selects an icon; the same icon again deselects it, back to the own picture.</summary>
    public void IsSelected(string id)
    {
        if (icons.TryGetValue(lastClickId, out var last))
        {
            last.IsSelectedOn(false);
            // Clicking "205" twice highlights it and then clears it, leaving lastClickId at
            // curNpcId, so a third click selects it again.
            if (lastClickId == id)
            {
                lastClickId = curNpcId;
                return;
            }
        }
        if (icons.TryGetValue(id, out var icon)) icon.IsSelectedOn(true);
        lastClickId = id;
    }
}
