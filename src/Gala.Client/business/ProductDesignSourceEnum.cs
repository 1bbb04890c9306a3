namespace Gala.Client.Business;

/// <summary>The two design sources of the design house; 0 is neither.</summary>
public enum ProductDesignSourceEnum
{
    SabelinesAssistance = 1,
    TovanesOriginalDesign = 2,
}
