using Quillocks.Core.Text;

// A daily task, DailyTask, saved by number: one for each row of the daily tasks' text table, so the build writes it from
// that table's file.
[assembly: EnumOfRows(nameof(DailyTaskDB), "Quillocks.Game.Economy.Tasks.DailyTask")]

namespace Quillocks.Game.Economy.Tasks;
