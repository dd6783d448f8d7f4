/*
 * Turns fixed language row ids into display text: Get returns a row's text, and Format passes that
 * text through StringHelper with the caller's arguments.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of resolving and keeping table cards, one name per text.</summary>
public static class ResolveTexts
{
    public const int CardLeaves = 2800;
    public const int UnrestToll = 2801;
    public const int Befriended = 2802;
    public const int BefriendFailed = 2803;
    public const int KeptToBag = 2804;
    public const int NoRoom = 2805;
    public const int KeptToSlot = 2806;
    public const int Obtained = 2807;
    /// <summary>
    /// The ids skip 2808 here, so they are not a gapless range.
    /// </summary>
    public const int CharmValue = 2809;
    public const int Charmed = 2810;
    public const int ChangedForm = 2811;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    /// <summary>
    /// Arguments go in by position; KeepController passes Befriended and BefriendFailed just the
    /// card's name.
    /// </summary>
    public static string Format(int id, params object[] args) => StringHelper.Format(Get(id), args);
}
