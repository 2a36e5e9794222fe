using Quillocks.Engine;

namespace Quillocks.Game.Shell.Dialog;

/// <summary>Decides whether the tutorial is shown, which it always is, and logs how far the player gets.</summary>
static class Onboarding
{
    public static bool ShowsTutorial => true;

    public static void ReportStep() => Log.Info("Tutorial step done");

    public static void ReportCompleted() => Log.Info("Tutorial completed");

    public static void ReportSkipped() => Log.Info("Tutorial skipped");
}
