namespace Tazmorin.Playtest.Tour;

/// <summary>Late games set up for the shop's offers on the game screens.</summary>
public static class ShopSaves
{
    /// <summary>How long ago the last interstitial played: well within the day in which the ad-free pack is offered.</summary>
    static readonly TimeSpan InterstitialAgo = TimeSpan.FromHours(1);

    /// <summary>The late game past the first destruction, an interstitial seen an hour ago: the town offers the ad-free pack.</summary>
    public static PreparedSave NoAdsOfferDue { get; } = new("late game, ad-free pack offered", stage =>
    {
        PreparedSaves.LateTutorialDone.Write!(stage);
        PreparedSaves.TutorialPlayed(stage, Game.Tutorial.TutorialController.DumpCityStep);
        new Game.Overlay.BasicLayer().TimeLastInterstitialShow.Value = stage.UtcNow - InterstitialAgo;
    });
}
