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
        var page = PlayerInfoShow.MakePage();
        var heads = PlayerHeadMgr.Instance;
        foreach (var (key, num, fresh) in new[] { ("2045001", 1, 0), ("2045003", 1, 0), ("2045005", 2, 1) })
            if (heads.HeadGet(key) is { } head) (head.num, head.newHeads) = (num, fresh);
        if (page is null || Resources.Load<Template>(HeadCollectLayout.Template)?.Instantiate(page.Transform) is not { } collection) return;
        var view = collection.GetComponent<HeadCollectView>()!;
        view.selectKey = "2045001";
        view.HeadCollectViewShow();
    }
}
