using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Features;

/// <summary>The features save: daily and weekly challenges, crowns and the timed task, written whole after every change.</summary>
public sealed partial class FeaturesSaves : DataSaves<FeaturesSaves.FeaturesData>
{
    FeaturesSaves() { }

    /// <summary>Raised after a change was written, unless the change asked not to refresh views.</summary>
    public static event Action? OnChange
    {
        add => Events.OnChange += value;
        remove => Events.OnChange -= value;
    }

    sealed class EventHolder
    {
        public Action? OnChange;
    }

    static EventHolder Events => Engine.Scene.Stage.Current.Statics.Get<EventHolder>();

    /// <summary>The loaded record; a fresh one when the save was never loaded, so that callers never meet none.</summary>
    static FeaturesData Record
    {
        get
        {
            if (Data == null) Reset();
            return Data!;
        }
    }

    public static void ChangeAndSave(Action<FeaturesData>? action, bool noRefreshViews = false)
    {
        action?.Invoke(Record);
        MarkChanged(noRefreshViews);
    }

    public static void MarkChanged(bool noRefreshViews = false)
    {
        Save();
        if (!noRefreshViews) Events.OnChange?.Invoke();
    }

    public static void ChangeAndSaveCrowns(Action<FeaturesCrownsData>? action, bool noRefreshViews = false)
    {
        var member = Record.crownsData ??= new FeaturesCrownsData();
        ChangeAndSave(action == null ? null : _ => action(member), noRefreshViews);
    }

    public static void ChangeAndSaveDailyChallenges(Action<FeaturesDailyChallengesData>? action, bool noRefreshViews = false)
    {
        var member = Record.dailyChallengesData ??= new FeaturesDailyChallengesData();
        ChangeAndSave(action == null ? null : _ => action(member), noRefreshViews);
    }

    public static void ChangeAndSavePermanentTask(Action<FeaturePermanentTask>? action, bool noRefreshViews = false)
    {
        var member = Record.permanentTasksData ??= new FeaturePermanentTask();
        ChangeAndSave(action == null ? null : _ => action(member), noRefreshViews);
    }
}
