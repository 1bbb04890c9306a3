/*
 * Sends unlock_npc_mail for letters placed in a player's CanUnlock set and compares the reply with
 * the player document read back from the data folder. Offer supplies the precondition, Unlock
 * sends the request, and Stored shows what was saved. One letter consumes materials and the other
 * only requires a cloth to be owned, so the tests cover both kinds of condition.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Npc;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Npc;

/// <summary>
/// "unlock_npc_mail" against the sample world's letters: a letter she may unlock is unlocked once, for the items
/// it asks handed in once; a condition unmet, or a letter not offered, is refused with nothing taken.
/// </summary>
public sealed class UnlockNpcMailTests : ServerTest
{
    // Letter 4 of the Prince asks 3 Silk Thread handed in; letter 2 of Isolde asks the Knitted Winter Scarf owned.
    private const string Prince = "4000001", Isolde = "4000040", Silk = "2000001";
    private const int Sketch = 4, Scarf = 2, ScarfCloth = 1000146;

    /// <summary>
    /// The letter table must be in the tables folder before the options are handed on, so the copy
    /// comes ahead of the base call.
    /// </summary>
    internal override ServerOptions Options()
    {
        File.Copy(Path.Combine(Gala.LocalWorld.RepoFiles.Content, "tables", "Quest_message.csv"), Path.Combine(TablesFolder, "Quest_message.csv"), overwrite: true);
        return base.Options();
    }

    /// <summary>
    /// Reads the document anew at each use, so a value taken before a request does not follow later
    /// changes.
    /// </summary>
    private PlayerState Stored => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    private Task<Answer> Unlock(int letter) => Client.Game("unlock_npc_mail", new JsonObject { ["quest_message_id"] = letter });

    /// <summary>
    /// Creates the character's letter entry when there is none yet. The set holds letter ids as
    /// invariant strings, which is why the tests look for "4" and not 4.
    /// </summary>
    private void Offer(string npc, int letter) => EditPlayer(s =>
    {
        if (!s.NpcLetters.TryGetValue(npc, out var letters)) s.NpcLetters[npc] = letters = new NpcLetters();
        letters.CanUnlock.Add(letter.ToString(System.Globalization.CultureInfo.InvariantCulture));
    });

    [Fact]
    public async Task A_letter_is_unlocked_once_and_its_items_are_taken_once()
    {
        await Client.AsNewPlayer("letter01");
        EditPlayer(s => s.Materials[Silk] = 7);
        Offer(Prince, Sketch);

        var first = await Unlock(Sketch);
        var again = await Unlock(Sketch);

        Assert.Equal(0, first.Result);
        Assert.Equal(NpcCodes.LetterLocked, again.Result);
        // The letter takes 3 of the 7, leaving 4; a second charge would have left 1.
        Assert.Equal(4, Stored.Materials[Silk]);
        var letters = Stored.NpcLetters[Prince];
        Assert.Equal(first.Text("send_time"), letters.Mail["4"]);
        Assert.DoesNotContain("4", letters.CanUnlock);
    }

    [Fact]
    public async Task Short_of_the_items_or_without_the_cloth_the_letter_stays_locked_and_nothing_is_taken()
    {
        await Client.AsNewPlayer("letter02");
        EditPlayer(s =>
        {
            s.Materials[Silk] = 2;
            s.Clothes.Remove(ScarfCloth);
        });
        Offer(Prince, Sketch);
        Offer(Isolde, Scarf);
        // Comparing the whole document catches any change made by a refused request, not only one
        // to the silk or the cloth.
        string before = Stored.ToJson();

        Assert.Equal(NpcCodes.NotEnoughItems, (await Unlock(Sketch)).Result);
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(Scarf)).Result);
        Assert.Equal(before, Stored.ToJson());

        // Only the cloth was lacking: the offer has survived the refusal, so the same request now
        // succeeds, and the count of 1 afterwards shows that the cloth is kept.
        EditPlayer(s => s.Clothes[ScarfCloth] = new OwnedCloth { Num = 1 });
        Assert.Equal(0, (await Unlock(Scarf)).Result);
        Assert.Equal(1, Stored.ClothCount(ScarfCloth));
    }

    [Fact]
    public async Task A_letter_not_offered_to_her_is_refused()
    {
        await Client.AsNewPlayer("letter03");
        EditPlayer(s => s.Materials[Silk] = 7);

        // With 7 silk in hand the item condition is met, so the missing offer alone causes the
        // refusal. An id outside her offers such as 999 gets the same code.
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(Sketch)).Result);
        Assert.Equal(NpcCodes.LetterLocked, (await Unlock(999)).Result);
        Assert.Equal(7, Stored.Materials[Silk]);
    }
}
