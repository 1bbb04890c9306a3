using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop's eight type tabs: button i below the component is tab i + 1. The chosen tab is announced with
/// "ChangeClothType"; its button is disabled and the marker sits under it.
/// </summary>
public sealed class ShowClothType : Behaviour
{
    public const int Tabs = 8;
    public static readonly Vector3 MarkerPlace = new(0, -55, 0);

    // Set in the scene.
    public Transform? marker;

    private Button[] _tabs = [];
    private readonly List<Action> _handlers = new();
    private int _clothType = -1;

    /// <summary>The workshop tab a part kind is filed under, by which every screen files its clothes.</summary>
    public static int TabOf(int kind) => kind switch
    {
        1 => 1,
        >= 3 and <= 8 => kind - 1,
        31 => 5,
        _ => 8,
    };

    /// <summary>The chosen tab, −1 before any; setting it raises "ChangeClothType".</summary>
    public int ClothType
    {
        get => _clothType;
        set
        {
            _clothType = value;
            EventDispatch.Instance.TriggerEvent(CreatEvents.ChangeClothType, value);
        }
    }

    // After every component of the scene was made, so the screen has filed its lists and the panel listens.
    protected override void Start()
    {
        _tabs = GetComponentsInChildren<Button>(true);
        for (int i = 0; i < _tabs.Length; i++)
        {
            int tab = i + 1;
            Action handler = () => OnClickClothType(tab);
            _handlers.Add(handler);
            _tabs[i].OnClick.AddListener(handler);
        }

        int first = FirstTab(CreatLogic.Instance.ClothId);
        ClothType = first;
        if (ButtonOf(first) is { } button)
        {
            button.Interactable = false;
            PlaceMarker(button);
        }
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _tabs.Length && i < _handlers.Count; i++) _tabs[i].OnClick.RemoveListener(_handlers[i]);
    }

    /// <summary>The tab the workshop opens on for a cloth the caller named: 1 for none or an unknown cloth.</summary>
    public static int FirstTab(int clothId) =>
        clothId == 0 || IconRead.Intante.FindIconId(clothId) is not { } icon ? 1 : TabOf(icon.kindId);

    public void OnClickClothType(int tab)
    {
        if (ButtonOf(tab) is { } button)
        {
            PlaceMarker(button);
            button.Interactable = false;
        }
        if (tab != _clothType && ButtonOf(_clothType) is { } current) current.Interactable = true;
        ClothType = tab;
    }

    private Button? ButtonOf(int tab) => tab >= 1 && tab <= _tabs.Length ? _tabs[tab - 1] : null;

    private void PlaceMarker(Button button)
    {
        if (!marker.IsAlive()) return;
        marker!.SetParent(button.Transform, keepWorld: false);
        marker.LocalPosition = MarkerPlace;
    }
}
