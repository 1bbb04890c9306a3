/*
 * Builds a list with one button for each non-blank dialogue tree of the node and plays the pressed
 * tree in the party dialogue player. OnClickLoadDT opens the list and hides the main panel,
 * CheckDTEmpty ties each button to PlayDT, and CloseDTView destroys the list and shows the panel
 * again. PlayDT shifts the list sideways and subscribes Endevent, which shifts it back by the same
 * distance when the player raises its event. The fields m_taskNewDt and changeDialog carry the
 * open list and the player between these calls.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questtree;

// The review of a submitted node's dialogue trees: one button per tree, played in the dialogue player while the
// map steps aside.
public partial class TaskNewPropup
{
    public const string TreeText = LoadNpcTask.TreeText;
    public const float ReviewAside = LoadNpcTask.Aside;

    public SceneObject? m_taskNewDt;
    public PartyTaskDialog? changeDialog;

    public void OnClickLoadDT()
    {
        if (csvDate is null) return;
        // A list still in the scene is taken over before a new one is made, so the steps below
        // clear its old listener and buttons.
        m_taskNewDt = SceneObject.Find(ReplayListLayout.Clone) ?? HttpInitCreat.InitHttpInitCreat(ReplayListLayout.Template, m_DtLayer, Vector3.Zero, 0);
        if (m_taskNewDt is null) return;
        var close = ReplayListLayout.Close.Get(m_taskNewDt);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(CloseDTView);
        var holder = ReplayListLayout.Trees.Find(m_taskNewDt);
        // ToArray walks a copy, so destroying a child cannot disturb the loop.
        foreach (var old in holder.ChildrenList.ToArray()) DestroyImmediate(old);
        // Numbers start at 1 while the array starts at 0: with trees "a", "" and "c" the buttons
        // read 1 and 3.
        for (int k = 1; k <= csvDate.nodes_dt.Length; k++) CheckDTEmpty(csvDate.nodes_dt[k - 1], k);
        TaskNewPropupLayout.Main.Find(SceneObject).SetActive(false);
    }

    /// <summary>Adds the button of one tree; an empty entry adds none but keeps the numbers of the others.</summary>
    public void CheckDTEmpty(string tree, int number)
    {
        if (string.IsNullOrWhiteSpace(tree) || m_taskNewDt is null) return;
        if (HttpInitCreat.InitHttpInitCreat(ReplayTreeLayout.Template, ReplayListLayout.Trees.Find(m_taskNewDt).Transform, Vector3.Zero, 0) is not { } item) return;
        ReplayTreeLayout.Label.Get(item).Content = Language.Instance.Format(TreeText, number.ToString(CultureInfo.InvariantCulture));
        string name = tree.Trim();
        ReplayTreeLayout.Play.Get(item).OnClick.AddListener(() => PlayDT(name));
    }

    public void PlayDT(string tree)
    {
        MoveReview(ReviewAside);
        changeDialog = PartyTaskDialog.Instance;
        LoadNpcTask.isPlotToReview = true;
        if (changeDialog is not null) changeDialog.SceneObject.SetActive(true);
        else changeDialog = HttpInitCreat.InitHttpInitCreat(Ball.PartyTaskDialogLayout.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0)
            ?.GetComponentInChildren<PartyTaskDialog>(true);
        if (changeDialog is null) return;
        changeDialog.IsReviewMode = true;
        EventDispatch.Instance.TriggerEvent(TaskDialogTrees.TaskNewMainTaskDialog, false);
        // Removing the handler first keeps a single subscription when the same player is used
        // again; two would move the list back twice.
        changeDialog.PartyTaskDialogEvent -= Endevent;
        changeDialog.PartyTaskDialogEvent += Endevent;
        changeDialog.Windows_Action(tree, null, false, false, true, false, false);
    }

    public void Endevent()
    {
        // Undoes the false sent by PlayDT; this and the move come before the null check, so they
        // happen even when no player is left.
        EventDispatch.Instance.TriggerEvent(TaskDialogTrees.TaskNewMainTaskDialog, true);
        MoveReview(-ReviewAside);
        if (changeDialog is null) return;
        changeDialog.IsReviewMode = false;
        changeDialog.PartyTaskDialogEvent -= Endevent;
    }

    public void CloseDTView()
    {
        if (m_taskNewDt.IsAlive()) Destroy(m_taskNewDt!);
        m_taskNewDt = null;
        TaskNewPropupLayout.Main.Find(SceneObject).SetActive(true);
    }

    /// <summary>
    /// Shifts relative to the current place, so +ReviewAside followed by -ReviewAside ends where it
    /// began; with no live list it does nothing.
    /// </summary>
    private void MoveReview(float dx)
    {
        if (!m_taskNewDt.IsAlive()) return;
        var at = m_taskNewDt!.Transform.LocalPosition;
        m_taskNewDt.Transform.LocalPosition = new Vector3(at.X + dx, at.Y, at.Z);
    }
}
