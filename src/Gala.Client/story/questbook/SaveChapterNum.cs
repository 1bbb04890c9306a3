namespace Gala.Client.Story.Questbook;

/// <summary>What a group button of the quest book stands for: its chapter, NPC or special chapter.</summary>
public class SaveChapterNum : Gala.Engine.Behaviour
{
    public int chapternum;
    public int npcnum;
    public int specialnum;

    public void SetNum() => LoadStory.chapternum = chapternum;

    public void SetNpcNum() => LoadNpcTask.npcnum = npcnum;

    public void SetSpecial() => LoadSpecialTask.specialchapter = specialnum;
}
