/*
 * Opens links through the application call on a headless host and checks both the address handed
 * to the opener and the messages left in the host's log. Accepted links are caught by a delegate
 * put in the opener's place; refused ones must return false and leave one log entry.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Services;

/// <summary>What reaches the desktop's opener when the game opens a link, and what the log says of it.</summary>
public class LinkTests
{
    /// <summary>
    /// Mail parameters are matched by name without regard to case, so "Subject" passes, and a
    /// dropped name is logged as it was written, escapes included. The https row shows that a "cc"
    /// in an ordinary query is left alone.
    /// </summary>
    [Theory]
    [InlineData("mailto:hr@example.org?subject=Hi&body=Player%20id%2042", "mailto:hr@example.org?subject=Hi&body=Player%20id%2042", "")]
    [InlineData("mailto:hr@example.org?subject=Hi&cc=boss@example.org&body=x", "mailto:hr@example.org?subject=Hi&body=x", "cc")]
    [InlineData("mailto:hr@example.org?bcc=a@example.org&attach=/home/me/.ssh/id_rsa", "mailto:hr@example.org", "bcc, attach")]
    [InlineData("mailto:hr@example.org?Subject=Hi&%74o=x@example.org", "mailto:hr@example.org?Subject=Hi", "%74o")]
    [InlineData("mailto:hr@example.org", "mailto:hr@example.org", "")]
    [InlineData("https://example.org/?cc=keep&x=1", "https://example.org/?cc=keep&x=1", "")]
    public void A_mail_link_carries_only_its_subject_and_body(string url, string opened, string dropped)
    {
        using var host = HeadlessHost.CreateTemporary();
        var got = new List<string>();
        // Recording the address and answering true stands in for the desktop, so the test starts
        // no mail program or browser.
        host.Runtime.UrlOpener = u => { got.Add(u); return true; };

        Assert.True(Application.OpenURL(url));

        Assert.Equal(new[] { opened }, got);
        var warnings = host.Log.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        if (dropped.Length == 0) Assert.Empty(warnings);
        else Assert.Equal("Link parameters left out: " + dropped, Assert.Single(warnings));
    }

    [Theory]
    [InlineData("https://example.org/\n[info] Save ok", "https://example.org/\\n[info] Save ok")]
    [InlineData("javascript:\u001b[2Jalert(1)", "javascript:\\u001b[2Jalert(1)")]
    [InlineData("file:///etc/passwd\r\u0000", "file:///etc/passwd\\r\\u0000")]
    public void A_refused_link_is_logged_on_one_line_with_its_control_characters_escaped(string url, string logged)
    {
        using var host = HeadlessHost.CreateTemporary();

        Assert.False(Application.OpenURL(url));

        // A raw line break would let the rest of the address read as a log entry of its own, such
        // as "[info] Save ok".
        Assert.Equal("Refused to open link: " + logged, Assert.Single(host.Log).Message);
    }
}
