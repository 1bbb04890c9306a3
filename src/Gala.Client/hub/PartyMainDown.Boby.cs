using System.Numerics;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Hub;

// The heroine's doll on the hub: dressed in her saved outfit, and lifted over a dialogue's frame and back.
public partial class PartyMainDown
{
    public const int DialogOrder = 1200;
    public static readonly Vector3 BobyHome = new(-325, 5, 0);

    public Canvas[] canvas = [];
    public List<int> lisCanvas = new();
    private CharacterModel[] _renderers = [];
    private readonly List<int> _rendererOrders = new();
    private bool _layered;
    private PartManage? _doll;

    /// <summary>Lifts the doll's canvases and models above a dialogue (true), or puts them and the doll back (false).</summary>
    public void SetBobyGame(bool isDialog)
    {
        if (bobyGame is null) return;
        if (!_layered)
        {
            _layered = true;
            var found = bobyGame.SceneObject.GetComponentsInChildren<Canvas>(true);
            var orders = found.Select(c => c.SortingOrder).ToList();
            // Exchanges an element only with a later one of strictly smaller order, so equal orders keep their places.
            for (int i = 0; i < found.Length; i++)
                for (int j = i + 1; j < found.Length; j++)
                    if (orders[j] < orders[i])
                    {
                        (found[i], found[j]) = (found[j], found[i]);
                        (orders[i], orders[j]) = (orders[j], orders[i]);
                    }
            canvas = found;
            lisCanvas = orders;
            _renderers = bobyGame.SceneObject.GetComponentsInChildren<CharacterModel>(true);
            _rendererOrders.AddRange(_renderers.Select(r => r.SortingOrder));
        }
        if (isDialog)
        {
            for (int i = 0; i < canvas.Length; i++)
            {
                if (canvas[i].SceneObject.Parent is { } holder) holder.SiblingIndex = i;
                canvas[i].SortingOrder = lisCanvas[i] + DialogOrder;
            }
            for (int i = 0; i < _renderers.Length; i++) _renderers[i].SortingOrder = _rendererOrders[i] + DialogOrder;
            return;
        }
        for (int i = 0; i < canvas.Length; i++)
        {
            canvas[i].OverrideSorting = true;
            canvas[i].SortingOrder = lisCanvas[i];
        }
        for (int i = 0; i < _renderers.Length; i++) _renderers[i].SortingOrder = _rendererOrders[i];
        if (GameMainLayout.BobyHolder.FindOrNull(HubRoot()) is { } home) bobyGame.SetParent(home.Transform, false);
        bobyGame.SceneObject.SetActive(true);
        bobyGame.AnchoredPosition3D = BobyHome;
    }

    // The doll wears what the player saved, as the dressing room shows it on entry.
    private void DressBoby()
    {
        _doll = bobyGame?.SceneObject.GetComponent<PartManage>();
        if (_doll is null) return;
        PartModleData.Init();
        var outfit = PartModleData.instance;
        outfit.ClearCurrClothes();
        outfit.plane = PanelEnum.MianEnum;
        _doll.Subscribe(outfit);
        _doll.AllPartReset();
    }

    private void UndressBoby()
    {
        if (_doll is not null && PartModleData.Instance is { } outfit) _doll.Unsubscribe(outfit);
        _doll = null;
    }
}
