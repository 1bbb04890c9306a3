/*
 * Requests the new or the read mails, turns the reply into pages of ids and fills the visible rows
 * over several physics steps. HttpMailBoxSmg(int) sends, the string callbacks hand the reply to
 * ReadList, and SpliteClass builds mListNorReceive, IDarr2 and mIUpdateShow before StartRows runs
 * InitMailItem. FillRow reads IDarr2 and writes mIUpdateShow, so both must belong to the list
 * being drawn. Turning a page reuses these tables and sends no request.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social.Mail;

// The two lists: asked for, split into pages newest first, and filled one row per physics step.
public partial class MailBoxMgr
{
    // Text ids of the row button: take, and nothing to take.
    public const string TakeText = "20004", NothingText = "20008";
    public static readonly System.Numerics.Vector3 RowFirstIcon = MialItem.FirstIcon;

    private Routine? _rows;

    /// <summary>Asks for the lists; type 1 reads the new list of the reply, type 2 the read list.</summary>
    public void HttpMailBoxSmg(int type)
    {
        mHttp = HttpCheckClient.Intance ?? SceneObject.AddComponent<HttpCheckClient>();
        // Set before SendMessage, since this callback decides which of the two lists is read from
        // the reply.
        mHttp.delNetGoodsList = type == 1 ? HttpMailBoxSmg : HttpReadMainBoxSmg;
        var record = new SerializeMode();
        record.Set();
        mHttp.SendMessage(JsonRecords.ToJson(record), ListMessageType, HttpTcpPort.TGet_Mail, "");
    }

    public void HttpMailBoxSmg(string content) => ReadList(content, 1);

    public void HttpReadMainBoxSmg(string content) => ReadList(content, 2);

    private void ReadList(string content, int type)
    {
        // Emptied for either type and before the reply is checked. Only a type 1 reply fills it
        // again, so after a read-list reply it holds no mail to take.
        mListNorReceive.Clear();
        if (!SceneObject.IsAlive()) return;
        if (HttpJsonParse.RivalPvp(content, mHttp!) is not { } reply)
        {
            // The error prompt stands; the overlay of a tab switch must not stay over it.
            DesSocketLoad();
            return;
        }
        // A missing list, or one that is not a JSON object, counts as empty and ends in the empty
        // tip.
        var list = reply[HttpKeys.Key_data]?[type == 1 ? "new" : "read"] as JsonObject ?? new JsonObject();
        if (type == 1) jclassNew = list;
        else jclassRead = list;
        SpliteClass(list, type);
    }

    public void SpliteClass(JsonObject jClass, int type)
    {
        int n = jClass.Count;
        MailBoxLayout.TakeAll.Get(Root).Interactable = n >= 1;
        if (n == 0)
        {
            // The running fill has to stop before the rows are hidden, or its next step would show
            // one of them again.
            StopRows();
            HideRows(type);
            MailBoxLayout.EmptyTip.Find(Root).Active = true;
            if (type == 1) MailBoxLayout.NewPager.Find(Root).Active = false;
            else
            {
                MailBoxLayout.ReadPager.Find(Root).Active = false;
                MailBoxLayout.Edit.Get(Root).Interactable = false;
            }
            mIUpdateShow = [];
            IDarr2 = new int[0, PageSize];
            DesSocketLoad();
            return;
        }
        var ids = Ordered(jClass);
        foreach (int id in ids)
        {
            var mail = new MailSmg();
            string key = Key(id);
            // With no row and save 1 this only collects the rewards; FillRow goes through the same
            // arrays with save 2 to tell the row.
            SetMailAward(jClass[key]?[HttpKeys.KeyGoods] as JsonArray, null, mail, 1);
            SetMailAward(jClass[key]?[HttpKeys.KeyCurrency] as JsonArray, null, mail, 1);
            if (type == 1) mListNorReceive.TryAdd(key, mail);
        }
        // Rounds up: with a PageSize of 7, 16 mails give (16 + 6) / 7 = 3 pages. The last page
        // then holds 2 ids and five zeros, which InitMailItem never reaches because it stops at n.
        int pages = (n + PageSize - 1) / PageSize;
        IDarr2 = new int[pages, PageSize];
        for (int p = 0; p < pages; p++)
            for (int j = 0; j < PageSize && p * PageSize + j < n; j++) IDarr2[p, j] = ids[p * PageSize + j];
        if (type == 2)
        {
            MailBoxLayout.Edit.Get(Root).Interactable = true;
            MailBoxLayout.ReadPager.Find(Root).Active = true;
        }
        else MailBoxLayout.NewPager.Find(Root).Active = true;
        MailBoxLayout.EmptyTip.Find(Root).Active = false;
        mIUpdateShow = new IUpdateShow?[n];
        // lastPage survives a reload, so the list reopens where the player was, while a tab switch
        // has set it to 0. InitMailItem lowers it if the list has become shorter.
        currPage = lastPage;
        StartRows(jClass, type, lastPage);
    }

    /// <summary>The ids from the largest to the smallest; a name that is no number counts as 0.</summary>
    public static List<int> Ordered(JsonObject jClass)
    {
        var ids = jClass.Select(m => FontTool.tryParse(m.Key)).ToList();
        // Each pass brings the largest remaining id to position i: 3, 9, 5 becomes 9, 3, 5 and
        // then 9, 5, 3. The ids are compared as numbers, so 10 comes before 9, which a text sort
        // would reverse.
        for (int i = 0; i < ids.Count; i++)
            for (int k = i + 1; k < ids.Count; k++)
                if (ids[k] > ids[i]) (ids[i], ids[k]) = (ids[k], ids[i]);
        return ids;
    }

    /// <summary>
    /// Culture-independent, because the text is looked up as a JSON key and becomes the row's
    /// MAILID.
    /// </summary>
    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Called once for the goods and once for the currency of a mail, both times adding to the same
    /// msmg. An entry without a type or with a count of 0 is neither stored nor reported to the
    /// row.
    /// </summary>
    public void SetMailAward(JsonArray? nodeGoods, IUpdateShow? mUpdateShow, MailSmg msmg, int save)
    {
        if (nodeGoods is null || nodeGoods.Count == 0) return;
        foreach (var element in nodeGoods)
        {
            string kind = ReplyText.Value(element?[HttpKeys.KeyExtraType]);
            if (kind.Length == 0) continue;
            int count = ReplyText.Int(element![HttpKeys.KeyExtraNum]);
            int id = ReplyText.Int(element[HttpKeys.KeyExtraData]);
            // Mapped before it is stored or shown, so the row and the later taking work with the
            // same id.
            if (kind == "blueprint") id = ClothDesignMgr.Instance.BuleIDDesignGet(id);
            if (count == 0) continue;
            msmg.arrAwardType.Add(new MailSmg.AwardType { type = kind, idOrNum = count, id = id });
            if (save != 1) mUpdateShow?.UpdateShow(kind, Key(count), Key(id));
        }
    }

    // A list that comes while the rows of the last are still filled stops that routine, so none of its rows stays.
    private void StartRows(JsonObject? list, int type, int page)
    {
        StopRows();
        if (list is not null) _rows = StartRoutine(InitMailItem(list, type, page));
    }

    private void StopRows()
    {
        if (_rows is not null) StopRoutine(_rows);
        _rows = null;
    }

    private MialItem Row(int type, int i) => (type == 1 ? MailBoxLayout.NewRow : MailBoxLayout.ReadRow).Get(Root, i);

    private void HideRows(int type)
    {
        for (int i = 0; i < PageSize; i++) Row(type, i).SceneObject.Active = false;
    }

    /// <summary>
    /// Brings page into range before drawing: with 3 pages, 5 becomes 2 and -1 becomes 0. An empty
    /// list has 0 pages, so page ends at 0 and the filling is skipped.
    /// </summary>
    public IEnumerator InitMailItem(JsonObject jClass, int type, int page)
    {
        int n = jClass.Count, pages = (n + PageSize - 1) / PageSize;
        if (page > pages - 1) page = pages - 1;
        if (page < 0) page = 0;
        if (page < pages)
        {
            currPage = page;
            HideRows(type);
            yield return Wait.FixedStep;
            for (int i = 0; i < PageSize && i + page * PageSize < n; i++)
            {
                FillRow(jClass, type, page, i);
                if (i + 1 < PageSize) yield return Wait.FixedStep;
            }
            // The loading overlay goes only when the last row of the page is filled.
            DesSocketLoad();
        }
        var label = type == 1 ? MailBoxLayout.NewPage : MailBoxLayout.ReadPage;
        label.Get(Root).Content = (page + 1).ToString(CultureInfo.InvariantCulture) + "/" + pages.ToString(CultureInfo.InvariantCulture);
        if (type == 2) SelectSprites(selectAll: false, deselectAll: false);
        _rows = null;
    }

    private void FillRow(JsonObject jClass, int type, int page, int i)
    {
        var row = Row(type, i);
        row.SceneObject.Active = true;
        var detail = MialItemLayout.Detail.Find(row.SceneObject);
        // Counts down so that the indexes still to visit stay valid while DestroyImmediate
        // shortens the child list; the first DetailChildren children are kept.
        for (int c = detail.ChildCount - 1; c >= MialItemLayout.DetailChildren; c--) DestroyImmediate(detail.GetChild(c));
        row.ORGAIM = RowFirstIcon;
        row.TYPE = type;
        string id = Key(IDarr2[page, i]);
        row.MAILID = id;
        // Indexed by place in the whole list, not on the page: with a PageSize of 7, row 3 of page
        // 2 is entry 17.
        mIUpdateShow[page * PageSize + i] = row;
        var mail = new MailSmg();
        var entry = jClass[id];
        SetMailAward(entry?[HttpKeys.KeyGoods] as JsonArray, row, mail, 2);
        SetMailAward(entry?[HttpKeys.KeyCurrency] as JsonArray, row, mail, 2);
        // Comes after both SetMailAward calls, because AwardCount is complete only then; the
        // button text below depends on it too.
        row.UpdateShow("title", ReplyText.Value(entry?[HttpKeys.KeyTitle]), mail.AwardCount);
        row.UpdateShow("send_time", ReplyText.Value(entry?[HttpKeys.KeySendTime]), 0);
        row.UpdateShow("receiver_id", ReplyText.Value(entry?[HttpKeys.KeyReceiverId]), 0);
        row.UpdateShow("content", ReplyText.Value(entry?[HttpKeys.KeyContent]), 0);
        row.UpdateShow("id", id, 0);
        row.UpdateShow(HttpKeys.KeyExtraNor, mail.AwardCount == 0 ? NothingText : TakeText, 0);
        row.OnClickMgrClose();
        // Restores the tick from SelectID, which outlasts a page change, without the toggle
        // reporting it as a new click.
        MialItemLayout.Select.Get(row.SceneObject).SetIsOnWithoutNotify(SelectID.Contains(row.MAILID));
    }

    /// <summary>"Next" past the last page and "previous" before the first redraw the page shown.</summary>
    public void ClickLastOrNext(JsonObject? jClass, int type, int page)
    {
        if (jClass is null) return;
        int pages = (jClass.Count + PageSize - 1) / PageSize;
        // Only the upper end is limited here; a page of -1 goes on to InitMailItem, which makes it
        // 0.
        if (page > pages - 1) page = pages - 1;
        lastPage = page;
        StartRows(jClass, type, page);
    }
}
