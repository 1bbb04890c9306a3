/*
 * Checks when HttpPublishClient settles its static networkResend switch from the
 * enable_network_process row of the Variable table. Creating a request triggers the decision.
 * Without the table the switch stays at DEFAULT, and once it is ENABLE or DISABLE a later table
 * does not move it. The tests therefore call Variables, which supplies the table, and NewRequest
 * in a chosen order.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Net;

namespace Gala.Client.Tests.Net;

public sealed class ResendSwitchTests : ClientTest
{
    // No server answers here; each request simply fails as a transfer.
    private static void NewRequest() => _ = new HttpPublishClient("{}", "get_player_data", null, 1);

    /// <summary>
    /// The file is written before the language is set, so the rows are in place for whatever that
    /// change loads.
    /// </summary>
    private void Variables(string rows)
    {
        WriteTable(ShippedFolder, "Variable", "variables\r\nid,num,note\r\n" + rows);
        Language.LaZH = "English";
    }

    [Fact]
    public void Before_the_variable_table_is_read_the_switch_waits_for_a_later_request()
    {
        NewRequest();
        Assert.Equal(NetworkResend.DEFAULT, HttpPublishClient.networkResend);

        Variables($"enable_network_process,{HttpPublishClient.ResendOnValue},x\r\n");
        NewRequest();
        Assert.Equal(NetworkResend.ENABLE, HttpPublishClient.networkResend);
        Assert.True(HttpPublishClient.enableResend);
        Assert.Contains(Logged, e => e.Message == "init network resend to ENABLE");
    }

    /// <summary>
    /// The cases are a missing row, a value other than ResendOnValue and an empty cell. They end in
    /// DISABLE and not DEFAULT, because the table itself was there to read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("enable_network_process,119,x\r\n")]
    [InlineData("enable_network_process,,x\r\n")]
    public void Any_other_value_or_none_disables_it(string rows)
    {
        Variables(rows);
        NewRequest();
        Assert.Equal(NetworkResend.DISABLE, HttpPublishClient.networkResend);
        Assert.Contains(Logged, e => e.Message == "init network resend to DISABLE");
    }

    /// <summary>
    /// The second table would enable the switch, but the decision made from the empty first one
    /// stands.
    /// </summary>
    [Fact]
    public void Once_decided_it_never_changes()
    {
        Variables("");
        NewRequest();
        Variables($"enable_network_process,{HttpPublishClient.ResendOnValue},x\r\n");
        NewRequest();
        Assert.Equal(NetworkResend.DISABLE, HttpPublishClient.networkResend);
    }
}
