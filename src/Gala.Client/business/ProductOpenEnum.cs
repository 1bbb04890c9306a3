namespace Gala.Client.Business;

/// <summary>Whether the design house shows a product, and first as new.</summary>
public enum ProductOpenEnum
{
    None = -1,
    UnableToView = 0,
    Viewable = 1,
    ViewableNew = 2,
}
