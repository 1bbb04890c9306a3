using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Npc;

// The card's guide picture, shown until the player has taken it away once.
public partial class NpcDisplay
{
    public const string GuideStep = "step19", GuideSprite = "UI/Teach/Yindaodianji/1_shuoming_34";
    public const int GuideOrder = 1501;

    /// <summary>The guide picture over the card while shown.</summary>
    public SceneObject? Guide { get; private set; }

    private void ShowGuide()
    {
        if (!SaveTeachInfo.TeachInfoDic.TryGetValue(GuideStep, out int done) || done != 0) return;
        var guide = HttpInitCreat.InitHttpInitCreat(PrefabTeachImageLayout.Template, Transform, Vector3.Zero, 1);
        if (guide is null) return;
        PrefabTeachImageLayout.Picture.Get(guide).Sprite = HttpInitCreat.LoadSprite(GuideSprite);
        // Its own layer above the card's windows, which takes its own taps.
        var layer = guide.GetComponent<Canvas>() ?? guide.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = GuideOrder;
        if (guide.GetComponent<GraphicRaycaster>() is null) guide.AddComponent<GraphicRaycaster>();
        // Read over the card: the card's backdrop and buttons under it wait until a tap anywhere puts it away.
        TeachOverlay.HoldScreen(guide);
        PrefabTeachImageLayout.Button.Get(guide).OnClick.AddListener(() =>
        {
            _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, GuideStep, 1);
            Destroy(guide);
        });
        Guide = guide;
    }
}
