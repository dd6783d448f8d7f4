/*
 * Maps names for the menu screens' texts to language row numbers and looks those rows up. Callers
 * pass a constant to Get, or to Format when the row has placeholders; Format calls Get and fills
 * the result with invariant-culture formatting. All gathers the public int constants by reflection
 * and appends BookEntries, so a new public int constant here must be a row number, as it joins the
 * list by itself. BookEntries has to stay declared above All, because static initializers run in
 * textual order and All spreads the array.
 */
using Common;

namespace Mono;

/// <summary>The language rows of the menu screens, one name per text, and the lookup they share.</summary>
public static class MenuTexts
{
    public const int Continue = 3;
    public const int Settings = 4;
    public const int Collection = 5;
    public const int Technology = 6;
    public const int Rank = 7;
    public const int Achievements = 8;
    public const int Language = 19;
    public const int Music = 20;
    public const int Sound = 21;

    public const int NoRunQuestion = 1600;
    public const int Begin = 1601;
    public const int QuitQuestion = 1602;
    public const int Leave = 1603;
    public const int Stay = 1604;
    /// <summary>
    /// OfferGift fills this row with the finished run count as {0} and GiftTechnologyPoints as {1},
    /// so 3 runs pass 3 and 20. A translation that used {2} would make string.Format throw.
    /// </summary>
    public const int GiftQuestion = 1605;
    public const int GiftReceived = 1606;
    /// <summary>
    /// Takes the screen's name as {0}: MenuStandIns.Show turns the name's row number into text
    /// first, then formats.
    /// </summary>
    public const int StillPreparing = 1607;
    public const int NewRun = 1608;
    public const int Quit = 1609;
    public const int Offers = 1610;
    public const int RunPreparation = 1611;
    public const int AccountHeading = 1613;
    public const int SignInHint = 1614;
    /// <summary>
    /// An alias of a constant is itself a compile-time constant, so reflection finds it for All,
    /// and its number is changed in ServiceTexts.
    /// </summary>
    public const int SignedInAs = ServiceTexts.SignedInAs;
    public const int LastCloudSave = 1616;
    public const int Never = 1617;
    public const int Upload = 1618;
    public const int Download = 1619;
    public const int More = 1620;
    public const int Website = 1621;
    public const int LeaveRun = 1622;
    public const int Version = 1623;
    public const int Player = 1624;
    public const int UploadQuestion = 1625;
    public const int DownloadQuestion = 1626;
    public const int UploadDone = 1627;
    public const int UploadFailed = 1628;
    public const int DownloadDone = 1629;
    public const int DownloadFailed = 1630;
    public const int NewerLocalQuestion = 1631;
    public const int SignInFirst = 1632;
    public const int SignInFailed = ServiceTexts.SignInFailed;
    public const int OfferTitle = ServiceTexts.OfferTitle;
    public const int OfferCountdown = ServiceTexts.OfferCountdown;
    public const int OfferDone = ServiceTexts.OfferDone;
    public const int Close = ServiceTexts.Close;
    public const int OfferWatched = ServiceTexts.OfferWatched;
    public const int OfferCoolingDown = ServiceTexts.OfferCoolingDown;
    public const int OfferClosedEarly = ServiceTexts.OfferClosedEarly;
    public const int NextOffer = ServiceTexts.NextOffer;
    public const int NoOfferReady = ServiceTexts.NoOfferReady;

    /// <summary>The collection book's entries, in the order the book lists them.</summary>
    public static readonly int[] BookEntries = [1643, 1644, 1645, 1646, 1647, 1648, 1649, 1650, 1651, 1652, 1653, 1654];

    /// <summary>
    /// All picks this up despite its place below BookEntries, since the filter looks at a field's
    /// kind and type.
    /// </summary>
    public const int Fonts = 1655;
    public const int DefaultPlayerName = ServiceTexts.DefaultPlayerName;

    /// <summary>Every row above, for the load-time check that each is in the table.</summary>
    public static readonly int[] All =
    [
        .. typeof(MenuTexts).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int)).Select(f => (int)f.GetRawConstantValue()!),
        .. BookEntries,
    ];

    /// <summary>The text of the row in the player's language.</summary>
    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>The row's text with its placeholders filled.</summary>
    public static string Format(int id, params object?[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(id), values);
}
