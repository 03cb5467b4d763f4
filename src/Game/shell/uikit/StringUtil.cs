using System.Globalization;
using System.Net;

namespace Shell.UIKit;

/// <summary>Money texts and URL escaping. Numbers are always written the invariant way ("$1.5K", never "$1,5K").</summary>
public static class StringUtil
{
    /// <summary>The text escaped for a URL in UTF-8, a blank written as "+".</summary>
    public static string EscapeURL(string str) => WebUtility.UrlEncode(str ?? "");

    /// <summary>"$" followed by the amount's text, e.g. $1500.</summary>
    public static string FormatCurrency(string str) => string.Format(CultureInfo.InvariantCulture, "${0}", str);

    /// <summary>A short amount in thousands: 1500 is $1.5K, 1000 is $1K, 500 is $0.5 (no K below 1000).</summary>
    public static string FormatCurrencyK(int amount)
    {
        float value = amount / 1000f;
        var text = string.Format(CultureInfo.InvariantCulture, "{0:N1}", value).TrimEnd('0').TrimEnd('.');
        return string.Format(CultureInfo.InvariantCulture, "${0}{1}", text, amount > 999 ? "K" : "");
    }
}
