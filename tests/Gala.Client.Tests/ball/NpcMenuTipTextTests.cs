using Gala.Client.Ball.Scene;
using Gala.Client.Net;
using Gala.Client.Tests.Foundation.Ui;

namespace Gala.Client.Tests.Ball;

/// <summary>The heroine's default name in the NPC menu's tip, in each text language, and when the nickname takes its place.</summary>
public sealed class NpcMenuTipTextTests : UiClientTest
{
    [Theory]
    [InlineData(true, "nina", "Sabeline, your flowers", "nina, your flowers")]
    [InlineData(true, "nina", "萨贝琳，你的花", "nina，你的花")]
    [InlineData(true, "nina", "사벨린, 꽃이", "nina, 꽃이")]
    [InlineData(false, "nina", "Sabeline, your flowers", "Sabeline, your flowers")]
    [InlineData(true, "", "Sabeline, your flowers", "Sabeline, your flowers")]
    [InlineData(true, "nina", "", "")]
    public void The_default_name_becomes_the_nickname_only_with_the_setting_on_and_a_nickname(bool on, string nick, string text, string shown)
    {
        UserPlayer.Instance.Nick = nick;
        UserPlayer.Instance.playerName = on;
        Assert.Equal(shown, DanceManage.WithNickname(text));
    }
}
