using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>
/// The season map: every node of the quest-tree table drawn once on a fixed grid, with branch lines to its
/// children and the content as deep as the deepest child. It shows no server state and takes no taps of its own.
/// </summary>
public class TaskSeasonTwoUI : Behaviour
{
    public const float ColumnWidth = 248, RowHeight = 265, LineWidth = 38, ContentWidth = 2340;
    public const string NpcPicturePrefix = "4000";

    public Vector3 resPos;

    protected override void Awake() => resPos = new Vector3(4, 248, 0);

    protected override void Start() => Draw();

    public void Draw()
    {
        if (TaskSeasonTwoUILayout.Content.FindOrNull(SceneObject) is not { } content) return;
        int maxRow = 0;
        bool drawn = false;
        foreach (var node in QuestSeasonModle.GetAllQuestSeasonModle())
        {
            var (x, y) = Cell(node);
            var copy = HttpInitCreat.InitHttpInitCreat(TaskTop01Layout.Template, content.Transform,
                new Vector3(resPos.X + ColumnWidth * x, resPos.Y - RowHeight * y, 0), 0);
            if (copy is null) continue;
            TaskTop01Layout.LinkUp.Find(copy).SetActive(node.ParentNodeId.Length > 0);
            TaskTop01Layout.Name.Get(copy).Content = node.NodeName;
            TaskTop01Layout.Picture.Get(copy).Sprite = Picture(node.NodeIcon);
            foreach (var child in QuestSeasonModle.GetListQuestSeasonModle(node.NodeId) ?? [])
            {
                var (cx, cy) = Cell(child);
                maxRow = Math.Max(maxRow, cy);
                Branch(copy, cx - x, cy - y, child.NodeId);
            }
            drawn = true;
        }
        if (drawn) content.Transform.SizeDelta = new Vector2(ContentWidth, 275 * maxRow - 75);
    }

    /// <summary>A node's column and row; a cell that is not a number pair reads as 0.</summary>
    public static (int X, int Y) Cell(QuestSeasonModle node)
    {
        string[] parts = node.NodeXY.Split('#');
        return (FontTool.tryParse(parts[0]), parts.Length > 1 ? FontTool.tryParse(parts[1]) : 0);
    }

    private static void Branch(SceneObject node, int dx, int dy, string child)
    {
        var stem = TaskTop01Layout.Stem.Find(node);
        stem.SetActive(true);
        if (dx == 0)
        {
            stem.Transform.SizeDelta = new Vector2(LineWidth, 268 * dy - 143);
            return;
        }
        int index = dx > 0 ? dx - 1 : 3 - dx;
        // The holder has branches for children up to three columns away; one further off is a table error.
        if (Math.Abs(dx) > TaskTop01Layout.Reach)
        {
            Log.Warning($"{QuestSeasonModle.File}: node {child} lies {dx} columns from its parent, more than the map draws");
            return;
        }
        var branch = TaskTop01Layout.Branch.Find(node, index);
        if (dy >= 2)
        {
            var extension = TaskTop01Layout.Extension.Find(node, index);
            extension.SetActive(true);
            extension.Transform.SizeDelta = new Vector2(LineWidth, 268 * dy - 236);
        }
        branch.SetActive(true);
    }

    // A node without a picture shows none rather than asking for a resource with no name.
    private static Sprite? Picture(string icon)
    {
        if (icon.Length == 0) return null;
        if (icon.StartsWith(NpcPicturePrefix, StringComparison.Ordinal))
            return AssetsBundleManage.Instance.LoadAbundleNpcPic(icon);
        return AssetsBundleManage.Instance.LoadUISprite("", icon, false);
    }
}
