/*
 * Looks up a section's points, lights them and joins each to the next with a band. Awake loads the
 * table and creates the points that SetPoint indexes. Call CleanPoint between patterns, as
 * SetPoint appends to the list and redraws all of it.
 */
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The dance list's pattern view: the ten points, a section's points lit and straight bands between them in stroke order.</summary>
public class PointInf : PointCreat
{
    public RawLine? rawLine;

    protected override void Awake()
    {
        pointObjs = new SceneObject[PointPos.Count];
        dancePoints = new DancePoint[PointPos.Count];
        dancePointlist = new();
        rawLine = GetComponent<RawLine>();
        readCsvP.ReadCsvP();
        CreatDancePoint();
    }

    public IReadOnlyList<DancePoint> PointList => dancePointlist;

    public void SetPoint(int danceID)
    {
        danceSection = readCsvP.Section.TryGetValue(danceID, out var row) ? row.dance_point : [];
        // Ids are 1-based; ReadCsvP skips rows with ids outside 1 to 10, which keeps the index in
        // range.
        foreach (int id in danceSection) dancePointlist.Add(dancePoints[id - 1]);
        DrawPoint(dancePointlist);
    }

    public void DrawPoint(List<DancePoint> pointList)
    {
        // Null for the first point, so points 1, 3 and 4 give two bands.
        DancePoint? previous = null;
        foreach (var point in pointList)
        {
            if (previous != null) rawLine?.SetPosition(previous.Rect.AnchoredPosition, point.Rect.AnchoredPosition);
            point.RightImage();
            previous = point;
        }
    }

    public void CleanPoint()
    {
        foreach (var point in dancePoints) point?.HideImage();
        dancePointlist.Clear();
        rawLine?.CleanLines();
    }
}
