using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>The one-time guide picture of a collection screen: shown while its guide flag is 0, gone once tapped.</summary>
public static class CodexGuideHint
{
    /// <summary>Shows the hint under the screen when the flag is 0; a missing flag shows nothing.</summary>
    public static SceneObject? Show(Transform screen, string step, string picture)
    {
        if (!SaveTeachInfo.TeachInfoDic.TryGetValue(step, out int done) || done != 0) return null;
        var hint = HttpInitCreat.InitHttpInitCreat(PrefabTeachImageLayout.Template, screen, Vector3.Zero, 1);
        if (hint is null) return null;
        PrefabTeachImageLayout.Picture.Get(hint).Sprite = HttpInitCreat.LoadSprite(picture);
        PrefabTeachImageLayout.Button.Get(hint).OnClick.AddListener(() =>
        {
            _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, step, 1);
            EngineObject.Destroy(hint);
        });
        return hint;
    }
}
