using Gala.Client.Data.Records;

namespace Game.ModleMate;

/// <summary>One piece of dance music: its id (played by the ball's dance-music channel), title, party type and two nature words.</summary>
public class DanceMusicMeta : MetaType
{
    public string? attribute_1;
    public string? attribute_2;

    public DanceMusicMeta(int id) => this.id = id;

    public string? Attribute_1 { get => attribute_1; set => attribute_1 = value; }
    public string? Attribute_2 { get => attribute_2; set => attribute_2 = value; }
}
