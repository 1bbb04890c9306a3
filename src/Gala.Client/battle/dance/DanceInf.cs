using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The dance list's detail panel: a section's name over its pattern; closing it clears the pattern and keeps the panel.</summary>
public class DanceInf : Behaviour
{
    public Button? btn;
    public Text? title;
    public PointInf? pointInf;

    protected override void Awake()
    {
        btn = DanceInfomationLayout.Close.GetOrNull(SceneObject);
        title = DanceInfomationLayout.Title.GetOrNull(SceneObject);
        pointInf = DanceInfomationLayout.Pattern.GetOrNull(SceneObject);
        btn?.OnClick.AddListener(OnClickRequest);
    }

    protected override void OnDestroy() => btn?.OnClick.RemoveAllListeners();

    public void OnClickRequest()
    {
        pointInf?.CleanPoint();
        BackMainManage.Instance?.SetNorBlur();
        SceneObject.SetActive(false);
    }

    public void SetTitle(string txt)
    {
        if (title != null) title.Content = txt;
    }
}
