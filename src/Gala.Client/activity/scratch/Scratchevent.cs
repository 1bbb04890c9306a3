namespace TaskDialog;

/// <summary>The server's progress of one event of the card.</summary>
public class Scratchevent
{
    public int is_got;
    public int recharge_num;
}
