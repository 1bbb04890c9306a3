namespace Game.Sockets;

/// <summary>Making a cloth in the clothing shop.</summary>
public class ProductClothHttp : SerializeMode
{
    public int cloth_id;
    public int force;

    public ProductClothHttp() { }

    public ProductClothHttp(int cloth_id, int force)
    {
        Set();
        this.cloth_id = cloth_id;
        this.force = force;
    }
}
