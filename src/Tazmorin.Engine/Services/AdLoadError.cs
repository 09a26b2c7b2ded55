namespace Tazmorin.Engine.Services;

/// <summary>Why an ad network could not load an advertisement.</summary>
public sealed record AdLoadError(int Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
