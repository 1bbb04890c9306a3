/*
 * Carries the settings of one work as plain data, with no logic of its own. EducationParentItem
 * finds the row by work id in EducationView and reads the condition names from it. The arrays
 * start empty rather than null, so a fresh row can be looped over.
 */
using qzv.CsvReader;

namespace Gala.Client.Education;

/// <summary>One row of "EducationWork.csv"; every public field is the column of the same name.</summary>
public class Csv_EducationWork
{
    public int education_work_id;
    public string? education_work_open_time;
    public string? education_work_close_time;
    public string? education_work_name;
    public string? education_work_text;
    /// <summary>The four dispatch slots, from education_work_dispatch_condition1_type to ..4_name.</summary>
    [SequenceCell(1, 4)]
    public Condition[] education_work_dispatch_condition = [];
    /// <summary>
    /// Applies to follow works: when EducationWork.TaskType is not 0, the name below labels the
    /// picked slot instead of a dispatch condition's name.
    /// </summary>
    public string? education_work_follow_condition_type;
    public string? education_work_follow_condition_name;
    public string? education_work_receive_dt_npc_id;
    public string? education_work_receive_dt_id;
    public string? education_work_complete_dt_npc_id;
    public string? education_work_complete_dt_id;
    /// <summary>The work's duration in seconds.</summary>
    public int education_work_dispatch_wait_time;
    public string? education_work_dispatch_expend_type;
    public string? education_work_dispatch_expend_childtype;
    public string? education_work_dispatch_expend_id;
    public int education_work_dispatch_expend_num;
    public string? education_work_follow_expend_type;
    public string? education_work_follow_expend_childtype;
    public string? education_work_follow_expend_id;
    public int education_work_follow_expend_num;
    /// <summary>
    /// Covers numbers 1 to 2, in the way the dispatch conditions cover 1 to 4.
    /// </summary>
    [SequenceCell(1, 2)]
    public gift[] education_work_dispatch_gift = [];
    [SequenceCell(1, 2)]
    public gift[] education_work_follow_gift = [];
}
