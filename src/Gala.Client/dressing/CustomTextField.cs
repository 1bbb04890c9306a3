namespace Gala.Client.Dressing;

/// <summary>The fixed English texts of the body-type prompts; '#' stands for a body-type name.</summary>
public static class CustomTextField
{
    public const string custom_content_1 = "This item goes with posture 【#】 only, continue?";
    public const string custom_content_2 = "No posture available for this item, you can't wear it directly after purchase/exchange. Sure to buy it?";
    public const string custom_content_3 = "Replace all outfits with 【#】 posture?";
    public const string custom_content_4 = "Shift to posture 【#】";
    public const string custom_content_5 = "No posture available";
}
