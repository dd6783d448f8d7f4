using Common;

namespace Mono;

/// <summary>
/// The language rows the outside-service stand-ins show (the sign-in, the rewarded offers and their countdown, the
/// player's name), and the lookup they share. They sit among the menu's rows, which name them too.
/// </summary>
public static class ServiceTexts
{
    public const int SignedInAs = 1615;
    public const int SignInFailed = 1633;
    public const int OfferTitle = 1634;
    public const int OfferCountdown = 1635;
    public const int OfferDone = 1636;
    public const int Close = 1637;
    public const int OfferWatched = 1638;
    public const int OfferCoolingDown = 1639;
    public const int OfferClosedEarly = 1640;
    public const int NextOffer = 1641;
    public const int NoOfferReady = 1642;
    public const int DefaultPlayerName = 1656;

    /// <summary>The text of the row in the player's language.</summary>
    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>The row's text with its placeholders filled.</summary>
    public static string Format(int id, params object?[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(id), values);
}
