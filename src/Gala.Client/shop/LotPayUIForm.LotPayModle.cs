/*
 * Holds one real-money good as a flat record, filled from a table row whose cells are found by
 * column name, not by position. MissingColumn tests the header's name-to-index map, and Read uses
 * the same kind of map to build the object, so both rest on the RMB_ constants. The purchase flow
 * later sends payID in the order and hands the price, type, name and store id to the host's
 * payment.
 */
using Gala.Client.Foundation.Text;

namespace Gala.Client.Shop;

public partial class LotPayUIForm
{
    /// <summary>One real-money good: what it gives, its price, and what the server says of its sale and limit.</summary>
    public partial class LotPayModle
    {
        /// <summary>
        /// The values, not the constant names, are the keys looked up in the column map:
        /// RMB_open_day finds "RMB_open_time" and RMB_payGoodId finds "en_com_id".
        /// </summary>
        public const string RMB_id = "RMB_id", RMB_name = "RMB_name", RMB_type = "RMB_type", RMB_text = "RMB_text", RMB_item_id = "RMB_item_id",
            RMB_item_num = "RMB_item_num", RMB_item_price = "RMB_item_price", RMB_limit = "RMB_limit", RMB_samsara = "RMB_samsara",
            RMB_open_day = "RMB_open_time", RMB_close_day = "RMB_close_time", RMB_open = "RMB_open", RMB_gift_type = "RMB_gift_type",
            RMB_gift_num = "RMB_gift_num", RMB_gift_samsara = "RMB_gift_samsara", RMB_gift_onetime = "RMB_gift_onetime", RMB_push = "RMB_push",
            RMB_push_icon = "RMB_push_icon", RMB_push_name = "RMB_push_name", RMB_order = "RMB_order", RMB_icon = "RMB_icon",
            RMB_gift_time = "RMB_gift_time", RMB_gift_id = "RMB_gift_id", RMB_banner = "RMB_banner", RMB_sale = "RMB_sale",
            RMB_sale_price = "RMB_sale_price", RMB_payGoodId = "en_com_id";

        // Every column a row is read from; the platform goods id is optional.
        private static readonly string[] Required = [RMB_id, RMB_name, RMB_type, RMB_text, RMB_item_id, RMB_item_num, RMB_item_price,
            RMB_open, RMB_open_day, RMB_close_day, RMB_sale, RMB_sale_price, RMB_samsara, RMB_gift_type, RMB_gift_id, RMB_gift_num,
            RMB_order, RMB_icon, RMB_banner, RMB_limit, RMB_gift_time];

        public int payID;
        public string kvPayGoodsId = "";
        public string payName = "";
        public string payType = "";
        /// <summary>
        /// Starts empty and the payText setter ignores null, so the getter never returns null.
        /// </summary>
        private string payTextValue = "";
        public string payShopId = "";
        public int payMansony;
        public float PayRmb;
        public int isOpen;
        /// <summary>
        /// Both window texts stay unparsed, in the form isOpenTime takes. That check compares down
        /// to the last part given, so a close ending in hour 10, minute 30 still counts as open
        /// throughout 10:30.
        /// </summary>
        public string payShopOpen = "";
        public string payShopClose = "";
        public int payShopSale;
        public float payShopSale_price;
        public int payShopSamsara;
        /// <summary>
        /// pay_Type, pay_ShopId and pay_ShopNum describe the bonus gift; payType, payShopId and
        /// payMansony, the good itself. Only an underscore separates some of these names.
        /// </summary>
        public string pay_Type = "";
        public string pay_ShopId = "";
        public int pay_ShopNum;
        public int pay_ShopOrder;
        public string payIcon = "";
        public string payBanner = "";
        /// <summary>Seconds left of the discount.</summary>
        public int payTimer;
        /// <summary>Purchases left: negative for no limit, 0 sold out.</summary>
        public int payShopCount;
        /// <summary>Purchases that still earn the bonus.</summary>
        public int pay_ShopTime;
        /// <summary>
        /// True after Read or the three-value constructor, false after the parameterless one.
        /// </summary>
        public bool isFirst;

        public LotPayModle() { }

        /// <summary>
        /// Fields not set here keep their defaults: texts are empty and payShopCount is 0, which
        /// counts as sold out.
        /// </summary>
        public LotPayModle(int payId, float payRmb, int value)
        {
            payID = payId;
            PayRmb = payRmb;
            payMansony = value;
            isFirst = true;
        }

        public int PayID => payID;

        /// <summary>The description; '^' in the table stands for ','. An empty cell leaves it as it was.</summary>
        public string payText
        {
            get => payTextValue;
            set
            {
                if (!string.IsNullOrEmpty(value)) payTextValue = value.Replace('^', ',');
            }
        }

        /// <summary>
        /// Gives the first absent name in the order of Required, or null when the header has them
        /// all; a second missing column shows only once the first is there.
        /// </summary>
        internal static string? MissingColumn(Dictionary<string, int> columns) => Required.FirstOrDefault(c => !columns.ContainsKey(c));

        /// <summary>
        /// Sets payText through its property, so '^' is already ',' in the result. No column feeds
        /// payTimer, which stays 0. A column newly read here belongs in Required too, unless it is
        /// optional.
        /// </summary>
        internal static LotPayModle Read(string[] cells, Dictionary<string, int> columns)
        {
            int N(string name) => Number(cells, columns, name);
            string T(string name) => Cell(cells, columns, name);
            return new LotPayModle
            {
                payID = N(RMB_id),
                kvPayGoodsId = T(RMB_payGoodId),
                payName = T(RMB_name),
                payType = T(RMB_type),
                payText = T(RMB_text),
                payShopId = T(RMB_item_id),
                payMansony = N(RMB_item_num),
                PayRmb = FontTool.tryFloatParse(T(RMB_item_price)),
                isOpen = N(RMB_open),
                payShopOpen = T(RMB_open_day),
                payShopClose = T(RMB_close_day),
                payShopSale = N(RMB_sale),
                payShopSale_price = FontTool.tryFloatParse(T(RMB_sale_price)),
                payShopSamsara = N(RMB_samsara),
                pay_Type = T(RMB_gift_type),
                pay_ShopId = T(RMB_gift_id),
                pay_ShopNum = N(RMB_gift_num),
                pay_ShopOrder = N(RMB_order),
                payIcon = T(RMB_icon),
                payBanner = T(RMB_banner),
                payShopCount = N(RMB_limit),
                pay_ShopTime = N(RMB_gift_time),
                isFirst = true,
            };
        }
    }
}
