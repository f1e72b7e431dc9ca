using System.Net;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Settings;

/// <summary>The settings popup's links: a support mail with a subject and a body, and the two policy pages.</summary>
public sealed class Settings : Component
{
    public const string MailSubject = "Support for Plattery";
    public const string MailBody = "Let Us Know if you encounter any issues!";

    public void SendEmail()
    {
        SoundManager.instance.SoundButtonClick();
        if (!AddressGate.IsPlainMailAddress(GameLinks.EMAIL_LINK))
        {
            Log.Warning("The support mail address setting is not one plain address; no mail is started.");
            return;
        }
        AddressGate.Open(SupportMail());
    }

    /// <summary>The support mail as one "mailto:" address.</summary>
    public static string SupportMail() =>
        "mailto:" + GameLinks.EMAIL_LINK + "?subject=" + MyEscapeURL(MailSubject) + "&body=" + MyEscapeURL(MailBody);

    /// <summary>Form-style escaping, UTF-8 percent-encoded, with "%20" for a space as mail programs expect.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void openMyPrivacy()
    {
        SoundManager.instance.SoundButtonClick();
        AddressGate.Open(GameLinks.PRIVACY_LINK);
    }

    public void openAdsPrivacy()
    {
        SoundManager.instance.SoundButtonClick();
        AddressGate.Open(GameLinks.ADS_PRIVACY_LINK);
    }

    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
