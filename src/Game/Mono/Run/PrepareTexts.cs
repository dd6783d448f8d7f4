/*
 * Ties names to language row ids, which Get looks up and Format fills with the caller's values.
 */
using Common;
using Core;

namespace Mono;

/// <summary>The language rows of the run preparation and the companion selection, one name per text.</summary>
public static class PrepareTexts
{
    public const int Health = 2000;
    public const int Power = 2001;
    public const int Lifespan = 2002;
    public const int Currency = 2003;
    public const int TechnologyTooLow = 2004;
    public const int NoInheritQuestion = 2005;
    public const int SetOut = 2006;
    public const int ChooseFirst = 2007;
    public const int WatchCount = 2008;
    public const int Counter = 2009;
    public const int CompanionHelp = 2010;
    public const int CompanionsSelected = 2011;
    public const int JourneysWalked = 2012;
    /// <summary>
    /// Takes the unlock day; NPCSelectWidgetPanel shows it instead of the name while progress is
    /// below that day.
    /// </summary>
    public const int CompanionLocked = 2013;
    public const int SleepEvery = 2014;
    /// <summary>
    /// The ids jump here from 2014 to 2035, so never derive one from its place in the list.
    /// </summary>
    public const int SealBrings = 2035;

    public static string Get(int id) => LanguageHelper.GetLanguage(id);

    public static string Format(int id, params object[] args) => StringHelper.Format(Get(id), args);
}
