namespace Tazmorin.Desktop.Services;

/// <summary>How the house ads answer a load: with an ad, with a failure, or never.</summary>
public enum HouseAdAnswer
{
    Fill,
    Fail,
    Silent,
}
