/*
 * Makes one line object per stroke from a loaded template and keeps it in a list, so that
 * CleanLines can later destroy exactly what DrawLines made.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>Draws each stroke as its own line object made from a template under this object.</summary>
public class OldLineController : Behaviour
{
    public const string LinePath = "Prefab/Debut/Line", LineName = "Line";

    private readonly List<SceneObject> lines = new();

    public IReadOnlyList<SceneObject> Lines => lines;

    public void DrawLines(Vector3 before, Vector3 after)
    {
        if (Resources.Load<Template>(LinePath) is not { } template)
        {
            Log.Warning($"OldLineController: no template {LinePath}");
            return;
        }
        var line = template.Instantiate(Transform);
        // The name uses the count before the line is added, so the first is Line1, and numbering
        // restarts there after CleanLines.
        line.Name = LineName + (lines.Count + 1);
        line.GetComponent<LineRenderer>()?.SetPositions(before, after);
        lines.Add(line);
    }

    public void CleanLines()
    {
        foreach (var line in lines) Destroy(line);
        lines.Clear();
    }
}
