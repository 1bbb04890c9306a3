namespace Game.Sockets;

/// <summary>"buy_education_store": the goods by their store row id.</summary>
public class Buy_Education_Store : SerializeMode
{
    public int product_num;

    public Buy_Education_Store() { }

    public Buy_Education_Store(int product_num)
    {
        Set();
        this.product_num = product_num;
    }
}
