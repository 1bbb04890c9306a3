using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;

namespace Gala.Client.Foundation.Ui;

using System.Collections;
using Gala.Engine;

/// <summary>
/// The loading scene's controller: frees what the old scene held, shows a tip, and loads the next scene in the
/// background while a row of five flowers fills, one percent a frame.
/// </summary>
public class OverdoWhole : Behaviour
{
    static OverdoWhole() => ProcessState.Register(() => content = null);

    private const int FlowerShare = 20;

    public Image[] ImgFlowerLoad = [];
    public GameStartLogic? ODWinstance;
    public GameObjectDont? GDobject;
    public int currFlowerLoad;
    public static string[]? content;
    public readonly WaitFor ODWwaitFram = Wait.EndOfFrame;

    protected override void Awake()
    {
        // A scene that moved the pump's camera (the doll's close-ups) leaves it wherever it stopped.
        if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.SetCamera(1);
        ODWinstance = GameStartLogic.Instance;
        AssetsBundleManage.Instance.RemoveRecAbundle();
        GDobject = GameObjectDont.GDInstance;
        if (GDobject.IsAlive() && GDobject!.NHDontObjectPlayer.IsAlive())
        {
            if (ODWinstance.loadNextScence() == ScenceName.SNmain) GDobject.PartModleOnDestroy();
            else GDobject.NHDontObjectPlayer!.SetActive(false);
        }
        // No forced collection after this: the runtime collects on its own, and a full blocking one here
        // only stalled the loading scene's first frame.
        Resources.UnloadUnusedAssets();
    }

    protected override void Start()
    {
        // Blank lines (a trailing line feed gives one) are no tips; CRLF files leave a carriage return on each.
        content ??= StreamTool.LoadStreamingText("Tips.txt")
            .Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0).ToArray();
        if (content.Length > 0)
        {
            var tip = SceneObject.Parent is { } root ? LoadingSceneLayout.Tip.GetOrNull(root) : null;
            if (tip is not null) tip.Content = content[Random.Shared.Next(0, content.Length)];
        }
        StartRoutine(OverDoWholeTE());
    }

    public IEnumerator OverDoWholeTE()
    {
        // Opened with no scene queued (a screen browser, a test), the loading scene has nothing to go on to.
        if (GameStartLogic.Instance.loadNextScence() is not { } next)
        {
            Log.Info("The loading scene has no scene queued to load.");
            yield break;
        }
        var load = Scenes.LoadAsync(next);
        load.AllowActivation = false;
        var filling = FillWhileLoading(() => load.Progress);
        while (filling.MoveNext()) yield return filling.Current;
        currFlowerLoad = Shown / FlowerShare;
        while (Shown < 100)
        {
            Shown++;
            UpdateFlowers(Shown);
            yield return ODWwaitFram;
        }
        GameStartLogic.Instance.currScence();
        load.AllowActivation = true;
    }

    /// <summary>The percent the row shows.</summary>
    public int Shown { get; private set; }

    /// <summary>
    /// Follows a load up to 0.9, one percent a frame. The line the log gets for it is written once per flower
    /// rather than once per percent, so a slow load does not fill the log with a line every frame.
    /// </summary>
    public IEnumerator FillWhileLoading(Func<float> progress)
    {
        int logged = -1;
        while (progress() < 0.9f)
        {
            int target = (int)(progress() * 100);
            while (Shown < target)
            {
                Shown++;
                float fraction = UpdateFlowers(Shown);
                if (currFlowerLoad != logged)
                {
                    logged = currFlowerLoad;
                    Log.Info(fraction + "    " + currFlowerLoad);
                }
                yield return ODWwaitFram;
            }
            // Caught up: look at the load again next frame rather than spinning within this one.
            yield return ODWwaitFram;
        }
    }

    /// <summary>Each flower stands for twenty percent: full ones go opaque, the one filling fades in.</summary>
    private float UpdateFlowers(int shown)
    {
        float fraction = (shown - FlowerShare * currFlowerLoad) / (float)FlowerShare;
        while (fraction > 1)
        {
            SetFlower(currFlowerLoad, 1f);
            currFlowerLoad++;
            fraction -= 1;
        }
        SetFlower(currFlowerLoad, 0.3f + 0.7f * fraction);
        return fraction;
    }

    private void SetFlower(int index, float alpha)
    {
        if (index < ImgFlowerLoad.Length && ImgFlowerLoad[index].IsAlive()) ImgFlowerLoad[index].Color = new Color(1, 1, 1, alpha);
    }
}
