using System.Text.RegularExpressions;
using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// The one way the game opens an address: only a well-formed, already escaped http or https address with a
/// host, or a mailto address for one plain recipient with at most a subject and a body. Anything else is
/// refused with one log line and never reaches the device.
/// </summary>
public static partial class AddressGate
{
    private const int LongestAddress = 2000;

    /// <summary>The characters an escaped address may hold; everything else must be percent-encoded.</summary>
    private const string AddressCharacters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-._~:/?#[]@!$&'()*+,;=%";

    private static readonly string[] MailFields = { "subject", "body" };

    /// <summary>Hands the address to the platform's opener when it is allowed; false when it was refused.</summary>
    public static bool Open(string address)
    {
        string? refusal = Check(address);
        if (refusal is not null)
        {
            Log.Warning($"Address not opened ({refusal}): {Printable(address)}");
            return false;
        }
        PlatformServices.Addresses.Open(address);
        return true;
    }

    /// <summary>Why the address may not be opened, or null when it may.</summary>
    public static string? Check(string? address)
    {
        if (string.IsNullOrEmpty(address)) return "it is empty";
        if (address.Length > LongestAddress) return "it is too long";
        if (!address.All(AddressCharacters.Contains) || !EscapesAreWhole(address)) return "it holds characters that are not escaped";
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return "it is not a whole address";
        return uri.Scheme switch
        {
            "http" or "https" => CheckWebAddress(uri),
            "mailto" => CheckMailAddress(address["mailto:".Length..]),
            _ => "only http, https and mailto addresses are opened",
        };
    }

    /// <summary>One recipient, like support@plattery.example, with nothing else in it.</summary>
    public static bool IsPlainMailAddress(string address) => PlainMailAddress().IsMatch(address);

    private static string? CheckWebAddress(Uri uri)
    {
        if (uri.Host.Length == 0) return "it names no host";
        if (uri.UserInfo.Length > 0) return "it carries a user name";
        return null;
    }

    private static string? CheckMailAddress(string target)
    {
        int query = target.IndexOf('?');
        string recipient = query < 0 ? target : target[..query];
        if (!IsPlainMailAddress(recipient)) return "the mail recipient is not one plain address";
        if (query < 0) return null;
        foreach (string field in target[(query + 1)..].Split('&'))
        {
            int equals = field.IndexOf('=');
            if (equals < 0 || !MailFields.Contains(field[..equals])) return "the mail address holds more than a subject and a body";
        }
        return null;
    }

    private static bool EscapesAreWhole(string address)
    {
        for (int i = address.IndexOf('%'); i >= 0; i = address.IndexOf('%', i + 1))
            if (i + 2 >= address.Length || !Uri.IsHexDigit(address[i + 1]) || !Uri.IsHexDigit(address[i + 2])) return false;
        return true;
    }

    /// <summary>The address as a log line can hold it: control characters shown as escapes, cut short.</summary>
    private static string Printable(string? address)
    {
        if (address is null) return "(none)";
        string shown = string.Concat(address.Take(200).Select(c => char.IsControl(c) ? $"\\u{(int)c:X4}" : c.ToString()));
        return address.Length > 200 ? shown + "..." : shown;
    }

    [GeneratedRegex(@"^[A-Za-z0-9._%+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$")]
    private static partial Regex PlainMailAddress();
}
