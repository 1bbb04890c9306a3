namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>Lets touches on the nearly transparent pixels of its image pass through to what lies below.</summary>
public class UGUIButton : Behaviour
{
    public Image? UBbutton;
    public bool isButton = true;
    public float UBthreshold = 0.1f;

    protected override void Start()
    {
        UBbutton = GetComponent<Image>();
        if (isButton && UBbutton is not null) UBbutton.AlphaHitTestMinimumThreshold = UBthreshold;
    }
}
