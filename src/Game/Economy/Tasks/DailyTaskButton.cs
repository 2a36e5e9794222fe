using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Storage;
using Quillocks.UiKit.Buttons;

namespace Quillocks.Game.Economy.Tasks;

/// <summary>The tasks' entry on the home page, which tells of a new set and of prizes that are waiting.</summary>
static class DailyTaskButton
{
    static Preferences Preferences => World.Current.Preferences;

    public static Node Build() => new HubButton("DailyTaskButton", Art.Icons.Tasks, UIDB.RowIds.DailyTask.Text(), ShowDailyTaskMenu)
        .Refreshing(Redraw);

    public static void ShowDailyTaskMenu()
    {
        Preferences.SetInt(DailyTaskManager.NewTasksKey, 0);
        DailyTaskMenu.Instance.ShowDailyTaskMenu();
    }

    static void Redraw(HubButton entry)
    {
        entry.Badge.Active = Preferences.GetInt(DailyTaskManager.NoticeKey) == 1;
        entry.Countdown = Preferences.GetInt(DailyTaskManager.NewTasksKey) == 1 ? UIDB.RowIds.NewTask.Text().ToUpperInvariant() : "";
    }
}
