using Gala.Client.Foundation.Config;

namespace Gala.Client.Business;

/// <summary>
/// The custom-made editor's controller. A least form: the customer being served, which the reception hands
/// over before it opens the editor; the editor's own logic comes with the editor.
/// </summary>
public class KaufhausCustomMadeControl : BaseControl
{
    public CustomsHospitalityPageControl.get_customize_shop_info? mget_customize_shop_info;

    public KaufhausCustomMadeControl() : base(nameof(KaufhausCustomMadeControl)) { }
}
