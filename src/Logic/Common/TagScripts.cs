namespace Common;

/// <summary>The script names of the tags that the card rules read from the rows in play.</summary>
public static class TagScripts
{
    /// <summary>Doubles the Tag42 bonus.</summary>
    public const string Tag18 = "Tag18";
    /// <summary>Doubles the Tag43 heal.</summary>
    public const string Tag19 = "Tag19";
    /// <summary>Makes the Tag44 extra hit whole instead of half.</summary>
    public const string Tag20 = "Tag20";
    /// <summary>Doubles each Tag45 defence value.</summary>
    public const string Tag21 = "Tag21";
    /// <summary>Doubles the Tag46 skip chance.</summary>
    public const string Tag22 = "Tag22";
    /// <summary>Absorbs the strike card; lets Tag47 double a first hit.</summary>
    public const string Tag23 = "Tag23";
    public const string Tag27 = "Tag27";
    public const string Tag29 = "Tag29";
    public const string Tag31 = "Tag31";
    public const string Tag35 = "Tag35";
    public const string Tag42 = "Tag42";
    public const string Tag43 = "Tag43";
    public const string Tag44 = "Tag44";
    public const string Tag45 = "Tag45";
    public const string Tag46 = "Tag46";
    public const string Tag47 = "Tag47";
    public const string Tag66 = "Tag66";
    public const string Tag67 = "Tag67";
    public const string Tag68 = "Tag68";
    public const string Tag69 = "Tag69";
    public const string Tag70 = "Tag70";
    public const string Tag84 = "Tag84";
    public const string Tag85 = "Tag85";
    public const string Tag86 = "Tag86";
    public const string Tag89 = "Tag89";
    public const string Tag93 = "Tag93";
    public const string Tag95 = "Tag95";
    public const string Tag97 = "Tag97";
    public const string Tag150 = "Tag150";
    public const string Tag186 = "Tag186";
}
