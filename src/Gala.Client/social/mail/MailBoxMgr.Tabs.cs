/*
 * Switches between the new and the read list and runs the read tab's edit mode. A tab click raises
 * the loading overlay, swaps the panels, goes back to page 0 and requests its list; the list code
 * takes the overlay down. A delete runs from OnClickBatDelete through the confirmation to
 * SendDeleteInfo and FinishDelete, which requests the read list again. SelectID holds the ticked
 * mail ids and deleteString the ids of the last delete.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

// The tabs, the read tab's edit mode and its batch delete.
public partial class MailBoxMgr
{
    public void OnClickGotoNew()
    {
        ShowSocketLoad();
        MailBoxLayout.NewTab.Get(Root).Interactable = false;
        MailBoxLayout.ReadTab.Get(Root).Interactable = true;
        SelectSprites(selectAll: false, deselectAll: false);
        MailBoxLayout.TakeAll.Find(Root).Active = true;
        MailBoxLayout.TakeAllCaption.Find(Root).Active = true;
        MailBoxLayout.NewList.Find(Root).Active = true;
        MailBoxLayout.ReadPanel.Find(Root).Active = false;
        // Reset before the request, because SpliteClass opens the list at lastPage.
        currPage = lastPage = 0;
        SelectID.Clear();
        OnClickExitFix();
        HttpMailBoxSmg(1);
    }

    public void OnClickGotoRead()
    {
        ShowSocketLoad();
        MailBoxLayout.ReadTab.Get(Root).Interactable = false;
        MailBoxLayout.NewTab.Get(Root).Interactable = true;
        MailBoxLayout.TakeAll.Find(Root).Active = false;
        MailBoxLayout.TakeAllCaption.Find(Root).Active = false;
        MailBoxLayout.NewList.Find(Root).Active = false;
        // OnClickGotoNew does not bring it back; SpliteClass does, once the new list arrives with
        // at least one mail.
        MailBoxLayout.NewPager.Find(Root).Active = false;
        MailBoxLayout.ReadPanel.Find(Root).Active = true;
        EditButtons(editing: false);
        currPage = lastPage = 0;
        HttpMailBoxSmg(2);
    }

    public void OnClickOpenFix() => EditButtons(editing: true);

    public void OnClickExitFix() => EditButtons(editing: false);

    private void EditButtons(bool editing)
    {
        MailBoxLayout.Edit.Find(Root).Active = !editing;
        MailBoxLayout.SelectAll.Find(Root).Active = editing;
        MailBoxLayout.DeselectAll.Find(Root).Active = editing;
        MailBoxLayout.DeleteSelected.Find(Root).Active = editing;
        MailBoxLayout.FinishEdit.Find(Root).Active = editing;
        // Covers hidden rows as well, so a row that a later page brings into view already has its
        // toggle in the right mode.
        for (int i = 0; i < PageSize; i++) MialItemLayout.Select.Find(Row(2, i).SceneObject).Active = editing;
    }

    public void OnClickSelectAll() => TickShownRows(true);

    public void OnClickDeSelectAll() => TickShownRows(false);

    // Hidden rows, past the end of the last page, keep their toggles as they are.
    private void TickShownRows(bool on)
    {
        deleteString.Clear();
        for (int i = 0; i < PageSize; i++)
        {
            var row = Row(2, i);
            // Setting IsOn reports the change, unlike SetIsOnWithoutNotify in FillRow, which only
            // redraws a known tick.
            if (row.SceneObject.ActiveSelf) MialItemLayout.Select.Get(row.SceneObject).IsOn = on;
        }
        SelectSprites(selectAll: on, deselectAll: !on);
    }

    public void OnClickquxiaoquanxuan() => MailBoxLayout.SelectAll.Get(Root).Interactable = true;

    public void OnClickquxiaoquanbuxuan() => MailBoxLayout.DeselectAll.Get(Root).Interactable = true;

    private void SelectSprites(bool selectAll, bool deselectAll)
    {
        Picture(MailBoxLayout.SelectAll.Get(Root), selectAll ? SelectedSprite : UnselectedSprite);
        Picture(MailBoxLayout.DeselectAll.Get(Root), deselectAll ? SelectedSprite : UnselectedSprite);
    }

    private static void Picture(Button button, string sprite)
    {
        // A button without an image, or a sprite that does not load, leaves the picture as it is.
        if (button.Image is { } image && Resources.Load<Sprite>(sprite) is { } picture) image.Sprite = picture;
    }

    public void OnClickBatDelete()
    {
        MailBoxLayout.DeleteConfirm.Find(Root).Active = true;
        var yes = MailBoxLayout.DeleteYes.Get(Root);
        // Without this, each earlier opening of the confirmation would add another SendDeleteInfo
        // to the same click.
        yes.OnClick.RemoveAllListeners();
        yes.OnClick.AddListener(SendDeleteInfo);
    }

    public void SendDeleteInfo()
    {
        // An id ticked twice is sent once: 5, 5, 8 becomes 5, 8.
        deleteString = SelectID.Distinct().ToList();
        var record = new MailInfoSet { uid = UserPlayer.Instance.uid };
        record.mail_id.AddRange(deleteString);
        string json = JsonRecords.ToJson(record);
        // The request keeps its own copy, since ticking rows clears deleteString and another
        // delete replaces it before the answer may come.
        var sent = new List<string>(deleteString);
        _ = new HttpPublishClient(json, HttpTcpPort.Delete_Mail, (smg, error) => FinishDelete(smg, error, sent), HttpPublishClient.GamePort);
        Log.Info(DeleteMail.LogLine + json);
        MailBoxLayout.DeleteConfirm.Find(Root).Active = false;
    }

    /// <summary>
    /// For a caller without its own list of sent ids; it takes deleteString as it stands at the
    /// call.
    /// </summary>
    public void FinishDelete(string smg, int error) => FinishDelete(smg, error, new List<string>(deleteString));

    private void FinishDelete(string smg, int error, List<string> sent)
    {
        Log.Info("delete_mail: " + smg);
        // On an error the ticks stay, so the same delete can be sent again. On success only the
        // sent ids are dropped, and ticks added meanwhile remain.
        if (error != 0 || !SceneObject.IsAlive()) return;
        SelectID.RemoveAll(sent.Contains);
        deleteString.Clear();
        HttpMailBoxSmg(2);
    }

    /// <summary>After a row deleted its mail: the read list again.</summary>
    public void ItemStart() => HttpMailBoxSmg(2);
}
