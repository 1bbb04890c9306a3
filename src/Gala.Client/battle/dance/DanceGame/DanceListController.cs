/*
 * Opens the detail panel for a section id, using the section table read in Awake for the title.
 * CreatDanceInf creates the panel when none is alive and otherwise reuses it, refreshing both
 * pattern and title.
 */
using System.Numerics;
using Gala.Client.Battle.Dance.RCSV;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Dance.DanceGame;

/// <summary>The dance list screen: it makes the detail panel on the first tile touched and then only shows it again.</summary>
public class DanceListController : Behaviour
{
    public static DanceListController? Instance;

    public ReadCsvPoint readCsvP = new();
    public DanceInf? danceInf;
    public PointInf? pointInf;

    static DanceListController() => ProcessState.Register(() => Instance = null);

    protected override void Awake()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            // A second controller removes itself before reading the table or replacing Instance.
            Destroy(this);
            return;
        }
        readCsvP.ReadCsvP();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the surviving controller's reference.
        if (Instance == this) Instance = null;
    }

    public void CreatDanceInf(int id)
    {
        if (!danceInf.IsAlive())
        {
            var panel = HttpInitCreat.InitHttpInitCreat(DanceInfomationLayout.Template, Transform.Parent ?? Transform, Vector3.Zero, 0);
            if (panel is null) return;
            danceInf = DanceInfomationLayout.Panel.Get(panel);
            pointInf = DanceInfomationLayout.Pattern.Get(panel);
        }
        // Closing the panel only deactivates it, so a reused one has to be activated again.
        danceInf!.SceneObject.SetActive(true);
        pointInf?.SetPoint(id);
        // An unknown id blanks the title, so the previous section's name does not linger.
        danceInf.SetTitle(readCsvP.Section.TryGetValue(id, out var row) ? row.section_name : "");
    }

    public static SceneObject Creat(string m_path, Transform m_parent) => PointCreat.Creat(m_path, m_parent);
}
