/*
 * Checks that WebAddress.TryParse takes full http and https addresses, puts https in front of one
 * that starts with www in any letter case, and refuses the rest of the listed texts.
 */
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Services;

public class WebAddressTests
{
    [Theory]
    [InlineData("https://tazmorin.example/privacypolicy", "https://tazmorin.example/privacypolicy")]
    [InlineData("http://tazmorin.example/a?b=1", "http://tazmorin.example/a?b=1")]
    [InlineData("www.tazmorin.example/terms", "https://www.tazmorin.example/terms")]
    [InlineData("WWW.Tazmorin.example", "https://www.tazmorin.example/")]
    public void SafeAddressesOpen(string text, string expected)
    {
        Assert.True(WebAddress.TryParse(text, out var uri));
        Assert.Equal(expected, uri.ToString());
    }

    /// <summary>
    /// Several of these begin like a web address but lack a proper scheme or a host, so testing for
    /// a leading "http" alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("httpfoo")]
    [InlineData("http:/relative")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://")]
    [InlineData("privacy")]
    [InlineData("")]
    [InlineData("http-evil; rm -rf ~")]
    public void AnythingElseIsRefused(string text) => Assert.False(WebAddress.TryParse(text, out _));
}
