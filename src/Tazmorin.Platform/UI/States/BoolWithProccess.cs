namespace Tazmorin.Platform.UI.States;

/// <summary>Off, on, or on its way between them.</summary>
public enum BoolWithProccess
{
    OFF = 0,
    PROCCESS = 1,
    ON = 2,
}
