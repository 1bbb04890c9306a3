namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>Makes its object's button a back-key target while the object is active.</summary>
public class AndroidBackButton : Behaviour
{
    public Button? _button;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        if (_button is null) Destroy(this);
    }

    protected override void OnEnable()
    {
        if (_button is not null) AndroidBackButtonManager.ButtonList.Add(_button);
    }

    protected override void OnDisable()
    {
        if (_button is not null) AndroidBackButtonManager.ButtonList.Remove(_button);
    }
}
