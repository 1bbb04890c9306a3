namespace Game.Sockets;

/// <summary>"get_can_accept_education_work": <see cref="buy_refresh"/> 0 a plain fetch, 1 a refresh paid in diamonds, 2 a free refresh.</summary>
public class GetCanAccept : SerializeMode
{
    public const int Plain = 0, Paid = 1, Free = 2;
    public int buy_refresh;

    public GetCanAccept() { }

    public GetCanAccept(int buy_refresh)
    {
        Set();
        this.buy_refresh = buy_refresh;
    }
}
