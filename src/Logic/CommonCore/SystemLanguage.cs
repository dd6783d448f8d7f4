namespace Common;

/// <summary>The device languages the game tells apart, numbered as the platform reports them.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    Dutch = 9,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 43,
}
