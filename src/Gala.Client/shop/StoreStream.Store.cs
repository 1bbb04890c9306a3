using Gala.Client.Data.Records;

namespace Gala.Client.Shop;

public partial class StoreStream
{
    /// <summary>One store of the store list: its name on the shop's top bar, its shopkeeper, its goods table and its text.</summary>
    public class Store : MetaName
    {
        public Store(int id, string table)
        {
            Id = id;
            TableName = table;
        }

        public string TableName { get; }
        public int NpcId { get; set; }
        public string Content { get; set; } = "";
    }
}
