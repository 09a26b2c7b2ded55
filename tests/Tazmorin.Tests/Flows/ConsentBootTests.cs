/*
 * Checks the consent question at first start, the timing of the splash around it, and the links
 * its texts carry. The start tests run a headless game for spans just short of and just past a
 * deadline, tap the answer, and read the active scene and the stored state. Stored consent is read
 * with the stage entered. Link opening goes to a recording service, while the text formatting
 * tests call LinkHandler directly without a game.
 */
using Tazmorin.Design;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Consent;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Flows;

public class ConsentBootTests
{
    sealed class RecordingOpener : ILinkOpener
    {
        public List<Uri> Opened { get; } = [];
        public bool Open(Uri address)
        {
            // Keeps the address and reports success, so a test can compare what was opened without
            // starting a browser.
            Opened.Add(address);
            return true;
        }
    }

    /// <summary>
    /// A popup node that does not exist counts as not shown, just like an inactive one.
    /// </summary>
    static bool PopupShown(HeadlessGame game) => game.Stage.Root.Find("ConsentPopup")?.ActiveInHierarchy == true;
    static string? Scene(HeadlessGame game) => SceneLoader.Of(game.Stage).ActiveScene;

    [Fact]
    public void AFirstStartAsksAfterTwoSecondsAndTheAnswerHandsOverAndIsRemembered()
    {
        // Both games use this folder, which is how the second start finds the first answer. The
        // first game is disposed at the end of its block, before the second opens the files.
        var folder = Directory.CreateTempSubdirectory("taz-consent").FullName;
        using (var game = new HeadlessGame(folder))
        {
            // 1.9 seconds fall short of the two-second wait and the next 0.2 pass it, so the pair
            // pins the moment the popup appears.
            game.Run(TimeSpan.FromSeconds(1.9));
            Assert.False(PopupShown(game));
            game.Run(TimeSpan.FromSeconds(0.2));
            Assert.True(PopupShown(game));

            game.Tap(ScreenReader.Locate(game.Stage, "Accept")!.Value);
            using (game.Stage.Enter()) Assert.Equal(0, ConsentScreen.ConsentState);
            Assert.Equal(Scenes.Boot, Scene(game));
            game.Run(TimeSpan.FromSeconds(0.4));
            Assert.Equal(Scenes.Game, Scene(game));
            Assert.Empty(game.Errors);
        }

        using var again = new HeadlessGame(folder);
        // With an answer stored the splash still lasts: at 1.9 seconds the boot scene is active,
        // and by 2.5 the game scene has replaced it without a question.
        again.Run(TimeSpan.FromSeconds(1.9));
        Assert.Equal(Scenes.Boot, Scene(again));
        again.Run(TimeSpan.FromSeconds(0.6));
        Assert.False(PopupShown(again));
        Assert.Equal(Scenes.Game, Scene(again));
    }

    [Fact]
    public void TheSplashLastsItsSecondsWhenTheFirstFrameStalls()
    {
        using var game = new HeadlessGame();
        // The first picture takes a quarter of a second, more than the frame clock counts for a step.
        game.Frame();
        // The stalled quarter second must count in full: 0.25 and 1.8 make 2.05 seconds, whereas a
        // shortened step could leave the total under two.
        game.Stage.Step(0.25);
        game.Run(TimeSpan.FromSeconds(1.8));
        Assert.True(PopupShown(game));
        game.Tap(ScreenReader.Locate(game.Stage, "Accept")!.Value);
        // The same holds for the handover after the answer, where only 0.1 seconds of ordinary
        // frames follow the stall.
        game.Stage.Step(0.25);
        game.Run(TimeSpan.FromSeconds(0.1));
        Assert.Equal(Scenes.Game, Scene(game));
    }

    [Fact]
    public void DecliningIsStoredAsOne()
    {
        using var game = new HeadlessGame();
        game.Run(TimeSpan.FromSeconds(2.1));
        game.Tap(ScreenReader.Locate(game.Stage, "Decline")!.Value);
        using (game.Stage.Enter())
        {
            Assert.Equal(1, ConsentScreen.ConsentState);
            Assert.False(ConsentScreen.HasConsent);
        }
    }

    [Fact]
    public void TheLinksOpenTheSitesPagesAndNothingElse()
    {
        var opener = new RecordingOpener();
        using var game = new HeadlessGame(services: s => s.Set<ILinkOpener>(opener));
        game.Run(TimeSpan.FromSeconds(2.1));
        var links = game.Stage.FindComponents<LinkHandler>().Single();
        using (game.Stage.Enter())
        {
            links.OpenLink("privacy");
            links.OpenLink("terms");
            // A plain word such as this one or the next opens nothing, and this one must appear in
            // the log. The address starting with www is opened with https put in front.
            links.OpenLink("settings");
            links.OpenLink("httpfoo");
            links.OpenLink("www.tazmorin.example/news");
        }
        Assert.Equal(["https://tazmorin.example/privacypolicy", "https://tazmorin.example/termsconditions", "https://www.tazmorin.example/news"], opener.Opened.Select(u => u.AbsoluteUri));
        Assert.True(game.Log.Contains("Open link settings"));
    }

    [Theory]
    [InlineData("https://tazmorin.example/abc", "https://tazmorin.example/abc")]
    [InlineData("https://tazmorin.example/abcd", "https://t...rin.example/abcd")]
    public void LongAddressesAreShortened(string address, string shown)
    {
        // Pins the longest length shown whole. The second case has 29 characters, so its middle
        // gives way to three dots: 9 + 3 + 16 makes 28 again. The link attribute keeps the full
        // address either way.
        Assert.Equal(28, "https://tazmorin.example/abc".Length);
        var link = LinkHandler.ShortLink(address, "#3FADF5FF");
        Assert.Equal($"<#3FADF5FF><u><link=\"{address}\">{shown}</link></u></color>", link);
    }

    [Fact]
    public void LinkTagsAreColouredAndUnderlined()
    {
        // One text holds both cases: an existing tag keeps its target and is wrapped in colour and
        // underline, and a bare address also gets a link tag around it.
        var text = LinkHandler.Highlight("Read <link=\"privacy\">this</link> or www.tazmorin.example/x", "#112233FF");
        Assert.Equal("Read <#112233FF><u><link=\"privacy\">this</link></u></color> or <#112233FF><u><link=\"www.tazmorin.example/x\">www.tazmorin.example/x</link></u></color>", text);
    }
}
