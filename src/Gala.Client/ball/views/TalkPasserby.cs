using System.Collections;
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The passers-by of one walk through the hall: three different figures, 0.6 s apart, each fading out and back,
/// the first and third mirrored. A "chinese" party has figures of its own.
/// </summary>
public class TalkPasserby : Behaviour
{
    static TalkPasserby() => ProcessState.Register(() =>
    {
        random = Random.Shared;
        Pictures.Clear();
    });

    /// <summary>The draws of the figures; tests put a seeded one here.</summary>
    public static Random random = Random.Shared;

    public const string PicturePath = "UI/Dance/Walk/Pass_";
    public const int PerWalk = 3, Figures = 6, ChineseFirst = 7;
    public const float Interval = 0.6f, FadeWait = 0.33f, FadeOut = 1f, FadeIn = 0.33f;

    public SceneObject? intance;
    public Image? TalkPassImg;
    public Transform? TalkPassRect;
    public Vector3 V3Pass = new(0, 180, 0);
    /// <summary>The figures already shown in this walk.</summary>
    public List<int> weight = [];
    /// <summary>Passers-by shown in this walk.</summary>
    public int count;

    private static readonly Dictionary<string, Material?> Pictures = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        intance = SceneObject;
        TalkPassImg = GetComponent<Image>();
        TalkPassRect = Transform;
        weight = [];
        if (TalkPassImg is not null) TalkPassImg.Color = new Color(1, 1, 1, 0);
    }

    /// <summary>Starts the passers-by of one walk.</summary>
    public void EnabledPass()
    {
        SceneObject.Active = true;
        if (TalkPassImg is not null) TalkPassImg.Color = Color.White;
        Repeat(nameof(Passerby), 0, Interval);
    }

    public void Passerby()
    {
        if (count >= PerWalk)
        {
            if (TalkPassImg is not null) TalkPassImg.Color = new Color(1, 1, 1, 0);
            weight.Clear();
            CancelRepeat(nameof(Passerby));
            count = 0;
            return;
        }
        StartRoutine(Fade());
        count++;
        if (TalkPassRect is not null) TalkPassRect.LocalEulerAngles = V3Pass * (count % 2);
        bool chinese = DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType;
        int first = chinese ? ChineseFirst : 1;
        int figure;
        do figure = random.Next(first, first + Figures);
        while (weight.Contains(figure));
        weight.Add(figure);
        if (TalkPassImg is not null) TalkPassImg.Material = Picture(PicturePath + figure);
    }

    // The figures are plain pictures; each is drawn through a material of its own, made once.
    private static Material? Picture(string path)
    {
        if (Pictures.TryGetValue(path, out var made)) return made;
        var texture = Resources.Load<Texture2D>(path);
        if (texture is null) Log.Warning("passer-by picture missing: " + path);
        made = texture is null ? null : new Material("UI/Default") { Name = path, MainTex = texture };
        Pictures[path] = made;
        return made;
    }

    private IEnumerator Fade()
    {
        yield return Wait.RealSeconds(FadeWait);
        TalkPassImg?.FadeTo(0, FadeOut).SetUpdate(true);
        yield return Wait.RealSeconds(FadeWait);
        TalkPassImg?.FadeTo(1, FadeIn).SetUpdate(true);
    }

    // A walk cut short (a meeting hides the hall) leaves nothing behind: the next walk shows its three again.
    protected override void OnDisable()
    {
        StopAllRoutines();
        CancelRepeat(nameof(Passerby));
        count = 0;
        weight.Clear();
    }
}
