using Gala.Client.Shop;

namespace Gala.Client.Hub;

public partial class PartyMainDown
{
    /// <summary>One month card: its daily bag from the table, its state from the server, what the player sees from its pay row.</summary>
    public class MonthCardUI
    {
        public string Id = "";
        /// <summary>Daily diamonds, a whole number or empty.</summary>
        public string diamondget = "";
        /// <summary>Daily stamina, a whole number or empty.</summary>
        public string coinget = "";
        /// <summary>1 while the card runs.</summary>
        public int Alive;
        /// <summary>1 while today's bag waits.</summary>
        public int usere;
        public string Time = "";
        public string Name = "", icon = "", Info = "";

        /// <summary>True when the card gives a daily bag at all.</summary>
        public bool HasBag => diamondget.Length > 0 || coinget.Length > 0;

        /// <summary>Takes the name, picture and text of the pay row that sells this card; without one the card is never listed.</summary>
        public string Icon
        {
            set
            {
                if (LotPayUIForm.GetLotPayShopGood(value) is not { } row) return;
                Name = row.payName;
                icon = row.payIcon;
                Info = row.payText;
            }
        }
    }
}
