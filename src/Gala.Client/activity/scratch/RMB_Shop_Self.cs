namespace TaskDialog;

/// <summary>What the server says of a pack on sale: its discount, a percentage of the price to pay (0 for none).</summary>
public class RMB_Shop_Self
{
    public float is_refresh;
}
