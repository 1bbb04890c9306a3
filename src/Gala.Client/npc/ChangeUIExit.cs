using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>A close button that hides its own object; once hidden, the ball's text box may run on by itself again.</summary>
public class ChangeUIExit : Behaviour
{
    private Button? _button;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(OnClick);
    }

    protected override void OnDestroy() => _button?.OnClick.RemoveListener(OnClick);

    public void OnClick() => SceneObject.SetActive(false);

    protected override void OnDisable() => TalkWord.isPopUP = true;
}
