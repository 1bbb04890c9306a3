/*
 * Lists the saved outfits with toggles and deletes the ticked ones. Enter matches a reusable set
 * of rows to PlayerSet.mListSet. ConcertDelete, reached directly or through a confirmation, takes
 * the ticked outfits out of PlayerSet, keeps them in a waiting list and sends their numbers.
 * RemoveDressCallSmg puts them back on an error, and empties the waiting list in either case.
 */
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace _SetFrame;

/// <summary>
/// The deletion list of the named outfits: a ticked row is removed at once locally and then on the server;
/// should the server refuse, the removed outfits come back.
/// </summary>
public class _SetRemoveView : UIBaseMono
{
    public const string DeleteDressCommand = "delete_dress";
    public const string TitleText = "21422", DeletedText = "21455";
    public const float RowWidth = 746, RowHeight = 91, GroupMargin = 36;

    static _SetRemoveView() => ProcessState.Register(() => content = new UIContent(""));

    public static UIContent content = new("");
    /// <summary>
    /// Rows are reused and never dropped: the list grows to the largest count shown, and the
    /// surplus is hidden. A row's id, not its position, says which outfit it deletes.
    /// </summary>
    public readonly List<SetCustomRemove> rows = new();
    /// <summary>
    /// Entries taken out of the store but not yet confirmed by the server; without them a refusal
    /// could not be undone.
    /// </summary>
    private readonly List<IconModle> removed = new();
    public bool isSetSave;

    public bool IsSetSave => isSetSave;

    /// <summary>The deletion record: the numbers of the removed outfits.</summary>
    public sealed class SetRemove : SerializeMode
    {
        public List<int> dress_num_list = [];

        public SetRemove() { }

        public SetRemove(List<int> numbers)
        {
            Set();
            dress_num_list = numbers;
        }
    }

    protected override void Awake()
    {
        _SetRemoveViewLayout.Set_Custom.Get(SceneObject).OnClick.AddListener(RemoveCustomSet);
        _SetRemoveViewLayout.Set_Cancel.Get(SceneObject).OnClick.AddListener(ExitRemoveCustomSetWindows);
        content.SmgUpdata = Language.Instance.Get(TitleText);
        // The view enters itself on creation, so its opener calls Enter only to show an existing
        // one again.
        Enter(content);
    }

    public override void Enter(UIContent? value)
    {
        SceneObject.SetActive(true);
        if (UIContent.GetUISemeegs(value?.SmgUpdata) is { } pairs)
            foreach (var (name, text) in pairs)
                if (GetObject<Text>(name, SceneObject) is { } widget) widget.Content = text;
        var group = _SetRemoveViewLayout.Set_Group.Find(SceneObject);
        var outfits = PlayerSet.mListSet;
        for (int i = 0; i < outfits.Count; i++)
        {
            if (i >= rows.Count && NewRow(group) is { } made) rows.Add(made);
            // Without a row for this outfit, because the template did not load, the listing stops.
            if (i >= rows.Count) break;
            var row = rows[i];
            row.id = outfits[i].id;
            // A reused row may still carry the tick of an earlier visit, which would mark another
            // outfit for deletion.
            if (row.toggle is not null) row.toggle.IsOn = false;
            row.IsActive = true;
            row.isPublicSuit = outfits[i].IsPublicSuit ?? "0";
            if (row.row is { } item) SuitTypeItemLayout.Label.Get(item).Content = outfits[i].clothName ?? "";
        }
        _SetRemoveViewLayout.Set_Custom.Get(SceneObject).Interactable = outfits.Count > 0;
        for (int i = outfits.Count; i < rows.Count; i++) rows[i].IsActive = false;
        // The height follows the outfit count, not the row count: three outfits give 91 × 3 + 36 =
        // 309.
        group.Transform.SizeDelta = new Vector2(RowWidth, RowHeight * outfits.Count + GroupMargin);
    }

