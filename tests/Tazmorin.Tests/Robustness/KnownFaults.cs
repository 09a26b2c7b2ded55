using Tazmorin.Playtest.Monkey;

namespace Tazmorin.Tests.Robustness;

/// <summary>Faults of random play that belong to screens not yet in this build, left out of the robustness verdicts until those screens arrive.</summary>
static class KnownFaults
{
    static readonly string[] NotYetBuilt = ["can't create screen 'ShopScreen'"];

    public static List<MonkeyFault> Without(IEnumerable<MonkeyFault> faults) =>
        [.. faults.Where(static f => !NotYetBuilt.Any(f.Message.Contains))];
}
