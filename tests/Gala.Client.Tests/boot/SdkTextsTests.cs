/*
 * Pins the exact "key:value" texts, joined by '#', that payment and role data are turned into, and
 * the clipboard calls that pass through to the host. The texts draw on shared static state (zone
 * id, player, login times), so each test fills that state first and then builds the text.
 */
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

/// <summary>The texts handed to the host SDK (payment and role), and the clipboard holder over the host.</summary>
public sealed class SdkTextsTests : ClientTest
{
    [Fact]
    public void The_payment_text_lists_its_entries_in_order_and_keeps_the_signature_out_of_the_log()
    {
        HttpPublishClient.ZoneId = 3;
        var info = new SDKPayInfo
        {
            roleId = 42, money = 30, productName = null, outOrderNo = "G-7", goodsId = 9, sign = "s1gn", extStr = "zoneId=3",
        };
        // The null product name still yields its entry, with nothing after the colon. The zone
        // comes from HttpPublishClient, while payType, rate and coinsAmount show values this test
        // did not set.
        Assert.Equal("roleId:42#callBackStr:defaultCallback#money:30#payType:0#productName:#rate:10#gameGold:钻石#extStr:zoneId=3"
                     + "#outOrderNo:G-7#goodsId:9#coinsAmount:1#zoneId:3#sign:s1gn", info.ToSDKInfo());
        Assert.DoesNotContain(Logged, e => e.Message.Contains("s1gn", StringComparison.Ordinal));
    }

    [Fact]
    public void The_role_text_names_the_player_by_uid_until_she_has_a_nickname()
    {
        var player = UserPlayer.Instance;
        player.uid = "1007";
        player.Level = 6;
        SDKGAMEInfo.registerTime = "1700000000";
        SDKGAMEInfo.loginTime = "1700000500";

        // Splitting at '#' gives one entry per key; the first seven and last three are pinned, the
        // middle ones just counted.
        string[] entries = SDKGAMEInfo.ToSDKGAMEInfo().Split('#');
        Assert.Equal(17, entries.Length);
        Assert.Equal(["VipLevel:0", "RoleName:1007", "RoleId:1007", "RoleLevel:6", "ServerName:morvane", "ServerId:1000142",
            "RoleCTime:1700000000"], entries[..7]);
        Assert.Equal(["GuildLoginTime:1700000500", "GuildLoginOutTime: ", "RegisterTime:1700000000"], entries[^3..]);

        player.Nick = "Iris";
        Assert.StartsWith("VipLevel:0#RoleName:Iris#", SDKGAMEInfo.ToSDKGAMEInfo());
    }

    [Fact]
    public void The_clipboard_holder_writes_and_reads_through_the_host()
    {
        var host = new ScriptedHost();
        HostApplication.Current = host;
        ClipBoardcontrol.SetClipBoard("recall 12");
        Assert.Equal("recall 12", ClipBoardcontrol.GetClipBoard());
        Assert.Same(ClipBoardcontrol.clipboard, ClipBoardcontrol.clipboard);
        // Exactly one host call per operation: reading asks the host again instead of returning a
        // remembered text.
        Assert.Equal(["SetClipboard(recall 12)", "GetClipboard"], host.Calls.Select(c => c.ToString()));
        Assert.Equal(["复制", "粘贴"], Logged.Select(e => e.Message).Where(m => m is "复制" or "粘贴"));
    }
}
