using Gala.Client.Data.Items;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The portrait collection over the player information page: two portraits owned, one of them new, the third selected.</summary>
public static class PortraitCollectionShow
{
    public const string Scene = "DevPortraitCollection";

    public static void Build()
    {
        PlayerInfoShow.Build();
        var heads = PlayerHeadMgr.Instance;
        foreach (var (key, num, fresh) in new[] { ("2045001", 1, 0), ("2045003", 1, 0), ("2045005", 2, 1) })
            if (heads.HeadGet(key) is { } head) (head.num, head.newHeads) = (num, fresh);
        if (SceneObject.Find("PlayerWindow") is not { ChildCount: > 0 } window) return;
        if (Resources.Load<Template>(HeadCollectLayout.Template)?.Instantiate(window.GetChild(0).Transform) is not { } collection) return;
        var view = collection.GetComponent<HeadCollectView>()!;
        view.selectKey = "2045001";
        view.HeadCollectViewShow();
    }
}
