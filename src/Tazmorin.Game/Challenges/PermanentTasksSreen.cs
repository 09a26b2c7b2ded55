/*
 * Shows the running task through a single DailyChallengeView and hides that view when
 * PermanentTaskManager.GetTask gives none, as it does once the time is up. Each resume reads the
 * task again, so no copy is kept here.
 */
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Challenges;

/// <summary>The running timed task on a screen of its own; no flow opens it.</summary>
public class PermanentTasksSreen : UIScreen<EmptyModel>
{
    public DailyChallengeView? permanentTask;
    public string? audioOpen = UiSounds.PopupOpen;

    public override void Refresh()
    {
        if (permanentTask == null) return;
        var task = PermanentTaskManager.GetTask();
        permanentTask.Node.SetActive(task != null);
        if (task != null) permanentTask.SetModel(task, true);
    }

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    protected override void OnResume() => Refresh();

    public void OnCloseButton() => Close();

    public override void OnAndroidBack() => Close();
}
