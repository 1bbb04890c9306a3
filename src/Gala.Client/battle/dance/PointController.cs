/*
 * Runs a dance section on the points, either traced by the player or played by itself.
 * SetDancePoint turns a table row into delays and an ordered point list; SetDrawPoint then follows
 * the player's stroke, while DrawPointAnimation walks such a list alone. Both draw through
 * DanceLineController. ResetDancePoint has to come between two sections, because the point list is
 * shared and setting a section up only appends to it.
 */
using System.Collections;
using Gala.Client.Battle.Dance.RCSV;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The ten points of the game canvas: sets a section up on them, joins them with bands while the player traces,
/// and plays a section by itself for the demonstration.
/// </summary>
public class PointController : PointCreat
{
    public const float DemonstrationPause = 2f;

    public static PointController? Instance;

    /// <summary>Seconds per delay unit of the section table; a value of the canvas template.</summary>
    public float paseTime = 0.5f;
    private DancePoint? beforPoint;
    private DancePoint? afterPoint;
    /// <summary>
    /// Gate of the demonstration: true when the band to the next point has arrived, or when there
    /// is none to wait for.
    /// </summary>
    private bool drawController;

    static PointController() => ProcessState.Register(() => Instance = null);

    public int[] DanceSection => danceSection;
    public DancePoint? BeforPoint => beforPoint;
    public DancePoint? AfterPoint => afterPoint;
    public List<DancePoint> DancePointList => dancePointlist;
    public bool DrawController { set => drawController = value; }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        pointObjs = new SceneObject[PointPos.Count];
        dancePoints = new DancePoint[PointPos.Count];
        dancePointlist = new();
        readCsvP.ReadCsvP();
        CreatDancePoint();
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake also ends here, and must not clear the surviving
        // instance.
        if (Instance == this) Instance = null;
    }

    /// <summary>Sets the section up on the points: its name shown, each point's delay from its last place in the stroke.</summary>
    public List<DancePoint> SetDancePoint(int sectionId)
    {
        if (!readCsvP.Section.TryGetValue(sectionId, out var row))
        {
            Log.Warning($"Section {sectionId} is not in {ReadCsvPoint.File}");
            danceSection = [];
            return dancePointlist;
        }
        danceSection = row.dance_point;
        DanceEffectController.Instance?.SetText(row.section_name);
        for (int i = 0; i < row.dance_point.Length; i++)
        {
            // Point ids start at 1 and the array at 0. With paseTime 0.5, a table delay of 3 gives
            // a hold of 1.5 seconds; a point listed twice keeps the later delay.
            var point = dancePoints[row.dance_point[i] - 1];
            point.PaseTime = paseTime * row.dance_pase[i];
            dancePointlist.Add(point);
        }
        return dancePointlist;
    }

    /// <summary>Fixes the band to the point just reached and opens the next one there.</summary>
    public void SetDrawPoint(IReadOnlyList<DancePoint> pointSequence)
    {
        var lines = DanceLineController.Instance;
        if (lines is null || pointSequence.Count == 0) return;
        int n = pointSequence.Count;
        if (n > 1)
        {
            afterPoint = pointSequence[n - 1];
            beforPoint = pointSequence[n - 2];
            // Must come before CreatLine, since DrawLines stretches whichever band is open and
            // CreatLine makes the new one the open band.
            lines.DrawLines(beforPoint.Rect.AnchoredPosition3D, afterPoint.Rect.AnchoredPosition3D);
        }
        lines.CreatLine(pointSequence[n - 1].Rect.AnchoredPosition3D);
    }

    public void DrawPointAnimation(List<DancePoint> pointlist)
    {
        if (DanceController.Instance is { } game) game.ReadTouch = false;
        StartRoutine(RefreshPoint(pointlist));
    }

    public IEnumerator RefreshPoint(List<DancePoint> pointlist)
    {
        var lines = DanceLineController.Instance;
        if (lines != null) lines.LineDrawn += OnLineDrawn;
        try
        {
            // Starts open because no band leads to the first point.
            drawController = true;
            DancePoint? previous = null;
            // Walks a copy, as ResetDancePoint may empty the shared list while this routine is
            // suspended.
            foreach (var p in pointlist.ToArray())
            {
                if (previous != null) lines?.CreatLinesAnimation(previous.Rect.AnchoredPosition3D, p.Rect.AnchoredPosition3D);
                while (!drawController) yield return null;
                drawController = false;
                // A delay of 0 lights the point on the first call without losing a frame, and a
                // point already lit by an earlier visit is passed at once.
                while (!p.IsOnImage)
                {
                    p.RefreshImage();
                    if (!p.IsOnImage) yield return null;
                }
                previous = p;
            }
            yield return Wait.Seconds(DemonstrationPause);
            // Clears before raising NextSection, so the next section starts on an empty list.
            ClearAnimation();
            if (DanceController.Instance is { } game) game.NextSection = true;
        }
        finally
        {
            if (lines != null) lines.LineDrawn -= OnLineDrawn;
        }
    }

    private void OnLineDrawn() => drawController = true;

    /// <summary>Every point of the stroke just traced turns red.</summary>
    public void Error()
    {
        if (DanceController.Instance is not { } game) return;
        foreach (var p in game.PointSequence) p.ErrorImage();
    }

    public void ClearAnimation()
    {
        ResetDancePoint();
        DanceLineController.Instance?.ClearLines();
    }

    public void ResetDancePoint()
    {
        foreach (var p in dancePoints)
        {
            // With a delay of 0, a point lights on its first RefreshImage.
            p.PaseTime = 0;
            p.HideImage();
        }
        // SetDancePoint returns this same list, so its callers see it emptied too.
        dancePointlist.Clear();
    }

    public void SetSpeed(float speed)
    {
        // Speed is the opacity gained per second: 5 fades a check mark in over about 0.2 seconds.
        foreach (var p in dancePoints) p.Speed = speed;
    }
}
