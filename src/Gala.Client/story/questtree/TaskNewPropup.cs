namespace Gala.Client.Story.Questtree;

// The node pop-up as the map reaches it; its pages, conditions and hand-in come with the pop-up itself.
public partial class TaskNewPropup
{
    public QuestTreeSystemCsvDate? m_csvDate;

    public void setCsvDate(QuestTreeSystemCsvDate date) => m_csvDate = date;
}
