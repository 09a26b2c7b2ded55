using Tazmorin.Platform.UI.Observables;

namespace Tazmorin.Platform.UI.Indicators;

/// <summary>Busy while at least one of the indicators it holds is busy.</summary>
/// <remarks>A held indicator is never let go: the holder stays subscribed to it for as long as both exist.</remarks>
public class ProccessesHolderIndicator : IProccessIndicator
{
    readonly IntObserved proccessesCounter = new(0);
    readonly Action<bool> onSubProccessChange;

    public ProccessesHolderIndicator(params ProccessIndicator[]? proccesses)
    {
        onSubProccessChange = OnSubProccessChange;
        ActiveObserved = new ValueCalculated<bool>(false).Depend(proccessesCounter).Func(() => proccessesCounter.Value > 0);
        if (proccesses == null) return;
        foreach (var proccess in proccesses) AppendProccess(proccess);
    }

    public ValueCalculated<bool> ActiveObserved { get; private set; }

    public bool Active => ActiveObserved.Value;

    /// <summary>The number of held indicators that are busy.</summary>
    public int Count => proccessesCounter.Value;

    public event Action OnChangeObserved
    {
        add => ActiveObserved.OnChangeObserved += value;
        remove => ActiveObserved.OnChangeObserved -= value;
    }

    /// <summary>Holds a new indicator, already busy, for the caller to release at the end of its scope.</summary>
    public ProccessIndicator ActivateProccess()
    {
        var proccess = new ProccessIndicator(false);
        AppendProccess(proccess);
        return proccess.Activate();
    }

    public ProccessIndicator AppendProccess(ProccessIndicator proccess)
    {
        proccess.ActiveObserved.OnChange += onSubProccessChange;
        if (proccess.Active) OnSubProccessChange(true);
        return proccess;
    }

    void OnSubProccessChange(bool value) => proccessesCounter.Value += value ? 1 : -1;
}
