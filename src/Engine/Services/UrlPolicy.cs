using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Which links the game may hand to the desktop, and in what form.</summary>
public static class UrlPolicy
{
    /// <summary>The only mailto parameters passed on; others (cc, bcc, attach ...) could add recipients or files.</summary>
    private static readonly string[] MailtoParameters = { "subject", "body" };

    public static bool IsAllowed(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto;
    }

    /// <summary>
    /// The link as it may be opened: a mailto link keeps its address and only its subject and body parameters;
    /// <paramref name="dropped"/> names the parameters left out (empty when none). Other links are unchanged.
    /// </summary>
    public static string ForOpening(string url, out IReadOnlyList<string> dropped)
    {
        dropped = Array.Empty<string>();
        if (!url.StartsWith(Uri.UriSchemeMailto + ":", StringComparison.OrdinalIgnoreCase)) return url;
        int query = url.IndexOf('?');
        if (query < 0) return url;
        var kept = new List<string>();
        var left = new List<string>();
        foreach (var part in url[(query + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = part.IndexOf('=');
            var name = eq < 0 ? part : part[..eq];
            if (MailtoParameters.Contains(Uri.UnescapeDataString(name), StringComparer.OrdinalIgnoreCase)) kept.Add(part);
            else left.Add(name);
        }
        dropped = left;
        return kept.Count == 0 ? url[..query] : url[..query] + "?" + string.Join("&", kept);
    }

    /// <summary>The text with control characters written as escapes ("\n", "\u001b"), safe to put in one log line.</summary>
    public static string EscapeForLog(string text)
    {
        if (text == null) return "(null)";
        var sb = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            switch (c)
            {
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\\': sb.Append("\\\\"); break;
                default:
                    if (char.IsControl(c) || c is '\u2028' or '\u2029')
                        sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        return sb.ToString();
    }
}
