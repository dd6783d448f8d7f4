namespace Mono;

/// <summary>One row of the LanguageConfig table, read from assets/config/LanguageConfig.json by field name.</summary>
public sealed class LanguageConfig : Common.IConfig
{
    public int ID;
    public string ChineseSimplified = "";
    public string ChineseTraditional = "";
    public string English = "";
    public string German = "";
    public string Italian = "";
    public string Spanish = "";
    public string French = "";
    public string Portuguese = "";
    public string Dutch = "";
    public string Japanese = "";
    public string Korean = "";

    public int GetID() => ID;
}
