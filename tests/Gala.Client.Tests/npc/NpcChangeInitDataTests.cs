/*
 * Checks how HandleDataFromHttp turns a reply text into the picture ids, favor level and heart
 * count of one NPC, including replies with unusable ids or no data.
 */
using Gala.Client.Npc.Ravelle;

namespace Gala.Client.Tests.Npc;

/// <summary>Reading an NPC's picture data: picture ids become bundle paths, so only plain names are kept.</summary>
public sealed class NpcChangeInitDataTests
{
    /// <summary>
    /// An id with a slash, a backslash or no characters is left out of the list, and as the used id
    /// it becomes null. The rest of the reply is still read: favor_level 6, and heart, which comes
    /// as the text "42".
    /// </summary>
    [Theory]
    [InlineData("[\"4100040\",\"../x\",\"a/b\",\"p_2\"]", "\"4100040\"", new[] { "4100040", "p_2" }, "4100040")]
    [InlineData("[]", "\"..\\\\etc\"", new string[0], null)]
    [InlineData("[\"\"]", "\"\"", new string[0], null)]
    public void Ids_that_are_not_plain_names_are_dropped(string list, string used, string[] kept, string? inUse)
    {
        string reply = "{\"result\":0,\"data\":{\"npc_image_list\":" + list + ",\"favor_level\":6,\"heart\":\"42\",\"npc_already_used_id\":" + used + "}}";

        var data = NpcChangeBtnShowManager.HandleDataFromHttp(reply, "4000040");

        Assert.Equal(kept, data.npcImageList);
        Assert.Equal(inUse, data.alreadyUsedId);
        Assert.Equal((6, 42), (data.favorLevel, data.heartCount));
    }

    /// <summary>
    /// A missing data object does not throw; a null alreadyUsedId then means that no other picture
    /// is in use.
    /// </summary>
    [Fact]
    public void A_reply_without_data_leaves_nothing_unlocked_and_the_own_picture()
    {
        var data = NpcChangeBtnShowManager.HandleDataFromHttp("{\"result\":0}", "4000040");

        Assert.Empty(data.npcImageList);
        Assert.Null(data.alreadyUsedId);
    }
}
