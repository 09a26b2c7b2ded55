using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Features;

/// <summary>The features save's facade over its whole-record file: challenges, crowns and the permanent task.</summary>
public sealed partial class FeaturesSaves : DataSaves<FeaturesData>
{
    FeaturesSaves() { }
}
