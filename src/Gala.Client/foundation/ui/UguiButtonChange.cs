using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A tab group over the buttons under one object: the chosen tab's button is locked, the others free, and
/// <see cref="OnclickEvent"/> is raised whenever the tab index changes. Enabling the group again chooses the
/// first tab, unless it was told to keep its tab.
/// </summary>
public class UguiButtonChange : Behaviour
{
    public delegate void OnclickDelegate();

    /// <summary>The tab buttons; when the template sets none, the active buttons here and below, in hierarchy order.</summary>
    public Button[]? buttonArray;
    public Button? current;
    public int indexCurr = -1;
    public bool isFirst;
    public bool isSaveIndexCurr;

    public event OnclickDelegate? OnclickEvent;

    public int IndexCurr
    {
        get => indexCurr;
        set
        {
            if (value == indexCurr) return;
            indexCurr = value;
            OnclickEvent?.Invoke();
        }
    }

    // The enable callback comes before the start-up one, and both need the buttons.
    private Button[] Buttons => buttonArray ??= SceneObject.GetComponentsInChildren<Button>();

    protected override void Start()
    {
        // A tab chosen before the start stays chosen; otherwise the first tab is.
        if (Buttons.Length == 0 || current.IsAlive()) return;
        Lock(Buttons[0]);
        current = Buttons[0];
    }

    protected override void OnEnable()
    {
        if (!isFirst)
        {
            isFirst = true;
            for (int i = 0; i < Buttons.Length; i++)
            {
                var button = Buttons[i];
                int index = i;
                button.OnClick.AddListener(() => OnclickChange(button, index));
            }
        }
        if (isSaveIndexCurr || !current.IsAlive()) return;
        ExitReset();
        IndexCurr = 0;
        Log.Info("indexCurr = " + indexCurr);
    }

    protected override void OnDestroy()
    {
        foreach (var button in Buttons)
            if (button.IsAlive()) button.OnClick.RemoveAllListeners();
    }

    /// <summary>Chooses tab <paramref name="value"/> as its button's click would; no such live tab does nothing.</summary>
    public void OnclickShow(int value)
    {
        if (value < 0 || value >= Buttons.Length || !Buttons[value].IsAlive()) return;
        OnclickChange(Buttons[value], value);
    }

    /// <summary>From now on the group keeps its tab when it is enabled again.</summary>
    public void OnClickIndexCurr() => isSaveIndexCurr = true;

    /// <summary>Frees the current button and locks the first; the index stays.</summary>
    public void ExitReset()
    {
        Free(current);
        if (Buttons.Length == 0) return;
        Lock(Buttons[0]);
        current = Buttons[0];
    }

    /// <summary>Labels the tabs with texts by id; the tabs beyond the ids, or all of them without ids, go.</summary>
    public void ButtonContent(string[]? contentId)
    {
        if (contentId is null || contentId.Length == 0)
        {
            ButtonDestroy();
            return;
        }
        for (int i = 0; i < Buttons.Length; i++)
        {
            if (!Buttons[i].IsAlive()) continue;
            if (i >= contentId.Length) EngineObject.Destroy(Buttons[i].SceneObject);
            else if (Buttons[i].SceneObject.GetComponentInChildren<Text>() is { } label)
                label.Content = Language.Instance.Get(contentId[i]);
        }
    }

    public void ButtonDestroy()
    {
        foreach (var button in Buttons)
            if (button.IsAlive()) EngineObject.Destroy(button.SceneObject);
    }

    private void OnclickChange(Button next, int index)
    {
        Free(current);
        Lock(next);
        current = next;
        if (index != indexCurr) IndexCurr = index;
    }

    private static void Lock(Button? button)
    {
        if (button.IsAlive()) button!.Interactable = false;
    }

    private static void Free(Button? button)
    {
        if (button.IsAlive()) button!.Interactable = true;
    }
}
