using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The sort window: completion order (<see cref="Finish"/> 0 most complete first, 1 least) and id order
/// (<see cref="Time"/> 0 earlier suits first, 1 later), and whether complete suits are hidden. The chosen option
/// of each pair is the one that cannot be tapped. The choices last as long as the window.
/// </summary>
public class SuitSortSelect : Behaviour
{
    public int Finish;
    public int Time;
    public Action<int, int, bool>? Sort;
    private Button most = null!, least = null!, earlier = null!, later = null!;
    private Toggle hide = null!;

    protected override void Awake()
    {
        most = SuitSortSelectLayout.MostFirst.Get(SceneObject);
        least = SuitSortSelectLayout.LeastFirst.Get(SceneObject);
        earlier = SuitSortSelectLayout.EarlierFirst.Get(SceneObject);
        later = SuitSortSelectLayout.LaterFirst.Get(SceneObject);
        hide = SuitSortSelectLayout.HideComplete.Get(SceneObject);
        most.OnClick.AddListener(() => SetFinish(0));
        least.OnClick.AddListener(() => SetFinish(1));
        earlier.OnClick.AddListener(() => SetTime(0));
        later.OnClick.AddListener(() => SetTime(1));
        SuitSortSelectLayout.Confirm.Get(SceneObject).OnClick.AddListener(OnConfirm);
        SuitSortSelectLayout.Close.Get(SceneObject).OnClick.AddListener(() => SceneObject.SetActive(false));
    }

    protected override void OnEnable()
    {
        SetFinish(Finish);
        SetTime(Time);
    }

    public void SetFinish(int value)
    {
        Finish = value;
        most.Interactable = value == 1;
        least.Interactable = value == 0;
    }

    public void SetTime(int value)
    {
        Time = value;
        earlier.Interactable = value == 1;
        later.Interactable = value == 0;
    }

    private void OnConfirm()
    {
        Sort?.Invoke(Finish, Time, hide.IsOn);
        SceneObject.SetActive(false);
    }
}
