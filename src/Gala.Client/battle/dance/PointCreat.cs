using Gala.Client.Battle.Dance.RCSV;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>Creates the ten dance points at their places under its own object: the game's points and the dance list's preview.</summary>
public class PointCreat : Behaviour
{
    public const string PointTemplate = "Prefab/Debut/DancePoint";

    protected SceneObject[] pointObjs = new SceneObject[PointPos.Count];
    protected DancePoint[] dancePoints = new DancePoint[PointPos.Count];
    protected ReadCsvPoint readCsvP = new();
    protected int[] danceSection = [];
    protected List<DancePoint> dancePointlist = new();

    public DancePoint[] DancePoints => dancePoints;

    public void CreatDancePoint()
    {
        var pos = new PointPos().Pos;
        for (int i = 0; i < PointPos.Count; i++)
        {
            var obj = Creat(PointTemplate, Transform);
            pointObjs[i] = obj;
            obj.Transform.AnchoredPosition = new System.Numerics.Vector2(pos[i].X, pos[i].Y);
            dancePoints[i] = DancePointLayout.Point.Get(obj);
            dancePoints[i].ID = i + 1;
        }
    }

    /// <summary>Makes the template under the parent, placed by its own layout rather than its world position.</summary>
    public static SceneObject Creat(string m_path, Transform m_parent)
    {
        var template = Resources.Load<Template>(m_path) ?? throw new InvalidOperationException($"No template at {m_path}");
        var obj = template.Instantiate(m_parent);
        return obj;
    }
}
