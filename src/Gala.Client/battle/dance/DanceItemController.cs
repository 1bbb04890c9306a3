using Gala.Client.Battle.Dance.RCSV;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The dance list's scroll view: a holder per section, four to a row, and at most 24 tiles that move from row to
/// row as the list scrolls, so a long table costs no more tiles than six rows of them.
/// </summary>
public class DanceItemController : Behaviour
{
    public const int Columns = 4, RingRows = 6, Tiles = Columns * RingRows;
    public const float RowHeight = 268;
    public const string RangeWarning = "索引超出范围:";

    public ScrollRect? scrollRect;
    public Transform? handRect;
    public List<SceneObject> containerList = new();
    public List<SceneObject> itemList = new();
    public SceneObject? container;
    public SceneObject? item;
    public ReadCsvPoint readCsvP = new();
    /// <summary>The first list row whose tiles are in place.</summary>
    public int count;

    protected override void Awake()
    {
        scrollRect = GetComponent<ScrollRect>();
        // The content the scroll view moves holds the section holders.
        handRect = scrollRect?.Content;
        containerList = new();
        itemList = new();
        readCsvP.ReadCsvP();
        StartCreat();
    }

    protected override void OnDestroy() => scrollRect?.OnValueChanged.RemoveAllListeners();

    public void StartCreat()
    {
        // The list assumes the ids run 1, 2, 3, ... in table order: holder p shows section p + 1.
        foreach (int id in readCsvP.Section.Keys)
            CreatContainer(id <= Tiles ? id : -1);
        TestList();
        scrollRect?.OnValueChanged.AddListener(v => UpdateiCon(v.X, v.Y));
    }

    public void CreatContainer(int id)
    {
        if (handRect is null) return;
        container = Creat(DanceItemLayout.ContainerTemplate, handRect);
        containerList.Add(container);
        if (id != -1) CreatiCon(id);
    }

    public void CreatiCon(int id)
    {
        if (containerList.Count == 0) return;
        item = Creat(DanceItemLayout.Template, containerList[^1].Transform);
        var tile = DanceItemLayout.Item.Get(item);
        tile.ReadCsvP = readCsvP;
        tile.Set(id);
        itemList.Add(item);
    }

    /// <summary>Lengthens the content by a row for each row beyond four, so every holder can be scrolled to.</summary>
    public void TestList()
    {
        int n = containerList.Count;
        if (n < 17 || handRect is null) return;
        handRect.OffsetMin = new System.Numerics.Vector2(handRect.OffsetMin.X, -RowHeight * ((n - 13) / 4));
    }

    public void UpdateiCon(float date_x, float date_y)
    {
        if (handRect is null) return;
        int y = (int)handRect.OffsetMax.Y;
        int row = y > -RowHeight ? (int)(y / RowHeight) : 0;
        int last = (containerList.Count + 3) / Columns - RingRows;
        if (row > last) row = last;
        if (row < 0) row = 0;
        SetiCon(row);
    }

    public void SetiCon(int count)
    {
        while (this.count != count)
        {
            if (this.count < count)
            {
                MoveRing(this.count % RingRows, Columns * (this.count + RingRows));
                this.count++;
            }
            else
            {
                MoveRing((this.count - 1) % RingRows, Columns * (this.count - 1));
                this.count--;
            }
        }
    }

    // Moves the four tiles of a ring row into the four holders from the first one given; a short last row keeps
    // the tiles it has no holder for where they are.
    private void MoveRing(int ringRow, int firstHolder)
    {
        try
        {
            for (int k = 0; k < Columns; k++)
            {
                int holder = firstHolder + k;
                var tile = itemList[ringRow * Columns + k];
                var place = containerList[holder];
                tile.Transform.SetParent(place.Transform, false);
                DanceItemLayout.Item.Get(tile).Set(holder + 1);
            }
        }
        catch (ArgumentOutOfRangeException e)
        {
            Log.Warning(RangeWarning + e.Message);
        }
    }

    /// <summary>Makes the template under the parent, placed by the parent's layout rather than its world position.</summary>
    public static SceneObject Creat(string m_path, Transform m_parent) => PointCreat.Creat(m_path, m_parent);
}
