using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Tests.Shop;

/// <summary>The payment protocol's records as the server reads them: the order request, and the signed notice of version 1.0.5.</summary>
public sealed class PaymentRecordTests : ClientTest
{
    [Fact]
    public void The_order_request_carries_the_uid_the_good_the_device_and_the_forcing()
    {
        UserPlayer.Instance.uid = "104";
        Assert.Equal("{\"uid\":\"104\",\"good_id\":\"3101\",\"devjson\":\"{}\",\"is_force\":1}", JsonRecords.ToJson(new PayGood("3101", "{}", 1)));
    }

    [Fact]
    public void The_signed_notice_is_of_version_1_0_5_with_its_data_and_signature() =>
        Assert.Equal("{\"ver\":\"1.0.5\",\"data\":\"order=7\",\"sign\":\"ab12\"}", JsonRecords.ToJson(new PayGoodTest("order=7", "ab12")));
}
