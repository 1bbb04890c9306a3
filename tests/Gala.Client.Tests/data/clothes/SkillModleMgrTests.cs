/*
 * Checks that the skill table is read into one shared dictionary by id, passing over rows whose id
 * repeats an earlier one, is 0 or is not a number.
 */
using Gala.Client.Data.Clothes;

namespace Gala.Client.Tests.Data.Clothes;

public sealed class SkillModleMgrTests : ClientTest
{
    [Fact]
    public void Skills_are_found_by_id_and_the_first_row_of_an_id_wins()
    {
        WriteTable(ShippedFolder, "Skill", "skills\r\nskill_id,skill_name,skill_nature,skill_param,skill_icon,skill_text,note\r\n" +
            "7001,Grace,grace,5,i,Graceful rises.,x\r\n7001,Again,grace,5,i,Other.,x\r\n" +
            "word,Bad,grace,5,i,No id.,x\r\n0,Zero,grace,5,i,No id.,x\r\n7002,Charm,lovely,5,i,Lovely rises.,x\r\n");

        var skills = SkillModleMgr.Intante;

        Assert.Equal(("Grace", "Graceful rises."), (skills.GetSkill(7001)!.Name, skills.GetSkill(7001)!.SkillInfo));
        Assert.Equal(7002, skills.GetSkill(7002)!.Id);
        Assert.Null(skills.GetSkill(0));
        // Five rows leave two: the second 7001, the word and the 0 are dropped.
        Assert.Equal(2, skills.dataDic.Count);
        Assert.Same(skills, SkillModleMgr.Intante);
    }
}
