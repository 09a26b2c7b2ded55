namespace Tazmorin.Design.Ads;

/// <summary>One of the game's own little adverts: its poster and the keys of its name and its line.</summary>
public sealed record HouseAdvert(string Art, string TitleKey, string LineKey, ButtonColorTone Tone)
{
    /// <summary>The adverts the house ads take turns with.</summary>
    public static IReadOnlyList<HouseAdvert> All { get; } =
    [
        new("ads/zombie-spa", "Texts/ad_spa_title", "Texts/ad_spa_line", ButtonColorTone.Teal),
        new("ads/kivrand-tours", "Texts/ad_tours_title", "Texts/ad_tours_line", ButtonColorTone.Red),
        new("ads/brain-bakery", "Texts/ad_bakery_title", "Texts/ad_bakery_line", ButtonColorTone.Violet),
    ];
}
