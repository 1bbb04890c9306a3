using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The short screen between the dressing room and the next scene: a tip, five flowers filling in turn, the doll
/// tidied once, then the next scene loaded directly.
/// </summary>
public class PartyScreenLoad : Behaviour
{
    public const float Step = 0.02f, FirstTick = 0.1f;

    static PartyScreenLoad() => ProcessState.Register(() => senceName = "");

    /// <summary>The scene someone else chose to follow; used once.</summary>
    public static string senceName = "";

    public float n_value;
    public string m_MoethodName = nameof(LoadAnimtior);
    public bool is_camera;
    public Image[] ImgFlowerLoad = [];

    protected override void Start()
    {
        if (ImgFlowerLoad.Length == 0)
            ImgFlowerLoad = Enumerable.Range(0, PartyScreenLoadLayout.Flowers).Select(i => PartyScreenLoadLayout.Flower.GetOrNull(SceneObject, i))
                .OfType<Image>().ToArray();
        try
        {
            OverdoWhole.content ??= StreamTool.LoadStreamingText("Tips.txt")
                .Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0).ToArray();
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Info($"no tips for the transition: {e.Message}");
        }
        if (OverdoWhole.content is { Length: > 0 } tips && PartyScreenLoadLayout.Tip.GetOrNull(SceneObject) is { } tip)
            // Any line but the last; the only line when there is one.
            tip.Content = tips[tips.Length == 1 ? 0 : Random.Shared.Next(0, tips.Length - 1)];
        Repeat(LoadAnimtior, FirstTick, Step);
    }

    public void LoadAnimtior()
    {
        n_value += Step;
        int i = (int)(n_value / 0.2f);
        if (i <= 4 && i < ImgFlowerLoad.Length && ImgFlowerLoad[i] is { } flower)
            flower.Color = new Color(1, 1, 1, (n_value * 5 - i) * 0.7f + 0.3f);
        if (!is_camera)
        {
            is_camera = true;
            PartManage.Instance?.ScreenshotToChapter();
        }
        if (n_value < 1) return;
        CancelRepeat(m_MoethodName);
        string next;
        if (senceName.Length > 0)
        {
            next = senceName;
            senceName = "";
        }
        else next = PartModleData.Instance?.plane == PanelEnum.MatchEnum ? ScenceName.SNMatch : ScenceName.SNmain;
        GameStartLogic.Instance.LoadScence(next);
        Scenes.Load(next);
    }
}
