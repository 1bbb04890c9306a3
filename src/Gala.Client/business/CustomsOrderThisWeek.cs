/*
 * Shows the clothing shop's orders of the week from one reply, kept as raw text in sData. OnEnable
 * resets the search and posts; the reply's event calls Draw, and typing in the search calls Draw
 * again with the same text, so no request is sent for a search. Draw reuses the grid's cells and
 * gives each a handler that opens ShowDetails for its order. Both ways out open another screen
 * through the reception control and destroy this one, which ends the subscription made in Awake.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using L = Gala.Client.Business.CustomsOrderThisWeekLayout;
using O = Gala.Client.Business.OrderThisWeekItemLayout;

namespace Gala.Client.Business;

/// <summary>
/// This week's orders of the clothing shop: one cell per served customer with her picture and stars, a search
/// by her name, and an order's details (date, price, inspiration, the clothes sold). Each showing empties the
/// search and asks the reception control for the orders anew; a search redraws from the last reply.
/// </summary>
public class CustomsOrderThisWeek : Behaviour
{
    public const string path = "UI/UIPartyMain/CustomsHospitality/CustomsSettlement";
    public const string CountText = "101035", TotalText = "101036", DateText = "101038", PriceText = "101039", InspireText = "101040";
    public const string StarOn = "2_xingji_1", StarOff = "2_xingji_2", CellShut = "UI/UIPartyMain/CustomsHospitality/1_di_7",
        CellOpen = "UI/UIPartyMain/CustomsHospitality/1_di_9";
    /// <summary>
    /// Four rows of 3 columns hold 12 orders, so the 13th is the first that needs a taller grid.
    /// </summary>
    public const int Columns = 3, LeastScrolled = 13;
    public const float GridWidth = 915, RowPitch = 320;

    public string searouNpcName = "";
    /// <summary>
    /// The last reply, unparsed; each redraw parses it again. It is emptied at each showing, and
    /// Draw then changes nothing until the new reply comes.
    /// </summary>
    public string sData = "";
    /// <summary>
    /// Lets the search redraw. It is false only while OnEnable clears the box, so that the change
    /// does not draw the previous showing's orders.
    /// </summary>
    public bool isOnEnable;

    protected override void Awake()
    {
        L.Exit.Get(SceneObject).OnClick.AddListener(OrderThisWeekExit);
        L.Ranking.Get(SceneObject).OnClick.AddListener(CustomsRankingListCreat);
        L.Clear.Get(SceneObject).OnClick.AddListener(OnValueChangedSearouEmpty);
        L.Search.Get(SceneObject).OnValueChanged.AddListener(OnValueChangedSearou);
        EventDispatch.Instance.AddEvent<string>(CustomsHospitalityPageControl.OrderThisWeekEvent, Draw);
    }

    /// <summary>
    /// The order matters: the box is cleared with redraws barred, then the old reply is dropped,
    /// and only then is the new one requested.
    /// </summary>
    protected override void OnEnable()
    {
        isOnEnable = false;
        L.Search.Get(SceneObject).Text = "";
        isOnEnable = true;
        sData = "";
        Reception?.CustomsOrderThisWeekPost();
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<string>(CustomsHospitalityPageControl.OrderThisWeekEvent, Draw);

    private static CustomsHospitalityPageControl? Reception =>
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));

    public void OnValueChangedSearou(string sValue)
    {
        // The text is stored even while redraws are barred, so the next Draw filters by what the
        // box holds.
        searouNpcName = sValue ?? "";
        if (isOnEnable) Draw(sData);
    }

    /// <summary>
    /// Only the box is changed; its change event then reaches OnValueChangedSearou, which redraws
    /// the full list.
    /// </summary>
    public void OnValueChangedSearouEmpty() => L.Search.Get(SceneObject).Text = "";

    /// <summary>
    /// The reception is opened for the clothing kind before this screen is destroyed, in the same
    /// parent plane the hub provides.
    /// </summary>
    public void OrderThisWeekExit()
    {
        Reception?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
    }

    public void CustomsRankingListCreat()
    {
        Reception?.CustomsRankingListCreat(BackMainManage.Instance?.parentPlane);
        Destroy(SceneObject);
    }

    /// <summary>
    /// Called by the reply's event and by the search. The counts come from the reply and ignore the
    /// search; only the cells are filtered.
    /// </summary>
    private void Draw(string smg)
    {
        if (!SceneObject.IsAlive()) return;
        sData = smg ?? "";
        var data = ReplyText.Parse(sData)?[HttpKeys.Key_data] as JsonObject;
        // Before the first reply there is nothing to draw from; the counts keep their texts.
        if (data is null) return;
        var language = Language.Instance;
        // The texts cannot end in a blank (table cells lose their trailing blanks), so one stands between label and number.
        L.Count.Get(SceneObject).Content = language.Get(CountText) + " " + ReplyText.Int(data["count"]).ToString(CultureInfo.InvariantCulture);
        L.Total.Get(SceneObject).Content = language.Get(TotalText) + " " + ReplyText.Int(data["total_count"]).ToString(CultureInfo.InvariantCulture);
        var content = L.Content.Find(SceneObject);
        // Hides the old cells before the orders are looked at, so a week without orders leaves an
        // empty grid. The cells are kept for reuse.
        for (int i = 0; i < content.ChildCount; i++) content.GetChild(i).SetActive(false);
        if (data["orders"] is not JsonArray orders || orders.Count == 0) return;
        // Blanks anywhere in the search are dropped, so "An na" looks for "Anna", and a search of
        // blanks alone filters nothing.
        string search = new(searouNpcName.Where(c => !char.IsWhiteSpace(c)).ToArray());
        int shown = 0;
        foreach (var node in orders)
        {
            if (node is not JsonObject order) continue;
            string npcId = ReplyText.Text(order["npc_id"]) ?? "";
            // An order whose customer is unknown has neither name nor picture to show and takes no
            // cell.
            if (NpcModleMgr.Instance.GetNpcModle(npcId) is not { } npc) continue;
            // The comparison is ordinal, so upper and lower case count as different; a part of the
            // name is enough.
            if (search.Length > 0 && !npc.npc_true_name.Contains(search, StringComparison.Ordinal)) continue;
            // shown counts filled cells, not orders, so filtered orders leave no gaps. With 4
            // cells standing and 6 matches, the first 4 are reused and 2 are made.
            var cell = shown < content.ChildCount ? content.GetChild(shown)
                : HttpInitCreat.InitHttpInitCreat(O.Template, content.Transform, Vector3.Zero, 0);
            // The counter has not moved yet, so the next order tries the same position.
            if (cell is null) continue;
            shown++;
            cell.SetActive(true);
            O.Picture.Get(cell).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npcId);
            // A reused cell may still carry the open background from its last details.
            O.Back.Get(cell).Sprite = HttpInitCreat.LoadSprite(CellShut);
            int star = ReplyText.Int(order["star"]);
            // With star at 3, positions 0 to 2 are lit and the rest are dark.
            for (int k = 0; k < O.Stars; k++) O.Star.Get(cell, k).Sprite = HttpInitCreat.SpritePackerGet(path, k < star ? StarOn : StarOff);
            var button = O.Cell.Get(cell);
            // A reused cell still holds the handler of the order it showed before; without this,
            // one click would open both.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => ShowDetails(cell, order));
        }
        // The grid grows with the orders the week holds, found or not, once they no longer fit its four rows.
        if (orders.Count >= LeastScrolled)
            content.Transform.Size = new Vector2(GridWidth, RowPitch * (int)Math.Ceiling(orders.Count / (double)Columns));
    }

    /// <summary>
    /// Fills the one details panel from the order its cell was bound to, without asking the server,
    /// and marks that cell as open until the panel is clicked.
    /// </summary>
    private void ShowDetails(SceneObject cell, JsonObject order)
    {
        var language = Language.Instance;
        O.Back.Get(cell).Sprite = HttpInitCreat.LoadSprite(CellOpen);
        var panel = L.Details.Get(SceneObject);
        panel.SceneObject.SetActive(true);
        // The panel serves all cells, and its closing handler remembers one of them; earlier
        // handlers go so that only the current cell is shut.
        panel.OnClick.RemoveAllListeners();
        panel.OnClick.AddListener(() =>
        {
            O.Back.Get(cell).Sprite = HttpInitCreat.LoadSprite(CellShut);
            panel.SceneObject.SetActive(false);
        });
        L.Price.Get(SceneObject).Content = language.Format(PriceText, ReplyText.Int(order["price"]).ToString(CultureInfo.InvariantCulture));
        L.Inspire.Get(SceneObject).Content = language.Format(InspireText, ReplyText.Int(order["inspire"]).ToString(CultureInfo.InvariantCulture));
        // Keeps what stands before the first blank, then cuts at the hyphens: "a-b-c d" gives a, b
        // and c. A missing time gives a single empty part, and the length check keeps the indexes
        // in range.
        string day = (ReplyText.Text(order["sell_time"]) ?? "").Split(' ')[0];
        string[] parts = day.Split('-');
        if (parts.Length >= 3) L.Date.Get(SceneObject).Content = language.Format(DateText, parts[0], parts[1], parts[2]);
        var left = new StringBuilder();
        var right = new StringBuilder();
        // Counts only the clothes that are listed, so unknown ones do not disturb the alternation:
        // of five known clothes, the first, third and fifth go left, the second and fourth right.
        // A missing list leaves both columns empty.
        int entry = 0;
        foreach (var id in order["sell_cloth"] as JsonArray ?? [])
        {
            // A cloth the clothing table does not know has no name to list.
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(ReplyText.Int(id)) is not { } cloth) continue;
            (entry++ % 2 == 0 ? left : right).Append(language.Count(cloth.CCDname ?? "", 1)).Append('\n');
        }
        L.Left.Get(SceneObject).Content = left.ToString();
        L.Right.Get(SceneObject).Content = right.ToString();
    }
}
