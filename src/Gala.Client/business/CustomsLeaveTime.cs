using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// A countdown on a text: it shows one second more than it was given, steps down each second to 00:00:01 and
/// then asks for its shop's customers again.
/// </summary>
public sealed class CustomsLeaveTime : Behaviour
{
    public int timer;
    public float currTimer;
    public int amTimer;
    public bool isActive;
    public Text? texts;
    /// <summary>0: the clothing shop's list is fetched at the end; 1: the perfume shop's.</summary>
    public int _type;

    public void SetLeaveTime(int timer, int type)
    {
        _type = type;
        currTimer = 0;
        amTimer = 0;
        this.timer = timer + 1;
        isActive = timer > 0;
        texts = GetComponent<Text>();
        if (texts is not null) texts.Content = CustomsHospitalityPageControl.get_customize_shop_info.LeaveTime(timer + 1);
    }

    protected override void Update()
    {
        if (!isActive) return;
        currTimer += Time.DeltaTime;
        if (currTimer - amTimer > 1f) amTimer = (int)currTimer;
        if (amTimer < timer)
        {
            if (texts is not null) texts.Content = CustomsHospitalityPageControl.get_customize_shop_info.LeaveTime(timer - amTimer);
            return;
        }
        isActive = false;
        var control = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
        if (_type == CustomsHospitalityPageControl.PerfumeKind) control?.CustomsPerfumePost();
        else if (_type == CustomsHospitalityPageControl.ClothsKind) control?.CustomsHospitalityPost();
    }
}
