using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The perfume shop's visit record: a row per story customer with her four story pieces, the opened ones
/// replayable as dialogues that give nothing. Each history answer adds the rows again under those there.
/// </summary>
public class CustomsAttendanceVecordPage : Behaviour
{
    public const string Sheet = CustomsIncensePageView.Folder + "CustomsAttendanceVecordPage";
    public const string OpenButton = "3_button_1", ClosedButton = "3_button_2";
    public const float Width = 1080, LeastHeight = 1470, RowHeight = 245;
    public const int LeastRows = 7;

    protected override void Awake()
    {
        CustomsAttendanceVecordLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);
        EventDispatch.Instance.AddEvent(CustomsIncensePageControl.HistoryEvent, ShowCustomers);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent(CustomsIncensePageControl.HistoryEvent, ShowCustomers);

    public void Exit()
    {
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
            ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.PerfumeKind);
        Destroy(SceneObject);
    }

    /// <summary>The height of the container for so many customers.</summary>
    public static float ListHeight(int customers) => customers < LeastRows ? LeastHeight : RowHeight * customers;

    private void ShowCustomers()
    {
        if (!SceneObject.IsAlive()) return;
        var customers = GameControl.GetControl<CustomsIncensePageControl>(nameof(CustomsIncensePageControl))?.GetIncenseCustomer() ?? [];
        var content = CustomsAttendanceVecordLayout.Content.Find(SceneObject);
        foreach (var customer in customers)
        {
            if (HttpInitCreat.InitHttpInitCreat(AttendanceVecordItemLayout.Template, content.Transform, Vector3.Zero, 0) is not { } row) continue;
            var table = customer.Incense;
            AttendanceVecordItemLayout.Name.Get(row).Content = table.customer_name;
            AttendanceVecordItemLayout.Picture.Get(row).Sprite =
                AssetsBundleManage.Instance.LoadAbundleNpcPic(table.customer_npc_id.ToString(CultureInfo.InvariantCulture));
            SetPieces(row, customer);
        }
        content.Transform.Size = new Vector2(Width, ListHeight(customers.Count));
    }

    private void SetPieces(SceneObject row, IncenseCustomerModle customer)
    {
        var table = customer.Incense;
        string[] cells = [table.customer_story_0_dt_or_pool, table.customer_1st_incense_story_dt_or_pool,
            table.customer_2nd_incense_story_dt_or_pool, table.customer_3rd_incense_story_dt_or_pool];
        var sprites = Resources.LoadAll<Sprite>(Sheet);
        for (int i = 0; i < AttendanceVecordItemLayout.Pieces; i++)
        {
            bool open = customer.story_progress >= i + 1;
            var button = AttendanceVecordItemLayout.Piece.Get(row, i);
            if (button.GetComponent<Image>() is { } face) face.Sprite = Named(sprites, open ? OpenButton : ClosedButton);
            AttendanceVecordItemLayout.Mark.Get(row, i).Sprite =
                HttpInitCreat.LoadSprite(CustomsIncensePageView.Folder + (open ? CustomsIncensePageView.PieceFilled : CustomsIncensePageView.PieceEmpty));
            button.OnClick.RemoveAllListeners();
            string cell = cells[i];
            if (open) button.OnClick.AddListener(() => Replay(cell));
        }
    }

    private static Sprite? Named(Sprite[] sprites, string name) => sprites.FirstOrDefault(s => s.Name == name);

    /// <summary>Plays a piece again; a cell naming a chat pool plays a tree drawn from it, an empty cell or draw plays nothing.</summary>
    public void Replay(string cell)
    {
        if (string.IsNullOrEmpty(cell)) return;
        string tree = LovePools.initPools().GetRandomChatPool(cell) is { } pool ? pool.GetRandomTrees() : cell;
        if (string.IsNullOrEmpty(tree)) return;
        var dialog = PartyTaskDialog.Instance;
        if (dialog is null)
            dialog = HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, Transform.Parent, Vector3.Zero, 0)?.GetComponentInChildren<PartyTaskDialog>(true);
        else dialog.SceneObject.SetActive(true);
        // Skip shown, gone at the end, no sorting of its own, no awards, no backdrop change on the first line.
        dialog?.Windows_Action(tree, null, true, false, false, false, false);
    }
}
