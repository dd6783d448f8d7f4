/*
 * Names the store's language rows by id and looks their text up on each call, as is or with
 * arguments filled in.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the in-run store, one name per text.</summary>
public static class StoreTexts
{
    /// <summary>
    /// These numbers are keys into the language data, so changing one here selects a different row.
    /// </summary>
    public const int Bargain = 3100;
    public const int Restock = 3101;
    public const int RestocksLeft = 3102;
    public const int AdBargain = 3103;
    public const int Leave = 3104;
    public const int Onward = 3105;
    public const int Free = 3106;
    public const int RealmNotReached = 3107;
    public const int NoRoom = 3108;
    public const int Bought = 3109;
    public const int AdTaken = 3110;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// The row's own text is the pattern, so the arguments must suit its placeholders.
    /// </summary>
    public static string Format(int id, params object[] args) => StringHelper.Format(Get(id), args);
}