    private static SetCustomRemove? NewRow(SceneObject group)
    {
        if (Resources.Load<Template>(SuitTypeItemLayout.Template) is not { } template) return null;
        var item = template.Instantiate(group.Transform);
        return new SetCustomRemove { row = item, toggle = SuitTypeItemLayout.Toggle.Get(item) };
    }

    /// <summary>Delete: asks first while any row, shown or not, holds a public outfit.</summary>
    public void RemoveCustomSet()
    {
        if (!rows.Exists(r => r.isPublicSuit == "1"))
        {
            ConcertDelete();
            return;
        }
        var confirm = HttpInitCreat.InitHttpInitCreat(ConcertDeleteLayout.Template, Transform, Vector3.Zero, 1);
        // If the confirmation cannot be created, nothing is deleted.
        if (confirm is null) return;
        ConcertDeleteLayout.Close.Get(confirm).OnClick.AddListener(() => Destroy(confirm));
        ConcertDeleteLayout.Delete.Get(confirm).OnClick.AddListener(() =>
        {
            ConcertDelete();
            Destroy(confirm);
        });
    }

    public void ConcertDelete()
    {
        var outfit = PartModleData.Instance;
        // The saved outfit now worn as a whole, if there is one; it is looked up once, before the
        // loop changes the worn list.
        var wornWhole = outfit?.TypeValue(PartModleData.SavedKind);
        foreach (var row in rows)
        {
            if (!row.IsActive || row.toggle?.IsOn != true) continue;
            // A worn outfit must leave the worn list too, or the wardrobe would go on holding an
            // entry whose clothes RemoveDress clears.
            if (wornWhole is not null && wornWhole.id == row.id)
            {
                outfit!.cWDlist.Remove(wornWhole);
                wornWhole.clothWear = false;
            }
            // RemoveDress returns nothing for an outfit the store no longer holds, so such a
            // number is not sent.
            if (PlayerSet.RemoveDress(row.id) is { } gone) removed.Add(gone);
        }
        // The saved-outfit page is redrawn before the request is made, so the removal shows
        // without waiting for the server.
        PlayerSet.Redraw();
        // The numbers are copied out, so emptying the waiting list later leaves the request's own
        // list alone.
        var numbers = removed.Select(i => i.id).ToList();
        _ = new HttpPublishClient(JsonRecords.ToJson(new SetRemove(numbers)), DeleteDressCommand, RemoveDressCallSmg, HttpPublishClient.GamePort);
        // While this is true MenuLvSet does not re-enter the view, which keeps a second batch from
        // mixing with the waiting one.
        isSetSave = true;
        SceneObject.SetActive(false);
    }

    public void RemoveDressCallSmg(string text, int error)
    {
        isSetSave = false;
        var parent = SceneObject.IsAlive() ? SceneObject.Parent?.Transform : null;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, parent, "", 0, 0);
            // The server kept them: they are the player's again; their clothes come with the next outfit list.
            foreach (var entry in removed)
            {
                // Restored entries go to the end of the list, so their order may change until the
                // next full reply.
                PlayerSet.mListSet.Add(entry);
                // Marking the slot again stops FirstFreeNumber from giving the number to a new
                // outfit; outfit 5 is entry 4.
                if (entry.id >= 1 && entry.id <= PlayerSet.Slots) PlayerSet.SetId[entry.id - 1] = 1;
            }
        }
        else HttpLoop.ErrorSmgPrompt(0, parent, Language.Instance.Get(DeletedText), 0, 0);
        removed.Clear();
        // Only the text for the publish list is refreshed, after success and refusal alike; the
        // outfit entries are not rebuilt.
        PlayerSet.AskListText();
    }

    /// <summary>Cancel: back to the publish list, through the panel's own button.</summary>
    public void ExitRemoveCustomSetWindows()
    {
        // Invoking the publish button runs MenuLvSet.OnClickPushSuit, so this view needs no
        // reference to the panel; if the button is not found, the view just hides.
        if (Gala.Engine.SceneObject.Find(MenuLvSet.PushButtonName) is { } push && push.GetComponent<Button>() is { } button) button.OnClick.Invoke();
        SceneObject.SetActive(false);
    }
}
