using System.Collections;
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// Keeps one band of the <see cref="RawLine"/> beside it open: the band that follows the finger while tracing,
/// or that grows towards the next point during the demonstration.
/// </summary>
public class DanceLineController : Behaviour
{
    public const float DefaultSpeed = 20;
    private const float StepSeconds = 0.005f;

    public static DanceLineController? Instance;

    private float drawSpeed = DefaultSpeed;
    private int index = -1;
    private RawLine? rawLine;
    private Vector3 beforeVector3;

    static DanceLineController() => ProcessState.Register(() => Instance = null);

    public int Index => index;
    public float DrawSpeed => drawSpeed;
    private RawLine Line => rawLine ?? throw new InvalidOperationException("The dance line controller has no RawLine beside it");

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        drawSpeed = float.TryParse(ZhLanguage.GetVariable("dancelittlegame_speed"), NumberStyles.Float, CultureInfo.InvariantCulture, out float speed)
            && float.IsFinite(speed) ? speed : DefaultSpeed;
        rawLine = GetComponent<RawLine>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Opens a new band, collapsed onto <paramref name="beforeV3"/>, that the finger then stretches.</summary>
    public void CreatLine(Vector3 beforeV3)
    {
        index = Line.CreatLine();
        Line.Vector3Array[index] = Line.GetPosition(Flat(beforeV3), Flat(beforeV3));
        beforeVector3 = beforeV3;
    }

    public void DrawLines(Vector3 beforeV3, Vector3 afterV3) => SetOpen(beforeV3, afterV3);

    public void TouchLine(Vector3 nowV3) => SetOpen(beforeVector3, nowV3);

    public void ClearLastLine()
    {
        var bands = Line.Vector3Array;
        if (bands.Count == 0) return;
        bands.RemoveAt(bands.Count - 1);
        Line.SetDirty();
    }

    public void ErrorLines() => Line.Error();

    public void ClearLines()
    {
        Line.CleanLines();
        index = -1;
    }

    public void CreatLinesAnimation(Vector3 beforeV3, Vector3 afterV3)
    {
        index = Line.CreatLine();
        StartRoutine(DrawLinesAnimation(beforeV3, afterV3));
    }

    private IEnumerator DrawLinesAnimation(Vector3 before, Vector3 after)
    {
        var moving = before;
        float length = Vector3.Distance(before, after);
        var step = length > 0 ? Vector3.Normalize(after - before) * drawSpeed : Vector3.Zero;
        // A speed of 0 or less would never reach the end: the band then appears at once.
        while (drawSpeed > 0 && Vector3.Distance(before, moving) < length)
        {
            moving += step;
            SetOpen(before, moving);
            yield return Wait.Seconds(StepSeconds);
        }
        SetOpen(before, after);
        LineDrawn?.Invoke();
    }

    /// <summary>Raised when an animated band has reached its end, so the demonstration goes on to the next point.</summary>
    public event Action? LineDrawn;

    private void SetOpen(Vector3 before, Vector3 after)
    {
        if (index < 0 || index >= Line.Vector3Array.Count) return;
        Line.Vector3Array[index] = Line.GetPosition(Flat(before), Flat(after));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
