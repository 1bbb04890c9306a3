using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>The letters as a generic table keyed by "conclude_questid". Nothing takes its instance, so it is never read.</summary>
public class QuestionMessageModle : AbstractModle<QuestionMessageModle, QuestionMessageEntity>
{
    public override string FilePath => QuestMessageMgr.MessageFile;

    public override QuestionMessageEntity? MakeData(string[] file) => null;

    public override void MakeData(QuestionMessageEntity _p)
    {
        m_List.Add(_p);
        if (_p.conclude_questid is { } key) m_Dic.TryAdd(key, _p);
    }
}
