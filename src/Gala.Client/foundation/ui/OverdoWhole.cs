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
        int shown = 0, target;
        // Opened with no scene queued (a screen browser, a test), the loading scene has nothing to go on to.
        if (GameStartLogic.Instance.loadNextScence() is not { } next)
        {
            Log.Info("The loading scene has no scene queued to load.");
            yield break;
        }
        var load = Scenes.LoadAsync(next);
        load.AllowActivation = false;
        while (load.Progress < 0.9f)
        {
            target = (int)(load.Progress * 100);
            while (shown < target)
            {
                shown++;
                float fraction = UpdateFlowers(shown);
                Log.Info(fraction + "    " + currFlowerLoad);
                yield return ODWwaitFram;
            }
            // Caught up: look at the load again next frame rather than spinning within this one.
            yield return ODWwaitFram;
        }
        target = 100;
        currFlowerLoad = shown / FlowerShare;
        while (shown < target)
        {
            shown++;
            UpdateFlowers(shown);
            yield return ODWwaitFram;
        }
        GameStartLogic.Instance.currScence();
        load.AllowActivation = true;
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
