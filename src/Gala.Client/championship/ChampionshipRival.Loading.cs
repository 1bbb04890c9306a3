using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Championship;

// The loading panel: a tip, and five flowers appearing one after another while the dolls dress.
public partial class ChampionshipRival
{
    public const float LoadStep = 0.05f, NatureStep = 0.1f, DuelDelay = 1;
    /// <summary>The loading step at which the panel closes and the duel starts.</summary>
    public const int LoadEnd = 201;
    private const float FlowerSteps = 40;

    /// <summary>Picks a number from 0 to below the given count; tests may fix it.</summary>
    public static Func<int, int> Pick = Random.Shared.Next;

    static ChampionshipRival() => ProcessState.Register(() => Pick = Random.Shared.Next);

    private Image[] _loadFlowers = [];

    /// <summary>Shows a tip drawn evenly from the non-empty lines of the tips file, then starts the loading steps.</summary>
    public void OverLoad()
    {
        OverdoWhole.content ??= StreamTool.LoadStreamingText("Tips.txt");
        string[] lines = [.. OverdoWhole.content.Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0)];
        ChampionshipRivalLayout.Tip.Get(SceneObject).Content = lines.Length > 0 ? lines[Pick(lines.Length)] : "";
        _loadFlowers = [.. ChampionshipRivalLayout.LoadFlowers.Find(SceneObject).ChildrenList.Select(f => f.GetComponent<Image>()!)];
        CancelInvoke(nameof(FlowerLoad));
        Invoke(FlowerLoad, LoadStep);
    }

    /// <summary>One loading step: each flower fades in over 40 steps after the one before it.</summary>
    public void FlowerLoad()
    {
        float s = overSpeed;
        for (int i = 0; i < _loadFlowers.Length; i++)
            _loadFlowers[i].Color = Color.White.WithAlpha(Math.Clamp((s - i * FlowerSteps) / FlowerSteps, 0, 1));
        overSpeed += 1;
        if (overSpeed < LoadEnd)
        {
            Invoke(FlowerLoad, LoadStep);
            return;
        }
        ChampionshipRivalLayout.Loading.Find(SceneObject).SetActive(false);
        AwardCanvasOrder(0);
        LoadEndRivalStart();
    }

    /// <summary>The duel begins: the playback and duel panels show, and the attributes follow one another.</summary>
    public void LoadEndRivalStart()
    {
        ChampionshipRivalLayout.Playback.Find(SceneObject).SetActive(true);
        ChampionshipRivalLayout.Duel.Find(SceneObject).SetActive(true);
        isFlowerPlaying = true;
        Repeat(StartNature, DuelDelay, NatureStep);
    }
}
